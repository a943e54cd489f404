namespace MZ.Minigame;

/// <summary>One plant of the pole decides the vault. Whatever the outcome, the bar then slides in, and the vaulter meets it.</summary>
public sealed class MinigameTrackVault : MinigameTimedInteractBase
{
    /// <summary>How far to the side the bar waits while the vaulter runs up.</summary>
    private const float kGoalOffset = 16;

    public SceneObject goal = null!;
    public Animator character = null!;

    /// <summary>Units a second that the bar slides in during the outro.</summary>
    public float goalMoveSpeed = 8;

    private float goalFinalX;

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        if (goal.Position.X <= goalFinalX)
            return;

        var x = goal.Position.X - (goalMoveSpeed * Time.Delta);
        if (x > goalFinalX)
        {
            goal.Position = goal.Position with { X = x };
            return;
        }

        goal.Position = goal.Position with { X = goalFinalX };
        character.SetTrigger(bIsVictory ? "Success" : "Fail");
    }

    protected override void InitGame()
    {
        base.InitGame();
        goalFinalX = goal.Position.X;
        goal.Position += new Vector3(kGoalOffset, 0, 0);
    }

    protected override void ShowOutroVictory() => PlayAudio("Vault_Swipe");

    protected override void ShowOutroDefeat() => PlayAudio("Vault_Swipe");

    protected override void OnTouchBar()
    {
        if (IsBarInCenter())
            GameSucceeded();
        else
            GameFailed();
    }
}
