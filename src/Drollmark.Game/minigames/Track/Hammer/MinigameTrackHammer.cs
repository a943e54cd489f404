namespace MZ.Minigame;

/// <summary>The potion's stirring as a hammer throw. The thrower's animation ends the intro and times the mishap.</summary>
public sealed class MinigameTrackHammer : MinigameMedievalPotion
{
    public Animator character = null!;

    private bool transitionToFail;

    public void IntroAnimOver()
    {
        rotator.RotationDir = RotatableCircle.RotateDirection.CCW;
        SetIntroOver();
    }

    /// <summary>Called wherever the thrower's animation can hand over to the defeat outro.</summary>
    public void TransitionToFail()
    {
        if (!transitionToFail)
            return;

        failAnims[0].SetActive(true);
        failAnims[0].Get<Animator>()?.Advance(0);
        character.Owner.SetActive(false);
        BindUpNotifies();
    }

    protected override void InitGame()
    {
        base.InitGame();
        rotator.RotationDir = RotatableCircle.RotateDirection.Stuck;
    }

    protected override void ShowIntro()
    {
    }

    protected override void ShowOutroDefeat() => transitionToFail = true;
}
