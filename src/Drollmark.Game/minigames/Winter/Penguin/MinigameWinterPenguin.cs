namespace MZ.Minigame;

/// <summary>A tug of war on a bar that starts half full. Either end decides it at once; when the time is up, the leader wins.</summary>
public sealed class MinigameWinterPenguin : MiniGame
{
    /// <summary>The power lost each second.</summary>
    public required ScaledFloat tapFriction;
    public float tapPower = 18;
    public float totalPower = 386;
    public Slider slider = null!;

    private float currentTap = 193;

    private float Lead => currentTap / totalPower;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Finger.Tapped)
            currentTap += tapPower;
        currentTap -= tapFriction.CurrentVal * Time.Delta;
        slider.Value = Lead;
        if (Lead >= 1)
            GameSucceeded();
        else if (Lead <= 0)
            GameFailed();
    }

    public override bool TimeUpWasGameWon() => Lead >= 0.5f;

    public override int GetScore() => RatioScore;

    protected override void InitGame() => ScaleToDifficulty(tapFriction);

    // The scene starts its own intro, and reports the end of it.
    protected override void ShowIntro()
    {
    }
}
