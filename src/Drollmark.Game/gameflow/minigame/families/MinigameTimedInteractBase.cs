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

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        currentBarTime += movingUp ? Time.Delta : -Time.Delta;
        movingUp = movingUp ? currentBarTime < barTime.CurrentVal : currentBarTime <= 0;
        progressBar.Value = currentBarTime / barTime.CurrentVal;
        if (TouchGestures.instance.UpdateGestures() == interactType)
            OnTouchBar();
    }

    protected abstract void OnTouchBar();

    protected bool IsBarInCenter() => Math.Abs(currentBarTime - barTime.CurrentVal / 2) < innerBarTime.CurrentVal / 2;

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
