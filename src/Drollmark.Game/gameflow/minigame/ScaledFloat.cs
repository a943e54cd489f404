namespace MZ.Utility;

/// <summary>A tuning value that follows the difficulty: <see cref="fromVal"/> at 0, <see cref="toVal"/> at 4, and on beyond.</summary>
public sealed class ScaledFloat(float min, float max)
{
    public float fromVal = min;
    public float toVal = max;
    public float limit = max;

    private readonly bool usesLimit;

    /// <summary>A value that never passes <paramref name="limit"/>, however high the difficulty.</summary>
    public ScaledFloat(float min, float max, float limit)
        : this(min, max)
    {
        this.limit = limit;
        usesLimit = true;
    }

    public float CurrentVal { get; private set; } = min;

    public void UpdateScaling(float difficulty)
    {
        CurrentVal = GameStateManager.ScaleDifficulty(fromVal, toVal, difficulty);
        if (usesLimit && fromVal < toVal)
            CurrentVal = Math.Min(CurrentVal, limit);
        else if (usesLimit && fromVal > toVal)
            CurrentVal = Math.Max(CurrentVal, limit);
    }
}
