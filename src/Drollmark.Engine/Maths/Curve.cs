namespace Drollmark.Engine;

/// <summary>A number that changes over time, through keys in time order. It is level before the first and after the last.</summary>
public sealed class Curve(params Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Linear(float from, float to) => new((0, from), (1, to, Ease.Linear));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
