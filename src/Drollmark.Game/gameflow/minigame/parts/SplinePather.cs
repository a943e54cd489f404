/*
 * Joins a spline to its SplineSlider and is the side that other code reads and subscribes to. The
 * slider holds the position and calls back on a drag's start, change and end, which run the
 * delegates and the sounds. OnCreate attaches the slider, and SplineCompletion can be set only
 * after that, because the slider reaches the spline through this object.
 */
namespace MZ.Minigame;

/// <summary>A path with a handle that the finger drags along it.</summary>
public class SplinePather : MinigameEventListener, ICompletable
{
    public Action? OnDragStartDelegate;
    public Action? OnValueChangedDelegate;
    public Action? OnDragEndDelegate;
    public SplineSlider pathDrager = null!;
    public Spline pathSpline = null!;
    /// <summary>
    /// Attach copies this and releaseReturnsToStart into the slider, so changing them later has no
    /// effect on it.
    /// </summary>
    public bool canGoBackwards;
    public bool releaseReturnsToStart = true;
    public string IncrementSound = "";
    public string dragSound = "";
    public string completeSound = "";

    public SplineSlider PathSlider => pathDrager;

    public Spline Spline => pathSpline;

    /// <summary>How far along the handle is, from 0 to 1.</summary>
    public float SplineCompletion
    {
        get => pathDrager.SplineCompletion;
        set => pathDrager.SplineCompletion = value;
    }

    public bool complete => SplineCompletion >= 1;

    public bool IsComplete() => complete;

    internal void OnDragStart()
    {
        OnDragStartDelegate?.Invoke();
        Audio.PlayUnlessPlaying(dragSound);
    }

    /// <summary>
    /// Runs whenever SplineCompletion is set, including the reset to 0 in Attach, not just during a
    /// drag.
    /// </summary>
    internal void OnValueChanged()
    {
        OnValueChangedDelegate?.Invoke();
        if (complete)
            Audio.Play(completeSound);
    }

    internal void OnDragEnd()
    {
        OnDragEndDelegate?.Invoke();
        Audio.Stop(dragSound);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pathDrager.Attach(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Audio.Stop(dragSound);
        Audio.Stop(completeSound);
    }
}
