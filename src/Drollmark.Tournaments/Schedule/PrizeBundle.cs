namespace Drollmark.Tournaments.Schedule;

/// <summary>What the ranks from <see cref="RankFrom"/> to <see cref="RankTo"/> win.</summary>
/// <param name="RealWorld">A thing sent by post, claimed through the claim page; otherwise tokens, which the game awards itself.</param>
public sealed record PrizeBundle(int RankFrom, int RankTo, string Title, string Description, string ImageName, string PrizeId, bool RealWorld)
{
    public bool Holds(int rank) => rank >= RankFrom && rank <= RankTo;
}
