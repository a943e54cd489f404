using ObstacleData = MZ.Minigame.MinigameWinterSlalem.ObstacleData;

namespace MZ.Minigame;

/// <summary>One row of a slalom: obstacles of random kinds in random columns.</summary>
public sealed class SlalemRow
{
    public const int kNumColumns = 10;

    private const int kMiddleColumn = kNumColumns / 2;

    private readonly bool[] taken = new bool[kNumColumns];
    private readonly ObstacleData[] kinds;

    /// <summary>Fills at least so many columns, or as many as it can when nothing more fits. The kinds are shuffled in place.</summary>
    public SlalemRow(ObstacleData[] kinds, float columnsToFill, bool mustCoverMiddle)
    {
        this.kinds = kinds;
        while (columnsToFill > taken.Count(isTaken => isTaken) && Enumerable.Range(0, kNumColumns).Any(free => KindFor(free) is not null))
        {
            kinds.Randomize();
            var column = Rng.Range(0, kNumColumns);
            if (mustCoverMiddle && KindFor(kMiddleColumn) is not null)
                column = kMiddleColumn;
            if (KindFor(column) is not { } kind)
                continue;

            Obstacles.Add((kind, column));
            Array.Fill(taken, true, column, kind.NumOccupiedColumns);
        }
    }

    /// <summary>Each with the first of its columns.</summary>
    public List<(ObstacleData Kind, int Column)> Obstacles { get; } = [];

    public bool CoversMiddle => taken[kMiddleColumn];

    private ObstacleData? KindFor(int column) => Array.Find(kinds, kind =>
        kind is { Prefab: not null, NumOccupiedColumns: > 0 and var width }
        && column + width <= kNumColumns
        && !taken.AsSpan(column, width).Contains(true));
}
