namespace MZ.Minigame;

/// <summary>A button of the coffee machine, done with after one press.</summary>
public sealed class RioCoffeeButton : TouchableObject, ICompletable
{
    /// <summary>Its first frame is the pressed look.</summary>
    public required FrameAnimator animator;

    private bool complete;

    public bool IsComplete() => complete;

    protected override void OnInteract()
    {
        base.OnInteract();
        complete = true;
        animator.Frame = 0;
    }
}
