namespace Drollmark.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal ResumePoint Point { get; private init; }

    private double ScaledDeadline { get; init; }

    private double RealDeadline { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frame => default;

    /// <summary>The end of this frame; the end of the next when it is already the end.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait FixedStep => new() { Point = ResumePoint.FixedStep };

    public static Wait Seconds(float seconds) => new() { ScaledDeadline = App.Current.Timeline.Scaled + seconds };

    /// <summary>Goes on counting while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDeadline = App.Current.Timeline.Real + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    internal bool IsOver(Timeline time)
    {
        const double tolerance = 1e-5;
        return time.Scaled + tolerance >= ScaledDeadline && time.Real + tolerance >= RealDeadline && (Condition?.Invoke() ?? true);
    }
}

internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}
