using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Store;

/// <summary>A prize won in a match, and how far its delivery has come.</summary>
internal sealed record Award(string Id, string Match, string Tournament, PrizeBundle Bundle, string Status)
{
    public const string Unclaimed = "UNCLAIMED", Claimed = "CLAIMED", Fulfilled = "FULFILLED";
}
