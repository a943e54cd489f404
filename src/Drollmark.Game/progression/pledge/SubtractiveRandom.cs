namespace Drollmark.Game.Progression;

/// <summary>
/// Knuth's subtractive generator. Every device must draw the same weekly board, so the sequence is fixed here and not left to the runtime.
/// </summary>
public sealed class SubtractiveRandom
{
    private const int kSeedBase = 161803398;
    private const int kLength = 55;
    private const int kStride = 21;
    private const int kWarmUpLag = 30;
    private const int kWarmUpPasses = 4;

    // Counted from 1.
    private readonly int[] table = new int[kLength + 1];
    private int next;
    private int lagged = kStride;

    public SubtractiveRandom(int seed)
    {
        var (previous, current) = (kSeedBase - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed)), 1);
        table[kLength] = previous;
        for (var i = 1; i < kLength; i++)
        {
            table[kStride * i % kLength] = current;
            (previous, current) = (current, Wrapped(previous - current));
        }

        for (var pass = 0; pass < kWarmUpPasses; pass++)
        {
            for (var i = 1; i <= kLength; i++)
                table[i] = Wrapped(table[i] - table[1 + ((i + kWarmUpLag) % kLength)]);
        }
    }

    public int Next()
    {
        (next, lagged) = ((next % kLength) + 1, (lagged % kLength) + 1);
        return table[next] = Wrapped(Math.Min(table[next] - table[lagged], int.MaxValue - 1));
    }

    /// <summary>The upper end is excluded.</summary>
    public int Next(int min, int max) => min + (int)(Next() * (1.0 / int.MaxValue) * (max - min));

    private static int Wrapped(int value) => value < 0 ? value + int.MaxValue : value;
}
