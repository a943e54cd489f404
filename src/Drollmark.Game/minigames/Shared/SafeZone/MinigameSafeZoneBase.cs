namespace MZ.Minigame;

/// <summary>A safe zone sweeps along a bar; the player tilts to keep the indicator inside it until the time is up.</summary>
public abstract class MinigameSafeZoneBase : MiniGame
{
    private const float kMiddle = 0.5f;
    private const float kTiltSharePerFrame = 0.1f;

    public MarshmallowIndicator indicator = null!;

    /// <summary>Bar lengths a second.</summary>
    public required ScaledFloat barMoveSpeed;

    private float startTilt;
    private float targetBarValue = kMiddle;
    private float currentBarValue = kMiddle;

    /// <summary>1 to the right, -1 to the left.</summary>
    public int barDirection { get; protected set; } = 1;

    protected float currentTilt { get; private set; } = kMiddle;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        currentTilt += (Math.Abs(Input.Acceleration.X - startTilt + kMiddle) - currentTilt) * kTiltSharePerFrame;
        OnTiltRead();
        MoveBar();
        indicator.SetValue(currentBarValue);
        indicator.SetIndicator(currentTilt);
        if (!indicator.IsIndicatorInYellow)
            GameFailed();
    }

    protected override void InitGame()
    {
        startTilt = Input.Acceleration.X;
        ScaleToDifficulty(barMoveSpeed);
    }

    protected virtual void OnTiltRead()
    {
    }

    /// <summary>The zone has turned round, and now heads in <see cref="barDirection"/>.</summary>
    protected virtual void OnBarTurned()
    {
    }

    private void MoveBar()
    {
        currentBarValue += barMoveSpeed.CurrentVal * barDirection * Time.Delta;
        if ((currentBarValue - targetBarValue) * barDirection <= 0)
            return;

        barDirection = -barDirection;
        var halfWidth = indicator.SafeWidth / 2;
        targetBarValue = barDirection < 0 ? halfWidth : 1 - halfWidth;
        OnBarTurned();
    }
}
