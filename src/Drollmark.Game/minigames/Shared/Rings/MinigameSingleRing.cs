namespace MZ.Minigame;

/// <summary>
/// One ring, shown again and again with a pause between: each must be tapped after it has closed and before its window runs out. The first
/// miss fails, and lasting until the time is up wins.
/// </summary>
public abstract class MinigameSingleRing : MiniGame
{
    /// <summary>
    /// The narrowest window, grace included, in seconds: a person's press lands some 35 ms either side of the moment meant, so a window
    /// narrower than about a quarter of a second is missed for no fault of theirs, and one of nothing could not be hit at all.
    /// </summary>
    public const float kNarrowestWindow = 0.3f;

    /// <summary>Seconds that each ring adds to the game time, over its pause, its closing and its window.</summary>
    private const float kRingTurnaround = 17f / 30;

    public Animator gameAnim = null!;
    public KumbayaIndicator indicator = null!;

    /// <summary>The pause before each ring.</summary>
    public ScaledFloat ringDelay = new(1, 1);

    /// <summary>The time that a ring takes to close.</summary>
    public ScaledFloat ringTime = new(1, 1);
    public TouchCamera touchCamera = null!;

    protected float clickTime;
    protected float extraTime;
    protected float timeOfNextRing;
    protected float jumpCount;
    protected float currentCount;
    protected bool failed;

    public override bool TimeUpWasGameWon() => true;

    public override float GetGameTime() => jumpCount * (ringDelay.CurrentVal + ringTime.CurrentVal + clickTime + extraTime + kRingTurnaround);

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (failed)
        {
            OnFailed();
            return;
        }

        if (!indicator.IsCountingDown && Time.Fixed > timeOfNextRing && currentCount < jumpCount)
            ShowIndicator();
    }

    public void ShowIndicator()
    {
        currentCount++;
        indicator.Show(ringTime.CurrentVal, clickTime, extraTime);
    }

    public void OnSuccessTap(KumbayaIndicator shown)
    {
        timeOfNextRing = Time.Fixed + ringDelay.CurrentVal;
        AnswerHit();
    }

    public void OnFailTap(KumbayaIndicator shown) => failed = true;

    /// <summary>The window after the ring has closed, before <see cref="kNarrowestWindow"/> widens it, at a difficulty.</summary>
    protected abstract float ClickTimeAt(float difficulty);

    /// <summary>The answer to a ring tapped in time.</summary>
    protected abstract void AnswerHit();

    /// <summary>The frame of play that finds a miss.</summary>
    protected virtual void OnFailed() => GameFailed();

    protected override void InitGame()
    {
        var difficulty = GameStateManager.Instance.Difficulty;
        ScaleToDifficulty(ringDelay, ringTime);
        extraTime = (4 - Math.Min(2 * difficulty, 4)) / 15;
        clickTime = Math.Max(ClickTimeAt(difficulty), kNarrowestWindow - extraTime);
        jumpCount = Math.Min(MathF.Floor(0.5f * difficulty), 2) + 2;
        indicator.touchCamera = touchCamera;
        indicator.OnSuccessDelegate = OnSuccessTap;
        indicator.OnFailDelegate = indicator.OnTimedOutDelegate = OnFailTap;
        indicator.Owner.SetActive(false);
    }

    protected override void StartGame()
    {
        base.StartGame();
        timeOfNextRing = Time.Fixed + ringDelay.CurrentVal;
    }
}
