namespace MZ.Minigame;

/// <summary>Twirl a stick by twisting two fingers to and fro, until the fire catches.</summary>
public sealed class MinigameOutdoorsFire : MiniGame
{
    // As if there were this many more wisps, so that all the smoke is up well before the flame.
    private const int kSpareSmoke = 3;
    private const float kLastPose = 0.99f;

    /// <summary>The twist, in degrees either way, at which the hands are at the end of their stroke.</summary>
    public float maxRotation;

    /// <summary>Its state "Idle" is one stroke, which the twist scrubs through.</summary>
    public Animator characterAnim = null!;
    public required ScaledFloat progressGoal;

    /// <summary>Progress lost a second, even below zero.</summary>
    public required ScaledFloat friction;
    public SceneObject[] smoke = [];
    public Slider progressSlider = null!;

    private float currentProgress;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var gestures = TouchGestures.instance;
        gestures.Calculate();
        if (gestures.TurnDelta != 0)
            Audio.PlayUnlessPlaying("Fire_Rub");
        characterAnim.Play("Idle", (1 - Maths.InverseLerp(-maxRotation, maxRotation, gestures.TurnAngle)) * kLastPose);

        currentProgress += Math.Abs(gestures.TurnDelta) - (friction.CurrentVal * Time.Delta);
        var share = currentProgress / progressGoal.CurrentVal;
        progressSlider.Value = share;
        var wisps = MathF.Floor(share * (smoke.Length + kSpareSmoke));
        for (var i = 0; i < smoke.Length; i++)
            smoke[i].SetActive(i < wisps);
        if (share >= 1)
            GameSucceeded();
    }

    protected override void InitGame() => ScaleToDifficulty(progressGoal, friction);

    protected override void StartGame()
    {
        base.StartGame();
        characterAnim.Enabled = true;
    }
}
