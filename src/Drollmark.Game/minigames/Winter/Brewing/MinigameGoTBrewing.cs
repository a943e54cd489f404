namespace MZ.Minigame;

/// <summary>Tap to bring a pot to the boil. The colder the pot, the greater the brewer's danger.</summary>
public sealed class MinigameGoTBrewing : MiniGameTapBase
{
    public Animator gameCharacterAnimator = null!;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        gameCharacterAnimator.SetFloat("DangerLevel", 1 - progress);
    }
}
