using System.Text.Json;

namespace Drollmark.Game.Services;

/// <summary>A games service with one player, whose boards are kept in the data folder.</summary>
public sealed class LocalGamesService : IGamesService
{
    public const string FileName = "leaderboards.json";

    private static readonly JsonSerializerOptions Strict = new() { RespectRequiredConstructorParameters = true };

    private List<Entry> entries = [];

    public IUserProfile? LocalUser { get; private set; }

    private static string? FilePath => App.Current.Host.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    public void SignIn(Action<bool, string> done) => Later.Do(() =>
    {
        (entries, LocalUser) = (Read(), new Player());
        done(true, "");
    });

    public void LoadScores(Leaderboard board, int rows, Action<bool> done) => Later.Do(() =>
    {
        var since = board.timeScope switch
        {
            TimeScope.Today => Clock.UtcNow.Date,
            TimeScope.Week => Clock.UtcNow.Date.AddDays(-6),
            _ => DateTime.MinValue,
        };
        var best = entries.Where(entry => entry.Board == board.id && entry.Time >= since).MaxBy(entry => entry.Score);
        board.scores = best is null || LocalUser is null ? [] : [new LeaderboardScore(LocalUser.Id, best.Score)];
        done(LocalUser is not null);
    });

    // Written within the call, so that closing the game straight after a run loses nothing.
    public void ReportScore(long score, string boardId, Action<bool> done)
    {
        // A score that a later one has matched is the best of no span of time.
        entries.RemoveAll(entry => entry.Board == boardId && entry.Score <= score);
        entries.Add(new Entry(boardId, score, Clock.UtcNow));
        var saved = Write();
        Later.Do(() => done(saved));
    }

    public void LoadProfiles(string[] userIds, Action<IUserProfile[]> done) =>
        Later.Do(() => done(LocalUser is { } user && userIds.Contains(user.Id) ? [user] : []));

    private static List<Entry> Read()
    {
        if (FilePath is not { } path || !Path.Exists(path))
            return [];

        try
        {
            return [.. (JsonSerializer.Deserialize<Entry?[]>(DataFile.ReadAllText(path), Strict) ?? []).OfType<Entry>()];
        }
        catch (Exception e) when (e is JsonException or InvalidDataException || AtomicFile.IsDiskFailure(e))
        {
            // Little is lost: the end of every round posts the saved best score again. The file is kept for whoever wants to mend it.
            Log.Error($"The leaderboards in '{path}' cannot be read, and start empty. {e.Message} {DataFile.KeepAside(path)}");
            return [];
        }
    }

    private bool Write()
    {
        try
        {
            if (FilePath is { } path)
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries));
            return true;
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return false;
        }
    }

    private sealed record Entry(string Board, long Score, DateTime Time);

    private sealed class Player : IUserProfile
    {
        public string Id => "local";

        public string UserName => LocManager.Instance?.Get("Leaderboard_You") ?? Id;
    }
}
