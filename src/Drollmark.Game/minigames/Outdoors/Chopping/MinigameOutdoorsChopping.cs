namespace MZ.Minigame;

/// <summary>One stroke of the axe decides it: in the green the log splits, out of it the axe glances off.</summary>
public sealed class MinigameOutdoorsChopping : MinigameTimedInteractBase
{
    /// <summary>The woodcutter's animator, for the template: the rules do not drive it.</summary>
    public Animator minigameAnimator = null!;

    protected override void OnTouchBar()
    {
        if (IsBarInCenter())
            GameSucceeded();
        else
            GameFailed();
    }
}
