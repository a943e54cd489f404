/*
 * Runs a round from StartRound to OnEndRound and owns the life of each minigame in it.
 * StartNextMinigame takes the head of the queue, waits for its load if need be, and
 * OnStartMinigame creates it and sets its first state. EndMinigame records the result, destroys
 * the minigame, advances the queue and calls the round's finished callback; it doesn't start the
 * next one itself, which is done through ShowWithNextMinigame. StartRound must come first, as it
 * supplies the round parameters and the queue that the other steps rely on.
 */
namespace MZ.Minigame;

/// <summary>Runs rounds: queues, creates and ends minigames. The running one is its child, so hiding the manager freezes it.</summary>
public sealed partial class MinigameManager : Component
{
    /// <summary>The round's theme. It becomes the wheel's for as long as the wheel is up.</summary>
    public MinigameType minigameType;

    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.None, "[MINIGAMEMANAGER]");
    private bool roundStarted;
    /// <summary>
    /// The item behind the current minigame, kept because destruction goes through it. It is set
    /// before the load is finished, so a minigame still loading can be dropped too.
    /// </summary>
    private MinigameLoadItem? currentLoadItem;
    private OnMinigameLoadedF? onMinigameLoaded;

    public static MinigameManager Instance => InstanceOrNull ?? throw new NullReferenceException("MinigameManager.Instance is null");

    public static MinigameManager? InstanceOrNull => Singleton<MinigameManager>.Instance;

    public RoundStartParams? roundParams { get; private set; }

    public RoundType roundType => roundParams?.roundType ?? RoundType.Normal;

    /// <summary>The live minigame, if there is one.</summary>
    public MiniGame? currentMinigame { get => field.OrNull(); private set; }

    public MinigameDef? currentMinigameDef => currentMinigame?.def;

    /// <summary>The minigame most recently started, whether or not it has ended.</summary>
    public MinigameDef? lastMinigameDef { get; private set; }

    /// <summary>The results of the minigame most recently ended.</summary>
    public MinigameResults? currentResults { get; private set; }

    public int NumMinigamesPlayed { get; private set; }

    public int NumRoundsPlayedThisSession { get; private set; }

    public int numMinigamesPlayedSinceInterstitial { get; private set; }

    public bool active => Owner.IsActive;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void StartRound(RoundStartParams startParams)
    {
        roundParams = startParams;
        roundStarted = true;
        shownGameHUD = false;
        // Drops a callback left by an earlier ShowWithNextMinigame, which would otherwise run for
        // this round's first minigame.
        onMinigameLoaded = null;
        minigameType = startParams.minigameType;
        // A missing or empty set makes the default set be rebuilt before SetMinigameSet is called
        // with it.
        if (startParams.minigameSet is not { minigames.Count: > 0 })
            defaultMinigameSet = BuildDefaultMinigameSet();
        SetMinigameSet(startParams.minigameSet);
        GameAccessors.Instance?.GameInterstitial.InitRound(startParams);

        TimePlaying = 0;
        NumMinigamesPlayed = 0;
        NumRoundsPlayedThisSession++;
        SaveState.minigame.daily.numConsecutiveWins.value = 0;
        // Unless the head is still loading, the first minigame is created and may already be in
        // its intro when this returns, so MinigameStarted is dispatched before
        // MinigameRoundStarted.
        StartNextMinigame();

        Observers.game.Dispatch(new GameObserver.MinigameRoundStarted(startParams));
        AdManager.Instance?.LoadAd(AdType.Interstitial, "");
        AnalyticsManager.SendProgressionEvent(ProgressionStatus.Start, "Round", 0);
    }

    public void RestartRound()
    {
        AssertRoundStarted();
        if (roundParams is not null)
            StartRound(roundParams);
    }

    /// <summary>Starts the head of the queue. <paramref name="onLoaded"/> runs once it exists, before its intro.</summary>
    public void ShowWithNextMinigame(OnMinigameLoadedF? onLoaded)
    {
        AssertRoundStarted();
        onMinigameLoaded = onLoaded;
        // A minigame that is still live is ended in full, with its results recorded and the
        // finished callback run, before the next one starts.
        if (active)
        {
            logger.Log("MinigameManager is already active when showing next minigame! this is not advised...");
            EndMinigame();
        }

        StartNextMinigame();
    }

    public void RestartActiveMinigame() => ShowWithNextMinigame(null);

    /// <summary>Records the live minigame's results, destroys it and hands the results to whoever started the round.</summary>
    public void EndMinigame()
    {
        if (currentMinigame is null)
            return;

        // Built while the minigame still exists. The second argument is true when no result was
        // reported, as when play is cut short.
        var results = new MinigameResults(activeMinigameSuccess, !minigameOutroActive, GameStateManager.Instance, this);
        currentResults = results;
        IntSaveProp wins = SaveState.minigame.daily.numConsecutiveWins;
        wins.value = results.won ? wins.value + 1 : 0;
        // Both counters go up before the advert check, so the minigame now ending is included in
        // its count.
        NumMinigamesPlayed++;
        numMinigamesPlayedSinceInterstitial++;
        ShowBetweenGameAd();
        Observers.game.Dispatch(new GameObserver.MinigameComplete(results));

        DestroyCurrent(instant: true);
        // The queue moves on before the finished callback runs, so a callback that starts the next
        // minigame finds the new head.
        AdvanceQueue();
        Close();
        results.Save();
        roundParams?.onMinigameFinished?.Invoke(results);
        // Uses the local results, since the callback above may have started another minigame or
        // changed currentResults.
        AnalyticsManager.SendProgressionEvent(
            results.won ? ProgressionStatus.Complete : ProgressionStatus.Fail, results.gameName, results.bonusLevelScore);
    }

    public void Close()
    {
        Hide();
        DestroyCurrent(instant: false);
        Time.TargetFrameRate = GameStateManager.kDefaultFrameRate;
        Input.AllowsRestingFingers = false;
        HUDManager.SetVisible(false);
        LocNotifier.instance?.RefreshAllLocalizedText();
    }

    /// <summary>Abandons the round from the pause screen. Only a safety round records its minigame.</summary>
    public void PauseExit()
    {
        if (currentMinigame is null)
            return;

        // A safety round goes through EndMinigame, so its finished callback runs before the
        // pause-exit one. Other rounds skip the results, the win streak and the played count.
        if (roundType == RoundType.Safety)
        {
            PanelManager.InstanceOrNull?.DisableScreen(PanelID.Pause);
            EndMinigame();
        }

        roundParams?.onPauseExit?.Invoke();
        Close();
        OnEndRound(null);
    }

    public void OnEndRound(MinigameRoundResults? results)
    {
        logger.Log("round ended!");
        results?.Save();
        Observers.game.Dispatch(new GameObserver.RoundComplete(results));

        // A round only ever ends by running out of lives or giving up.
        AnalyticsManager.SendProgressionEvent(ProgressionStatus.Fail, "Round", NumMinigamesPlayed);
    }

    /// <summary>
    /// Logs an error and returns; it doesn't stop the caller.
    /// </summary>
    public void AssertRoundStarted()
    {
        if (!roundStarted)
            logger.LogError("Minigame round has not started yet, you shouldn't be calling this");
    }

    protected override void OnCreate()
    {
        if (LongLived.Claim(this))
            Observers.system.Listen<SystemObserver.OnRefreshInterstitial>(this, _ => numMinigamesPlayedSinceInterstitial = 0);
    }

    protected override void OnDestroy() => Observers.RemoveAll(this);

    private void StartNextMinigame()
    {
        if (minigamesQueue is not [var item, ..])
            throw new InvalidOperationException(kEmptyQueueMessage);

        // Clears the last result before anything new can report. Left set, minigameOutroActive
        // would make the first report of the new minigame end it at once.
        activeMinigameSuccess = false;
        minigameOutroActive = false;
        DestroyCurrent(instant: true);
        Show();
        Time.TargetFrameRate = item.def.fps > 0 ? item.def.fps : GameStateManager.kDefaultFrameRate;
        currentLoadItem = item;
        // With a load under way, creation waits for onPrefabLoaded; with no request, or one that
        // is done, it happens within this call.
        if (item.asyncRequest is { IsDone: false })
        {
            logger.Log($"waiting for minigame '{item.def.id}' async load before starting...");
            item.onPrefabLoaded += () => OnStartMinigame(item);
        }
        else
        {
            OnStartMinigame(item);
        }
    }

    private void OnStartMinigame(MinigameLoadItem item)
    {
        currentMinigame = item.Create(roundType, minigameType);
        if (currentMinigame is not { } minigame)
        {
            logger.LogError($"Failed to start minigame with minigame '{item.def.id}'");
            return;
        }

        lastMinigameDef = item.def;
        logger.Log($"showing minigame '{item.def.id}'");
        // Both loaded callbacks run before the first state is set, so they can prepare the
        // minigame before its intro.
        onMinigameLoaded?.Invoke(item.def, minigame);
        roundParams!.onMinigameLoaded?.Invoke(item.def, minigame);
        // Refreshes as well, so the minigame has already left NotStarted by the time
        // MinigameStarted is dispatched.
        SetMinigameState(MinigameStates.NotStarted);
        Observers.game.Dispatch(new GameObserver.MinigameStarted(roundParams, minigame));
        AnalyticsManager.SendProgressionEvent(ProgressionStatus.Start, item.def.name, 0);
    }

    private void DestroyCurrent(bool instant)
    {
        currentLoadItem?.Destroy(instant);
        currentLoadItem = null;
    }

    /// <summary>
    /// Shows an advert once more minigames have ended than the cooldown. With a cooldown of 2, the
    /// counts 1 and 2 return early and 3 asks for one; 0 asks after each minigame, and a negative
    /// value turns these adverts off.
    /// </summary>
    private void ShowBetweenGameAd()
    {
        int gamesBetweenAds = FirebaseRemoteConfigManager.GetMiniGamesAdCooldown();
        if (gamesBetweenAds < 0)
        {
            logger.Log("Games between ads set less than 0, not showing between game ads!");
            return;
        }

        if (numMinigamesPlayedSinceInterstitial <= gamesBetweenAds)
            return;

        // The count is reset only when the advert is shown, so after a failure the next minigame
        // to end tries again.
        if (AdManager.Instance?.ShowAd(AdType.Interstitial, null, "") == true)
        {
            numMinigamesPlayedSinceInterstitial = 0;
            return;
        }

        logger.Log("Games between ads reached but ad was unable to show! Current games since last "
            + $"ad is {numMinigamesPlayedSinceInterstitial} and ads should show every {gamesBetweenAds} games!");
    }
}
