namespace MZ.Minigame;

/// <summary>A weightlifter holds the bar overhead and keeps toppling; the player tilts against it until the time is up.</summary>
public sealed class MinigameTrackJerk : MiniGame
{
    private const float kGroanShare = 0.5f;
    private const float kFallShare = 0.99f;
    private const float kUprightEnough = 0.2f;
    private const string kGroan = "Tonne_Groan";

    public Animator characterLegs = null!;

    /// <summary>Its object is the one that topples.</summary>
    public Animator characterBody = null!;

    /// <summary>Degrees either way from upright.</summary>
    public float maxRotation = 35;

    /// <summary>Degrees a second that a full tilt adds to the turn each frame.</summary>
    public required ScaledFloat sensitivity;

    /// <summary>Seconds over which the toppling eases in.</summary>
    public required ScaledFloat warmupTime;

    /// <summary>The lifter as played; the victory outro takes its place once it stands upright again.</summary>
    public SceneObject gameplayContainer = null!;
    public SceneObject characterBodyTrans = null!;
    public Quaternion startRotation;

    /// <summary>Degrees a second.</summary>
    public float rotationVelocity;
    public float lerpBackSpeed = 4;

    /// <summary>The lean from upright in degrees, positive to the right.</summary>
    public float Lean => ExtensionMethods.DeltaZRotation(characterBodyTrans.Rotation, startRotation);

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var warmedUp = Toppling.WarmedUp(TimeSinceGameStarted, warmupTime.CurrentVal);
        var strain = Toppling.Topple(characterBodyTrans, startRotation, ref rotationVelocity, sensitivity.CurrentVal, warmedUp) / maxRotation;
        UpdateAnimation(strain);
        if (Math.Abs(strain) > kFallShare)
        {
            characterLegs.Owner.SetActive(false);
            characterBodyTrans.Rotation = startRotation;
            GameFailed();
        }
    }

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        if (!bIsVictory || !gameplayContainer.IsActive)
            return;

        var lean = Toppling.EaseBack(characterBodyTrans, startRotation, lerpBackSpeed);
        UpdateAnimation(lean / maxRotation);
        if (Math.Abs(lean) >= kUprightEnough)
            return;

        successAnims[SelectVictoryAnim()].SetActive(true);
        gameplayContainer.SetActive(false);
        BindUpNotifies();
    }

    /// <summary>Shows the strain, signed: positive as the lifter leans to the right.</summary>
    public void UpdateAnimation(float strain)
    {
        characterBody.SetFloat("Stress", strain);
        characterLegs.Play(strain > 0 ? "Struggle_Right" : "Struggle_Left", Math.Min(Math.Abs(strain), 1));
        if (Math.Abs(strain) <= kGroanShare)
            Audio.Stop(kGroan);
        else if (!Audio.IsPlaying(kGroan))
            Audio.Play(kGroan);
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(sensitivity, warmupTime);
        characterBodyTrans = characterBody.Owner;
        startRotation = characterBodyTrans.Rotation;
    }

    protected override void StartGame()
    {
        base.StartGame();
        rotationVelocity = Toppling.FirstPush(maxRotation);
    }

    protected override void OnPostGameDelay(bool success) => Audio.Stop(kGroan);

    // The lifter eases back upright first; the outro then takes over from the played lifter.
    protected override void ShowOutroVictory()
    {
    }
}
