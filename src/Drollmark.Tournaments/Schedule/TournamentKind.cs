namespace Drollmark.Tournaments.Schedule;

/// <summary>The tournaments that the clock brings, each on its own beat (UTC).</summary>
public enum TournamentKind
{
    /// <summary>From midnight to midnight.</summary>
    Daily,

    /// <summary>From Monday midnight to the next.</summary>
    Weekly,

    /// <summary>Every quarter of an hour, so that an end, its results and a prize come within minutes.</summary>
    Quarter,

    /// <summary>Every hour, with prizes of the real world and a claim page.</summary>
    Featured,
}
