namespace Drollmark.Engine;

/// <summary>One thing that a clip changes over time.</summary>
internal abstract class Track
{
    /// <summary>The clip is starting.</summary>
    public virtual void Enter() { }

    public abstract void Apply(float time);

    /// <summary>The clip is being left.</summary>
    public virtual void Leave() { }
}

/// <summary>Keys for a property. Before its first key it travels from the value that it had when the clip started.</summary>
internal sealed class KeyedTrack(Key2[] keys, Func<Vector2> read, Action<Vector2> write) : Track
{
    private Vector2 found;

    public override void Enter() => found = read();

    public override void Apply(float time) => write(Sample(keys, time, found));

    internal static Vector2 Sample(Key2[] keys, float time, Vector2 start)
    {
        var (fromTime, from) = (0f, start);
        foreach (var key in keys)
        {
            var to = float.IsNaN(key.Value.X) ? from : key.Value;
            if (time < key.Time)
                return Vector2.Lerp(from, to, key.Ease.At(Maths.InverseLerp(fromTime, key.Time, time)));
            (fromTime, from) = (key.Time, to);
        }

        return from;
    }
}

/// <summary>Keys laid on top of whatever else moves the property, and taken off again when the clip is left.</summary>
internal sealed class AddedTrack(Key2[] keys, Vector2 neutral, Action<Vector2, Vector2> changeFromTo) : Track
{
    private readonly Vector2 neutral = neutral;
    private Vector2 applied = neutral;

    public override void Apply(float time) => Change(KeyedTrack.Sample(keys, time, neutral));

    public override void Leave() => Change(neutral);

    private void Change(Vector2 to)
    {
        changeFromTo(applied, to);
        applied = to;
    }
}

/// <summary>A stretch of time that does nothing before it begins and lets go once it has ended.</summary>
internal sealed class SpanTrack(float from, float to, Ease ease, Action? begin, Action<float> apply) : Track
{
    private float? lastProgress;

    public override void Enter() => lastProgress = null;

    public override void Apply(float time)
    {
        if (time < from && lastProgress is null)
            return;
        var progress = time >= to ? 1 : Maths.InverseLerp(from, to, time);
        if (lastProgress is null)
            begin?.Invoke();
        if (progress != lastProgress)
            apply(ease.At(progress));
        lastProgress = progress;
    }
}
