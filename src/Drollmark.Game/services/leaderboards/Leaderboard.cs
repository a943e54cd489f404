namespace Drollmark.Game.Services;

public enum UserScope
{
    Global,
    FriendsOnly,
}

public enum TimeScope
{
    Today,
    Week,
    AllTime,
}

public sealed record LeaderboardScore(string userId, long value);

/// <summary>A question to the games service about one board and, after a load, its answer.</summary>
public sealed class Leaderboard(string id)
{
    public readonly string id = id;
    public UserScope userScope;
    public TimeScope timeScope = TimeScope.AllTime;

    /// <summary>The first rank and the number of rows.</summary>
    public (int from, int count) range = (1, 10);
    public LeaderboardScore[] scores = [];
    public bool loading;
}
