namespace MZ.Minigame;

/// <summary>A bar sweeps up and down; act while it is in the centre window.</summary>
public abstract class MinigameTimedInteractBase : MiniGame
{
    /// <summary>Seconds for one sweep.</summary>
    public ScaledFloat barTime = new(1, 1);

    /// <summary>The width of the centre window, in seconds.</summary>
    public ScaledFloat innerBarTime = new(0, 0);

    /// <summary>How many times the bar goes up and down again before the time is up.</summary>
    public ScaledFloat numBarCounts = new(1, 1);
    public Slider progressBar = null!;

    /// <summary>The centre window, built as wide as the whole bar.</summary>
    public SceneObject innerBarImage = null!;
    public GestureTypes interactType;

    protected float currentBarTime;
    protected bool movingUp = true;

    // Where the bar stood as the finger went down: a person times the press, and a tap is only known once it lifts.
    private float barTimeAtPress;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        currentBarTime += movingUp ? Time.Delta : -Time.Delta;
        movingUp = movingUp ? currentBarTime < barTime.CurrentVal : currentBarTime <= 0;
        progressBar.Value = currentBarTime / barTime.CurrentVal;
        if (Input.PointerDown)
            barTimeAtPress = currentBarTime;
        if (TouchGestures.instance.UpdateGestures() == interactType)
            OnTouchBar();
    }

    protected abstract void OnTouchBar();

    /// <summary>Whether the bar was inside the window when the finger went down for the gesture. Both edges are outside.</summary>
    protected bool IsBarInCenter() => Math.Abs(barTimeAtPress - barTime.CurrentVal / 2) < innerBarTime.CurrentVal / 2;

    protected override void InitGame()
    {
        ScaleToDifficulty(barTime, innerBarTime, numBarCounts);
        innerBarImage.LocalScale = new Vector3(innerBarImage.LocalScale.X * innerBarTime.CurrentVal / barTime.CurrentVal, 1, 1);
        TotalGameTime.fromVal = TotalGameTime.toVal = barTime.CurrentVal * MathF.Floor(2 * numBarCounts.CurrentVal);
    }

    protected override void StartGame()
    {
        base.StartGame();
        currentBarTime = 0;
    }
}
