namespace Drollmark.Tournaments.Schedule;

/// <summary>One row of a match's board. <see cref="PlayerId"/> is the public id: a player's, or a rival's.</summary>
public sealed record Standing(string PlayerId, string Name, int Score, int Rank, bool IsRival);
