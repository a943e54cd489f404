namespace MZ.Minigame;

/// <summary>A wax strip, ripped off by a drag of its full length up or down. Only a drag of play pulls at it.</summary>
public sealed class YetiWaxStrip : MinigameEventListener, IMZDraggable, IMZDragConditionCanDrag, IMZDragConditionEnd, ICompletable
{
    /// <summary>Has the states "Progress", which the pull scrubs through, "Success" and "Reset".</summary>
    public Animator waxStripAnimator = null!;

    /// <summary>The length of a full pull, in world units.</summary>
    public float swipeRemoveDist = 1;
    public string completeSound = "";

    private bool complete;
    private bool inPlay;
    private float currentSwipeDist;
    private Vector3 dragStartPos;

    public float WaxedRatio => currentSwipeDist / swipeRemoveDist;

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera)
    {
        if (inPlay)
            dragStartPos = startPos;
    }

    public void OnDragUpdate(Vector3 pos)
    {
        if (!inPlay || complete)
            return;

        currentSwipeDist = Math.Min(Math.Abs(pos.Y - dragStartPos.Y), swipeRemoveDist);
        waxStripAnimator.Play("Progress", WaxedRatio);
        if (WaxedRatio < 1)
            return;

        waxStripAnimator.Play("Success");
        complete = true;
    }

    public void OnDragEnd(Vector3 pos)
    {
        if (complete)
        {
            Audio.Play(completeSound);
            return;
        }

        waxStripAnimator.Play("Reset", WaxedRatio);
        currentSwipeDist = 0;
        dragStartPos = Vector3.Zero;
    }

    public bool AutoMove() => false;

    public bool IsSlippy() => false;

    public bool CanDrag() => !complete && inPlay;

    /// <summary>A held drag ends once the strip is off, and at the result.</summary>
    public bool ShouldDragEnd() => complete || !inPlay;

    public bool IsComplete() => complete;

    public override Action? GetMinigameStarted() => () => inPlay = true;

    public override Action? GetMinigameSuccess() => () => inPlay = false;

    public override Action? GetMinigameFailed() => () => inPlay = false;
}
