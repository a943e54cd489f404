namespace MZ.Minigame;

/// <summary>
/// A hazard sweeps across the screen at random moments, and a tap makes the character jump it. The hazard hurts only while it is inside a
/// fixed window and the character is low; lasting until the time is up wins. The hazard runs from its start x (progress 0) to its end x
/// (progress 1) in the pivot's space.
/// </summary>
public abstract class MinigameSweepingHazardBase : MiniGame
{
    /// <summary>No hazard starts with this little play left.</summary>
    private const float kLastStartBefore = 1.5f;

    public SceneObject hazardPivot = null!;
    public float hazardStartX = 5.5f;

    /// <summary>The upper and lower ends of the window in which the hazard hurts.</summary>
    public float hazardCollideStartX = -2.5f;
    public float hazardCollideEndX = -4.5f;
    public float hazardEndX = -6.5f;

    /// <summary>Becomes the pre-game delay.</summary>
    public ScaledFloat preGameTimeScaled = new(2.5f, 0.6667f, 0.3333f);

    /// <summary>Progress a second: 1 is the whole sweep.</summary>
    public ScaledFloat hazardSpeed = new(1, 2, 2);
    public ScaledFloat charAnimSpeed = new(1, 2, 2);

    protected bool isJumping;
    protected bool characterIsCollidable;
    protected HazardState hazardState;
    protected float hazardProgress;
    protected Vector3 hazardLocalPos;

    private float nextHazardStartTime;

    public enum HazardState
    {
        Offscreen,
        ComingOnScreen,
        Jumping,
    }

    /// <summary>What the sweep moves: the pivot itself unless a game moves something under it.</summary>
    protected virtual SceneObject MovedHazard => hazardPivot;

    /// <summary>
    /// A loop that plays from the pre-game delay to the post-game delay while the character is on the ground, or none. It stops for a
    /// jump and plays again on the landing, unless the result is in by then.
    /// </summary>
    protected virtual string? RunningLoop => null;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    /// <summary>The jump has taken the character clear.</summary>
    public void OnCharacterAltitudeHigh() => characterIsCollidable = false;

    /// <summary>The jump has brought it back within reach.</summary>
    public void OnCharacterAltitudeLow() => characterIsCollidable = true;

    public virtual void OnCharacterJumpLanded() => isJumping = false;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (!isJumping && Finger.Tapped)
        {
            isJumping = true;
            Jump();
        }

        UpdateHazard();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(preGameTimeScaled, hazardSpeed, charAnimSpeed);
        PreGameTime = preGameTimeScaled.CurrentVal;
        isJumping = false;
        characterIsCollidable = true;
        hazardPivot.LocalPosition = hazardPivot.LocalPosition with { X = hazardStartX };
        hazardLocalPos = hazardPivot.LocalPosition;
    }

    protected override void StartGame()
    {
        base.StartGame();
        ResetHazard();
    }

    protected override void OnPreGameDelay() => Audio.Play(RunningLoop);

    protected override void OnPostGameDelay(bool success) => Audio.Stop(RunningLoop);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Audio.Stop(RunningLoop);
    }

    /// <summary>The character is off the ground, and the loop pauses.</summary>
    protected void StopRunningLoop() => Audio.Stop(RunningLoop);

    /// <summary>Back on the ground: the loop again, but not into the outro.</summary>
    protected void ResumeRunningLoop()
    {
        if (state <= MinigameStates.InPlay)
            Audio.Play(RunningLoop);
    }

    /// <summary>A press while the character was on the ground: <see cref="isJumping"/> is already set.</summary>
    protected abstract void Jump();

    /// <summary>The hazard has moved on this frame, to <see cref="hazardProgress"/>.</summary>
    protected virtual void OnHazardMoved()
    {
    }

    protected virtual void OnHazardHit() => GameFailed();

    private void UpdateHazard()
    {
        if (hazardState == HazardState.Offscreen)
        {
            if (Time.Now > nextHazardStartTime)
                (hazardProgress, hazardState) = (0, HazardState.ComingOnScreen);
            return;
        }

        hazardProgress += hazardSpeed.CurrentVal * Time.Delta;
        var x = hazardStartX + (hazardProgress * (hazardEndX - hazardStartX));
        MovedHazard.LocalPosition = hazardLocalPos with { X = x };
        OnHazardMoved();
        if (hazardProgress > 1)
            ResetHazard();

        if (characterIsCollidable && hazardCollideEndX < x && x < hazardCollideStartX)
            OnHazardHit();
    }

    private void ResetHazard()
    {
        hazardState = HazardState.Offscreen;
        nextHazardStartTime = miniGameTimeRemaining > kLastStartBefore ? Time.Now + Rng.Value : float.MaxValue;
    }
}

/// <summary>Forwards the events of a jumping character's animation to its sweeping-hazard game.</summary>
public abstract class SweepingHazardAnimRelay : Component
{
    public MinigameSweepingHazardBase parentMinigame = null!;

    public void OnCharacterJumpLanded() => parentMinigame.OnCharacterJumpLanded();

    public void OnCharacterAltitudeHigh() => parentMinigame.OnCharacterAltitudeHigh();

    public void OnCharacterAltitudeLow() => parentMinigame.OnCharacterAltitudeLow();
}
