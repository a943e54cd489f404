namespace Drollmark.Game.Foundation;

// Weighted picks. An item whose weight is 0 or less is never picked.
public static partial class Helpers
{
    public delegate float GetItemWeight<in T>(T item);

    public static T? GetWeightedRandom<T>(IReadOnlyList<T> list, GetItemWeight<T> weight) =>
        GetWeightedRandom(list, TotalWeight(list, weight, 0), weight);

    public static T? GetWeightedRandom<T>(IReadOnlyList<T> list, float totalWeight, GetItemWeight<T> weight, Random? generator = null) =>
        GetWeightedRandom(list, totalWeight, weight, (generator ?? Rng.NewGenerator()).NextFloat() * totalWeight, 0, list.Count, out _);

    /// <summary>The first item of a range at which the running sum of weights reaches <paramref name="r"/>.</summary>
    public static T? GetWeightedRandom<T>(
        IReadOnlyList<T> list, float totalWeight, GetItemWeight<T> weight, float r, int startIndex, int endIndex, out int foundIndex)
    {
        float sum = 0;
        for (foundIndex = startIndex; totalWeight != 0 && foundIndex < endIndex; foundIndex++)
        {
            float w = weight(list[foundIndex]);
            if (w > 0 && (sum += w) >= r)
                return list[foundIndex];
        }

        foundIndex = -1;
        return default;
    }

    public static void WeightedShuffle<T>(List<T> list, GetItemWeight<T> weight) => WeightedShuffle(list, weight, 0, list.Count);

    /// <summary>Fills a range of positions by weighted draws from all the items at or after each.</summary>
    public static void WeightedShuffle<T>(List<T> list, GetItemWeight<T> weight, int startIndex, int endIndex)
    {
        for (int i = startIndex; i < endIndex; i++)
        {
            // Summed afresh: a running total drifts, and a draw beyond the true total would let an unweighted item in early.
            float total = TotalWeight(list, weight, i);
            GetWeightedRandom(list, total, weight, total * Rng.Value, i, list.Count, out int picked);
            if (picked < 0)
                picked = list.Count - 1;
            (list[i], list[picked]) = (list[picked], list[i]);
        }
    }

    private static float TotalWeight<T>(IReadOnlyList<T> list, GetItemWeight<T> weight, int startIndex)
    {
        float total = 0;
        for (int i = startIndex; i < list.Count; i++)
            total += Math.Max(weight(list[i]), 0);
        return total;
    }
}
