namespace Drollmark.Game.Services;

/// <summary>A match that the player has entered. Two are the same match when their match ids are.</summary>
public sealed class MatchInfo : IEquatable<MatchInfo>
{
    public string tournamentId = "";
    public string matchId = "";

    /// <summary>Both ids are ones that the service may give.</summary>
    public bool IsValid() => GameOnIds.IsValid(tournamentId) && GameOnIds.IsValid(matchId);

    public MatchInfo Copy() => new() { tournamentId = tournamentId, matchId = matchId };

    public bool Equals(MatchInfo? other) => other is not null && other.matchId == matchId;

    public override bool Equals(object? obj) => Equals(obj as MatchInfo);

    public override int GetHashCode() => matchId.GetHashCode(StringComparison.Ordinal);
}

/// <summary>The stored form of the recently played matches.</summary>
public sealed class MatchInfoArray
{
    public MatchInfo[]? matches;
}

/// <summary>A store page for real-world prizes whose texts match.</summary>
public sealed class FeaturedPrizeInfo
{
    public string titleSubstringToMatch = "";
    public string titleSubstringToNotMatch = "";
    public string storePageUrl = "";
}

/// <summary>
/// The score of a tournament round that the service has not taken yet, kept in the preferences so that it survives a failed send, a
/// closed game and a crash.
/// </summary>
public static class PendingScore
{
    public const string kKey = "GameOn_PendingScore";

    public static (MatchInfo Match, int Score)? Stored
    {
        get
        {
            try
            {
                return Prefs.GetString(kKey) is { Length: > 0 } text && GameOnJson.Read<Record>(text) is { } record
                    && new MatchInfo { tournamentId = record.tournamentId, matchId = record.matchId } is { } match && match.IsValid()
                    ? (match, record.score) : null;
            }
            catch (System.Text.Json.JsonException)
            {
                return null;
            }
        }
    }

    public static void Keep(MatchInfo match, int score)
    {
        Prefs.SetString(kKey, GameOnJson.Write(new Record { tournamentId = match.tournamentId, matchId = match.matchId, score = score }));
        Prefs.Flush();
    }

    public static void Clear()
    {
        Prefs.Delete(kKey);
        Prefs.Flush();
    }

    private sealed class Record
    {
        public string tournamentId = "";
        public string matchId = "";
        public int score;
    }
}
