namespace Drollmark.Engine;

/// <summary>A sequence that runs over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int? deactivationsAtStart;
    private Wait waiting;
    private int waitingSince;
    private bool stopped;

    internal Routine(Component? owner, IEnumerator<Wait> steps, bool survivesDeactivation)
    {
        Owner = owner;
        this.steps = steps;
        deactivationsAtStart = survivesDeactivation ? null : owner?.Owner.TimesDeactivated;
    }

    /// <summary>Finished, stopped or cut off.</summary>
    public bool IsDone => stopped || Owner is { IsDestroyed: true } || Owner?.Owner.TimesDeactivated > deactivationsAtStart;

    internal Component? Owner { get; }

    /// <summary>The steps of a routine that waits once and then makes a call.</summary>
    public static IEnumerator<Wait> Call(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    public void Stop() => stopped = true;

    /// <summary>Runs on to the next wait. With a <paramref name="point"/>, only when the current wait ends there.</summary>
    internal void Advance(ResumePoint? point, Timeline time)
    {
        try
        {
            if (IsDone || (point is not null && !IsDue(point.Value, time)))
                return;
            if (steps.MoveNext())
                (waiting, waitingSince) = (steps.Current, time.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner?.Owner);
        }
    }

    private bool IsDue(ResumePoint point, Timeline time) =>
        waiting.Point == point && (point != ResumePoint.Frame || time.Frame > waitingSince) && waiting.IsOver(time);
}
