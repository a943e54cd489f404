namespace Drollmark.Game.Foundation;

/// <summary>A wait with a deadline, and a weighted pick by index.</summary>
public static class OrvelUtils
{
    /// <summary>Calls back as soon as the condition holds or the time is up, which may be within this call.</summary>
    public static Routine ExecuteOnConditionOrAfterTime(
        Component behaviour, Func<bool> condition, float maxDuration, Action? callback, bool useRealtime = false)
    {
        return behaviour.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (float elapsed = 0; elapsed < maxDuration && !condition(); elapsed += useRealtime ? Time.RealDelta : Time.Delta)
                yield return Wait.Frame;
            callback?.Invoke();
        }
    }

    public static bool GetWeightedIndex<T>(IReadOnlyList<T>? items, Func<T, float> weight, out int index) =>
        GetWeightedIndex(items, weight, Rng.Value, out index);

    /// <summary>Lays the weights end to end between 0 and 1, and finds the one that <paramref name="selection"/> falls in.</summary>
    public static bool GetWeightedIndex<T>(IReadOnlyList<T>? items, Func<T, float> weight, float selection, out int index)
    {
        items ??= [];
        selection = Maths.Clamp01(selection);
        float sum = items.Sum(item => Math.Abs(weight(item)));
        float scale = sum == 0 ? 1 : 1 / sum;
        float start = 0;
        for (index = 0; index < items.Count; index++)
        {
            float end = start + scale * weight(items[index]);
            if (start <= selection && selection < end)
                return true;
            start = end;
        }

        index = -1;
        return false;
    }
}
