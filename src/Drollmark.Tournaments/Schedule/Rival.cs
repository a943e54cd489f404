namespace Drollmark.Tournaments.Schedule;

/// <summary>A made-up toy that plays a match: its tries, each with a time and a score, so that its best moves while the tournament runs.</summary>
public sealed record Rival(string Id, string Name, IReadOnlyList<(long At, int Score)> Tries)
{
    /// <summary>The best score of the tries made by a moment, with the moment it was made; none before the first.</summary>
    public (int Score, long At)? BestBy(long moment)
    {
        (int Score, long At)? best = null;
        foreach (var (at, score) in Tries)
        {
            if (at <= moment && (best is null || score > best.Value.Score))
                best = (score, at);
        }

        return best;
    }
}
