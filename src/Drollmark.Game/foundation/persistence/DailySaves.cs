namespace Drollmark.Game.Foundation;

/// <summary>Notices, once per start, that a new UTC day has begun, and resets what is kept per day.</summary>
public sealed class DailySaves : Component
{
    public const int kDuration = 86400;
    public const string kLastSeed = "last_daily_seed";

    private DebugLogging logger = null!;

    /// <summary>The day on which the game last ran before this start.</summary>
    public int lastSeed { get; private set; }

    /// <summary>Today, in whole UTC days since 1970.</summary>
    public int currentSeed { get; private set; }

    public static long GetStartTime(long? unixSeconds = null) => (unixSeconds ?? Helpers.UnixSecondsNow()) / kDuration * kDuration;

    public static long GetTimeRemaining() => kDuration - Helpers.UnixSecondsNow() % kDuration;

    public void Init(DebugLogging logger)
    {
        this.logger = logger;
        UpdateSeed();
    }

    public void UpdateSeed()
    {
        lastSeed = SaveState.GetInt(kLastSeed);
        currentSeed = (int)(Helpers.UnixSecondsNow() / kDuration);
        if (currentSeed == lastSeed)
        {
            logger.Log($"current daily seed: {currentSeed}");
            return;
        }

        logger.Log($"another day, another daily seed. new: {currentSeed}, old: {lastSeed}");

        // Not at once: the unlockables that it clears may be the very thing that is being created.
        UPS.Dispatcher.Instance.OnNextFrameUpdate(BeginDay);
    }

    public void ClearAll()
    {
        logger.Log("clearing daily saves");
        SaveState.minigame.ClearDaily();
        SaveState.ClearAllHighscores(daily: true);
        Unlockables.character.ClearDaily();
        Unlockables.cards.ClearDaily();
    }

    /// <summary>Runs today's reset if it is still due. The day is stored only with it, so a start that ends sooner loses nothing.</summary>
    public void BeginDay()
    {
        if (SaveState.GetInt(kLastSeed) == currentSeed)
            return;

        ClearAll();
        SaveState.Save(kLastSeed, currentSeed);
    }
}
