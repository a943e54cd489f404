namespace Drollmark.Game.Services;

/// <summary>What the games service has answered so far, so that a screen can show rows at once.</summary>
public sealed class LeaderboardsCache
{
    private readonly Dictionary<(string, UserScope), List<LeaderboardScore>> leaderboardScores = [];
    private readonly Dictionary<string, IUserProfile> userProfiles = [];

    public static (string Id, UserScope Scope) GetScoresKey(Leaderboard board) => (board.id, board.userScope);

    public LeaderboardScore[]? GetScores(Leaderboard board) => leaderboardScores.GetValueOrDefault(GetScoresKey(board))?.ToArray();

    /// <summary>A player's cached score is never lowered.</summary>
    public void AddScores(Leaderboard board, LeaderboardScore[] scores)
    {
        if (leaderboardScores.TryAdd(GetScoresKey(board), [.. scores]))
            return;

        var cached = leaderboardScores[GetScoresKey(board)];
        foreach (var score in scores)
        {
            var index = cached.FindIndex(entry => entry.userId == score.userId);
            if (index < 0)
                cached.Add(score);
            else if (score.value > cached[index].value)
                cached[index] = score;
        }
    }

    public void AddProfiles(IUserProfile[] profiles) => Array.ForEach(profiles, profile => userProfiles[profile.Id] = profile);

    public bool GetUserProfile(string userId, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IUserProfile? profile) =>
        userProfiles.TryGetValue(userId, out profile);

    /// <summary>Raises a player's entry in both scopes of a board. A player without an entry gets none.</summary>
    public void UpdateScore(string userId, string boardId, int score)
    {
        foreach (var scope in Enum.GetValues<UserScope>())
        {
            var cached = leaderboardScores.GetValueOrDefault((boardId, scope)) ?? [];
            var index = cached.FindIndex(entry => entry.userId == userId && entry.value <= score);
            if (index >= 0)
                cached[index] = cached[index] with { value = score };
        }
    }

    public void Clear()
    {
        leaderboardScores.Clear();
        userProfiles.Clear();
    }
}
