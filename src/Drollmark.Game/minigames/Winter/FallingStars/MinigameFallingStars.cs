namespace MZ.Minigame;

/// <summary>A tall tree keeps toppling; the player tilts against it until the time is up.</summary>
public sealed class MinigameFallingStars : MiniGame
{
    private const float kWobbleShare = 0.4f;
    private const float kFallShare = 0.99f;
    private const float kUprightEnough = 0.1f;
    private const float kOldTreeDelay = 0.8f;
    private const float kFireDelay = 2;

    public Animator animator = null!;
    public SceneObject rotationTarget = null!;

    /// <summary>Degrees either way from upright.</summary>
    public float maxRotation = 40;

    /// <summary>Degrees a second that a full tilt adds to the turn each frame.</summary>
    public required ScaledFloat sensitivity;

    /// <summary>Seconds over which the toppling eases in.</summary>
    public required ScaledFloat warmupTime;
    public SceneObject treeToTurnOff = null!;
    public SceneObject fireToTurnOn = null!;
    public Quaternion startRotation;

    /// <summary>Degrees a second.</summary>
    public float rotationVelocity;
    public float lerpBackSpeed = 4;

    private bool outroEffectsScheduled;

    /// <summary>The lean from upright in degrees, positive to the right.</summary>
    public float Lean => ExtensionMethods.DeltaZRotation(rotationTarget.Rotation, startRotation);

    public override bool TimeUpWasGameWon()
    {
        animator.SetBool("Wobbiling", false);
        animator.SetTrigger("Win");
        return true;
    }

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var warmedUp = Toppling.WarmedUp(TimeSinceGameStarted, warmupTime.CurrentVal);
        var lean = Toppling.Topple(rotationTarget, startRotation, ref rotationVelocity, sensitivity.CurrentVal, warmedUp);
        var share = Math.Abs(lean / maxRotation);
        animator.SetBool("Wobbiling", share > kWobbleShare);
        if (share > kFallShare)
        {
            animator.SetBool("Wobbiling", true);
            animator.SetTrigger("Fail");
            rotationTarget.Rotation = startRotation;
            GameFailed();
        }
    }

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        if (!bIsVictory || outroEffectsScheduled)
            return;
        if (Math.Abs(Toppling.EaseBack(rotationTarget, startRotation, lerpBackSpeed)) >= kUprightEnough)
            return;

        // Once upright the tree is left alone; scheduling again every frame would only queue the same effects over and over.
        outroEffectsScheduled = true;
        BindUpNotifies();
        After(kOldTreeDelay, DisableOldTreeMesh);
        After(kFireDelay, EnableFireMesh);
    }

    public void DisableOldTreeMesh() => treeToTurnOff.SetActive(false);

    public void EnableFireMesh() => fireToTurnOn.SetActive(true);

    protected override void InitGame()
    {
        ScaleToDifficulty(sensitivity, warmupTime);
        startRotation = rotationTarget.Rotation;
    }

    protected override void StartGame()
    {
        base.StartGame();
        rotationVelocity = Toppling.FirstPush(maxRotation);
    }

    protected override void OnPostGameDelay(bool success) => Audio.Stop("Tonne_Groan");
}
