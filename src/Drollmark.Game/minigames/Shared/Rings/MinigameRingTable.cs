namespace MZ.Minigame;

/// <summary>
/// Several characters, each with its own ring, and rings that start at set moments taken from a table chosen by the difficulty. Each
/// ring is shown around a character chosen at random from those whose ring is free. Lasting until the time is up wins.
/// </summary>
public abstract class MinigameRingTable : MiniGame
{
    /// <summary>Seconds that a tap may come late and still count.</summary>
    private const float kGrace = 0.1f;

    /// <summary>One character animator for each ring, in the same order.</summary>
    public List<Animator> bunyipAnimators = [];
    public List<KumbayaIndicator> indicators = [];
    public TouchCamera touchCamera = null!;

    /// <summary>The time that a ring takes to close.</summary>
    public ScaledFloat totalIndicatorTime = new(1, 1);

    /// <summary>The window after a ring has closed, besides the grace.</summary>
    public ScaledFloat clickableTime = new(0.2f, 0.2f);

    private readonly List<KumbayaIndicator> free = [];
    private List<float> tapTimes = [];

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    /// <summary>Replaces the list with the moments, in seconds after play began, at which rings start at the run's difficulty.</summary>
    public static void GetTapTimes(List<float> times)
    {
        times.Clear();
        var difficulty = GameStateManager.Instance.Difficulty;
        times.AddRange(difficulty switch
        {
            <= 1 => [3, 4, 7, 8],
            <= 3 => [3, 4, 5, 7, 8],
            <= 5 => [3, 3.5f, 4, 7, 7.5f, 8],
            _ => [3, 3.5f, 4, 5, 5.266667f, 7, 7.5f, 8],
        });
    }

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (tapTimes.Count > 0 && TimeSinceGameStarted > tapTimes[0])
        {
            SpawnRandomIndicator();
            tapTimes.RemoveAt(0);
        }
    }

    /// <summary>Shows a free ring, if there is one: when all are busy, the moment passes without a ring.</summary>
    public void SpawnRandomIndicator()
    {
        free.Clear();
        foreach (var indicator in indicators)
        {
            if (!indicator.Owner.IsActive)
                free.Add(indicator);
        }

        if (free.Count == 0)
            return;
        var ring = free[Rng.Range(0, free.Count)];
        ring.Show(totalIndicatorTime.CurrentVal, clickableTime.CurrentVal, kGrace);
        OnIndicatorStarted(ring);
    }

    public void OnIndicatorStarted(KumbayaIndicator indicator) => CharacterOf(indicator)?.SetBool("TapStart", true);

    public abstract void OnIndicatorSuccess(KumbayaIndicator indicator);

    public abstract void OnIndicatorFailed(KumbayaIndicator indicator);

    public void OnIndicatorTimedOut(KumbayaIndicator indicator) => OnIndicatorFailed(indicator);

    /// <summary>The animator of a ring's character, or null for a ring that has none, to which no callback answers.</summary>
    protected Animator? CharacterOf(KumbayaIndicator indicator) => indicators.IndexOf(indicator) is var index && index >= 0
        && index < bunyipAnimators.Count ? bunyipAnimators[index] : null;

    /// <summary>The sound of a missed ring: the guitar for the first character, the drum for any other.</summary>
    protected void PlayMissSound(KumbayaIndicator indicator) =>
        PlayAudio(indicators.IndexOf(indicator) == 0 ? "Kumbaya_BadGuitar" : "Kumbaya_Drum");

    protected override void InitGame()
    {
        foreach (var indicator in indicators)
        {
            indicator.Owner.SetActive(false);
            indicator.OnSuccessDelegate = OnIndicatorSuccess;
            indicator.OnFailDelegate = OnIndicatorFailed;
            indicator.OnTimedOutDelegate = OnIndicatorTimedOut;
            indicator.touchCamera = touchCamera;
        }

        tapTimes = [];
        GetTapTimes(tapTimes);
        ScaleToDifficulty(totalIndicatorTime, clickableTime);
    }
}
