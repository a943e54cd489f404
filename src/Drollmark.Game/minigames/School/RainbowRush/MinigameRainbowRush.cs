namespace MZ.Minigame;

/// <summary>A runner on a rainbow-striped playground track jumps the cracks that open across it. The runner's jump is a skeletal animation.</summary>
public sealed class MinigameRainbowRush : MinigameSweepingHazardBase
{
    public Animator charAnim = null!;
    public string audioRunningLoop = "IceSkating_Skate_Loop";
    public string animationRunningLoop = "";
    public string animationJump = "";

    /// <summary>Scaled with the others, though nothing here slides by it.</summary>
    public ScaledFloat snowAnimSpeed = new(1, 2, 2);

    protected override string RunningLoop => audioRunningLoop;

    /// <summary>The jump animation clears this while the runner is clear of the ground, and sets it again.</summary>
    public bool IsPlayerCollideable
    {
        get => characterIsCollidable;
        set => characterIsCollidable = value;
    }

    protected override void InitGame()
    {
        base.InitGame();
        ScaleToDifficulty(snowAnimSpeed);
        charAnim.Speed = charAnimSpeed.CurrentVal;
        charAnim.Play(animationRunningLoop, 0, loop: true);
        IsPlayerCollideable = true;
    }

    protected override void Jump()
    {
        charAnim.Play(animationJump, 0, loop: false);
        charAnim.Completed += OnJumpAnimationComplete;
        StopRunningLoop();
    }

    public void OnJumpAnimationComplete(string trackEntry)
    {
        if (trackEntry != animationJump)
            return;

        charAnim.Completed -= OnJumpAnimationComplete;
        isJumping = false;
        charAnim.Play(animationRunningLoop, 0, loop: true);
        ResumeRunningLoop();
    }
}
