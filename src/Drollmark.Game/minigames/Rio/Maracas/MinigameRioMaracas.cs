namespace MZ.Minigame;

/// <summary>Shake the maracas hard enough, for long enough, to fill the bar before the time runs out.</summary>
public sealed class MinigameRioMaracas : MiniGame
{
    /// <summary>The shake adds to the bar at this many times a second: at the cap, the bar fills in 100 such frames.</summary>
    private const float kFramesPerSecond = 60;
    private const float kDebugGameTime = 3000;
    private const float kDebugStep = 1.1f;

    public Slider progressBar = null!;
    public Animator maracasAnim = null!;
    public float animSpeedMin = 0.1f;
    public float animSpeedMax = 1.5f;

    /// <summary>Seconds.</summary>
    public ScaledFloat gameTime = new(7, 4, 2);
    public ScaledFloat shakePower = new(2, 4);
    public ScaledFloat shakeFriction = new(1, 2);
    public float shakeSensitivityCap = 0.01f;
    public float shakeFrictionCap = 0.001f;

    /// <summary>Set in the scene: an endless game that shows its tuning and lets presses change it.</summary>
    public bool debugMode;
    public float currentShake;
    public float progress;
    public Vector3 lastAccel;
    public float animSpeed;

    private Label? debugLabel;

    public override bool TimeUpWasGameWon() => false;

    public override float GetGameTime() => debugMode ? kDebugGameTime : gameTime.CurrentVal;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var accel = Input.Acceleration;
        var change = accel - lastAccel;
        lastAccel = accel;
        currentShake += change.LengthSquared() * shakePower.CurrentVal * Time.Delta;
        currentShake -= shakeFriction.CurrentVal * Time.Delta;
        currentShake = Maths.Clamp(currentShake, -shakeFrictionCap, shakeSensitivityCap);
        if (currentShake > 0)
            HideTitle(immediate: false);
        UpdateAnimSpeed();

        // Counted in time rather than in frames, so that a slower frame rate fills the bar no more slowly.
        progress += currentShake * Time.Delta * kFramesPerSecond;
        if (progress > 1)
        {
            progress = 1;
            if (!debugMode)
                GameSucceeded();
        }
        else if (progress < 0)
        {
            progress = currentShake = 0;
        }

        progressBar.Value = progress;
        if (debugMode)
            DebugUpdate();
    }

    public void UpdateAnimSpeed()
    {
        animSpeed = Math.Max(currentShake / shakeSensitivityCap * animSpeedMax, animSpeedMin);
        maracasAnim.Speed = animSpeed;
    }

    /// <summary>Shows the tuning; a press in a quarter of the screen raises or lowers the power (above) or the friction (below).</summary>
    public void DebugUpdate()
    {
        debugLabel!.Text = $"shakePower = {shakePower.CurrentVal}\nshakeFriction = {shakeFriction.CurrentVal}"
            + $"\ncurrentShake = {currentShake}\nanimSpeed = {animSpeed}";
        if (!Input.PointerDown || Input.IsOverUI)
            return;

        var point = Input.PointerPosition;
        var factor = point.X > Screen.Width / 2 ? kDebugStep : 2 - kDebugStep;
        var tuned = point.Y > Screen.Height / 2 ? shakePower : shakeFriction;
        (tuned.fromVal, tuned.toVal) = (tuned.fromVal * factor, tuned.toVal * factor);
        ScaleToDifficulty(shakePower, shakeFriction);
    }

    protected override void InitGame()
    {
        currentShake = progress = progressBar.Value = 0;
        lastAccel = Input.Acceleration;
        maracasAnim.Speed = animSpeedMin;
        ScaleToDifficulty(gameTime, shakePower, shakeFriction);
        if (debugMode)
            debugLabel = AddDebugLabel();
    }

    private Label AddDebugLabel()
    {
        const float x = 50, y = 50, width = 500, height = 300;
        var canvas = Owner.AddChild("Debug").Add<Canvas>().Owner;
        var area = canvas.AddChild("Label").At(x + (width / 2) - (Screen.Width / 2), (Screen.Height / 2) - y - (height / 2));
        area.Add(new Box { Size = new Vector2(width, height) });
        return area.Add(new Label { FontSize = 24, Alignment = new Vector2(0, 1), Wraps = false });
    }
}
