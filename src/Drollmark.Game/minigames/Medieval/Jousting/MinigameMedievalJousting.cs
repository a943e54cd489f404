namespace MZ.Minigame;

/// <summary>One thrust of the lance decides the joust; the charge that follows is the outro.</summary>
public sealed class MinigameMedievalJousting : MinigameTimedInteractBase
{
    /// <summary>Takes the bools "Success" and "Fail"; its animations end the outro.</summary>
    public Animator minigameAnimator = null!;

    protected override void ShowOutroVictory()
    {
        if (HasOwnOutro(successAnims, overrideOutroVictoryTime))
            base.ShowOutroVictory();
        minigameAnimator.SetBool("Success", true);
    }

    protected override void ShowOutroDefeat()
    {
        if (HasOwnOutro(failAnims, overrideOutroFailTime))
            base.ShowOutroDefeat();
        minigameAnimator.SetBool("Fail", true);
    }

    protected override void OnTouchBar()
    {
        if (IsBarInCenter())
            GameSucceeded();
        else
            GameFailed();
    }

    // With nothing of its own to show, the base outro would be over at once, before the charge could be seen: the charge ends it instead.
    private static bool HasOwnOutro(SceneObject[] outros, float overrideTime) => outros.Length > 0 || overrideTime > 0;
}
