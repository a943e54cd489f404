namespace Drollmark.Engine;

/// <summary>Game time, in seconds. For the date, see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedDelta = (float)Timeline.FixedStep;

    /// <summary>The scaled length of this frame; 0 while paused.</summary>
    public static float Delta => (float)Line.Delta;

    public static float RealDelta => (float)Line.RealDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Line.Scaled;

    /// <summary>Time since the start, pauses included.</summary>
    public static float Real => (float)Line.Real;

    /// <summary>The time of the latest fixed step; it stands still while paused.</summary>
    public static float Fixed => (float)Line.Fixed;

    public static int FrameCount => Line.Frame;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => Line.Scale;
        set => Line.Scale = Math.Max(value, 0);
    }

    /// <summary>Stops scaled time whatever the <see cref="Scale"/>, while something in front of the game has taken over.</summary>
    public static bool IsHeld
    {
        get => Line.IsHeld;
        set => Line.IsHeld = value;
    }

    /// <summary>Steps a second. Below 60, steps are fewer and longer.</summary>
    public static int TargetFrameRate
    {
        get => Line.TargetFrameRate;
        set => Line.TargetFrameRate = value;
    }

    private static Timeline Line => App.Current.Timeline;
}
