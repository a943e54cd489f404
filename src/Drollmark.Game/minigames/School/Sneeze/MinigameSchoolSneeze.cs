namespace MZ.Minigame;

/// <summary>Tap to bring on a sneeze that is stuck.</summary>
public sealed class MinigameSchoolSneeze : MiniGameTapBase
{
    /// <summary>Long enough for the character's animator to have left the state that it was in.</summary>
    private const float kDefeatDelay = 0.1f;

    public SceneObject mainCharacter = null!;
    public Animator gameAnimator = null!;

    private Animator gameCharacterAnimator = null!;
    private bool playingDefeat;
    private float defeatDelayHack;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        gameCharacterAnimator.SetFloat("SneezeAmount", progress);
    }

    public override void PostGameDelayUpdate()
    {
        defeatDelayHack -= Time.Delta;
        if (defeatDelayHack <= 0 && playingDefeat && gameCharacterAnimator.NormalisedTime() >= 1)
            ShowOutro();
    }

    // The scene starts its own intro, and reports the end of it.
    protected override void ShowIntro()
    {
    }

    protected override void StartGame()
    {
        base.StartGame();
        gameCharacterAnimator = mainCharacter.Require<Animator>();
    }

    protected override void OnPostGameDelay(bool success)
    {
        gameAnimator.SetBool("Finished", true);
        gameAnimator.SetBool("Success", success);
        if (success)
            return;

        (playingDefeat, defeatDelayHack) = (true, kDefeatDelay);
        gameCharacterAnimator.SetTrigger("Fail");
    }
}
