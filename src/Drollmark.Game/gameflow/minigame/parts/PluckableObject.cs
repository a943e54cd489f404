/*
 * Turns an upward drag into a ratio from 0 to 1 and finishes when it reaches 1. The drag calls
 * share currentSwipeDist and dragStartPos, while the minigame's start and post-game callbacks
 * switch draggable. CanDrag and ShouldDragEnd answer from draggable and complete, and nothing here
 * sets complete back to false.
 */
namespace MZ.Minigame;

public delegate void OnPlucked(PluckableObject plucked);

/// <summary>Comes out when it is pulled far enough upward.</summary>
public class PluckableObject : MinigameEventListener, IMZDraggable, IMZDragConditionCanDrag, IMZDragConditionEnd, ICompletable
{
    /// <summary>Has the states "Progress", which the pull scrubs through, "Success" and "Reset".</summary>
    public Animator? animator;

    /// <summary>The length of a full pull, in world units.</summary>
    public float swipeRemoveDist = 1;
    public string pullSound = "";
    public string pluckSound = "";
    public string releaseSound = "";
    public OnPlucked? OnPluckedDelegate;

    protected bool draggable;
    protected bool complete;

    private float currentSwipeDist;
    private Vector3 dragStartPos;

    /// <summary>
    /// swipeRemoveDist is the divisor, so it must be above 0.
    /// </summary>
    public float Ratio => currentSwipeDist / swipeRemoveDist;

    public virtual void OnDragBegin(Vector3 startPos, TouchCamera dragCamera)
    {
        dragStartPos = startPos;
        Audio.Play(pullSound);
    }

    public virtual void OnDragUpdate(Vector3 pos)
    {
        // Measured from the start of the drag, not added up; sideways movement is ignored and a
        // pull below the start counts as 0. With a start at Y 1 and a swipeRemoveDist of 2, a
        // finger at Y 2 gives a Ratio of 0.5, and at Y 3 or higher the object comes out.
        currentSwipeDist = Maths.Clamp(pos.Y - dragStartPos.Y, 0, swipeRemoveDist);
        animator?.Play("Progress", Ratio);
        if (Ratio < 1)
            return;

        animator?.Play("Success");
        Audio.Stop(pullSound);
        Audio.Play(pluckSound);
        // Set before the calls below, so the code they reach already finds IsComplete true.
        complete = true;
        Completed();
        OnPluckedDelegate?.Invoke(this);
        Observers.minigame.Dispatch(new MinigameObserver.PluckFeather(this));
    }

    public virtual void OnDragEnd(Vector3 pos)
    {
        // A finished pull keeps its "Success" state; only an unfinished one springs back.
        if (complete)
            return;

        Audio.Stop(pullSound);
        Audio.Play(releaseSound);
        animator?.Play("Reset");
        currentSwipeDist = 0;
        dragStartPos = Vector3.Zero;
    }

    public virtual bool AutoMove() => false;

    public virtual bool IsSlippy() => false;

    public virtual bool CanDrag() => !complete && draggable;

    /// <summary>
    /// Also true once the post-game callback clears draggable, so a pull still under way can be
    /// ended then.
    /// </summary>
    public virtual bool ShouldDragEnd() => complete || !draggable;

    public virtual bool IsComplete() => complete;

    // Lower objects are nearer, so they draw in front.
    public override Action? GetMinigamePreGame() => () => Owner.SortingOrder = (int)((Owner.Position.Y + 3) * -10 + 100);

    public override Action? GetMinigameStarted() => () => draggable = true;

    public override Action? GetMinigamePostGame() => () => draggable = false;

    protected virtual void Completed() => Audio.PlayUnlessPlaying(pluckSound);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Audio.Stop(pullSound);
        Audio.Stop(pluckSound);
        Audio.Stop(releaseSound);
    }
}
