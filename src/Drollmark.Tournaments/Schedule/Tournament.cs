namespace Drollmark.Tournaments.Schedule;

/// <summary>One tournament: its id, its kind, and when it runs, in milliseconds since 1970 (UTC), from its start to just before its end.</summary>
public sealed record Tournament(string Id, TournamentKind Kind, long Start, long End)
{
    public TournamentTerms Terms => TournamentTerms.Of(Kind);

    public bool HasStarted(long now) => now >= Start;

    public bool HasEnded(long now) => now >= End;

    public bool IsLive(long now) => HasStarted(now) && !HasEnded(now);
}
