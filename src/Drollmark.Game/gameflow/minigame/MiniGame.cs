namespace MZ.Minigame;

public delegate void OnMinigameStarted();

public delegate void OnMinigameFinished(bool isSuccess);

/// <summary>
/// The base of every minigame, on the root of its template. <see cref="MinigameManager"/> moves it from state to state; it reports
/// back with <see cref="GameSucceeded"/> or <see cref="GameFailed"/>, once: a second report cuts the outro short.
/// </summary>
public abstract partial class MiniGame : Component
{
    public const int kDefaultScoreAward = 100;

    /// <summary>Seconds between the intro and play.</summary>
    public float PreGameTime = 1.5f;

    /// <summary>Seconds between the result and the outro.</summary>
    public float PostGameTime = 1;
    public ScaledFloat TotalGameTime = new(0, 0);

    /// <summary>Only the first entry for a state counts.</summary>
    public List<MinigameHideData> minigameHideData = [];
    public OnMinigameStarted? OnMinigameStartedDelegate;
    public OnMinigameFinished? OnMinigameFinishedDelegate;

    protected float miniGameTimeRemaining;
    protected bool bIsVictory;

    /// <summary>The fixed time at which play began.</summary>
    protected float timeMinigameStarted;

    public MinigameStates state { get; private set; }

    public MinigameDef def { get; private set; } = null!;

    public RoundType roundType { get; private set; }

    public MinigameType minigameType { get; private set; }

    public float TimeSinceGameStarted => Time.Fixed - timeMinigameStarted;

    /// <summary>Whether the HUD offers its pause button.</summary>
    public bool CanBePaused => roundType != RoundType.Safety && minigameType != MinigameType.WheelOfMisfortune;

    /// <summary>The score of a minigame that gives no bonus for time.</summary>
    protected int FlatScore => bIsVictory ? GetDefaultScore() : 0;

    /// <summary>The score of a minigame that rewards the time left, even though it can also be won when the time is up.</summary>
    protected int RatioScore => bIsVictory ? Maths.RoundToInt((GetTimeRemainingRatio() + 1) * GetDefaultScore()) : 0;

    public void Init(MinigameDef def, RoundType roundType, MinigameType minigameType) =>
        (this.def, this.roundType, this.minigameType) = (def, roundType, minigameType);

    /// <summary>Every frame of play. Overrides call this first.</summary>
    public virtual void UpdateGamePlay()
    {
        miniGameTimeRemaining -= Time.Delta;
        if (hideTitleOnTap && Finger.Tapped)
            HideTitle(immediate: false);
    }

    /// <summary>After <see cref="UpdateGamePlay"/>, unless that ended play.</summary>
    public virtual void PostUpdateGamePlay()
    {
        if (miniGameTimeRemaining > 0)
            return;

        if (TimeUpWasGameWon())
            GameSucceeded();
        else
            GameFailed();
    }

    /// <summary>Every frame of the post-game delay.</summary>
    public virtual void PostGameDelayUpdate()
    {
    }

    /// <summary>True for a minigame that is won by lasting until the time is up.</summary>
    public virtual bool TimeUpWasGameWon() => false;

    public virtual void GameSucceeded() => Finish(success: true);

    public virtual void GameFailed() => Finish(success: false);

    public void DebugFinishGame(bool succeed)
    {
        if (succeed)
            GameSucceeded();
        else
            GameFailed();
    }

    public virtual float GetGameTime() => TotalGameTime.CurrentVal;

    public float GetTimeRemaining() => miniGameTimeRemaining;

    public float GetTimeRemainingRatio() => GetGameTime() == 0 ? 0 : miniGameTimeRemaining / GetGameTime();

    public virtual int GetDefaultScore() => kDefaultScoreAward;

    public virtual float GetScoreBoostMultiplier() => Math.Max((float)GetScore() / GetDefaultScore(), 1);

    /// <summary>Up to double the default score: for a quick win or, where lasting is the aim, for a long one.</summary>
    public virtual int GetScore()
    {
        float timeBonus = TimeUpWasGameWon() ? 1 - GetTimeRemainingRatio() : GetTimeRemainingRatio();
        return bIsVictory ? Maths.RoundToInt(Maths.Clamp(timeBonus + 1, 1, 2) * GetDefaultScore()) : 0;
    }

    internal void SetState(MinigameStates newState)
    {
        if (newState == state)
            return;

        state = newState;
        if (minigameHideData.Find(entry => entry.State == newState) is { } changes)
        {
            changes.showObjects.ForEach(Reveal);
            changes.hideObjects.ForEach(hidden => hidden.SetActive(false));
        }

        if (newState == stateToShowTitle)
            ShowTitle();
        Enter(newState);
        BindUpNotifies();
    }

    /// <summary>Scales tuning values by the run's difficulty.</summary>
    protected static void ScaleToDifficulty(params ReadOnlySpan<ScaledFloat> values)
    {
        foreach (ScaledFloat value in values)
            value.UpdateScaling(GameStateManager.Instance.Difficulty);
    }

    /// <summary>Sets the minigame up, before its intro.</summary>
    protected virtual void InitGame()
    {
    }

    protected virtual void OnPreGameDelay()
    {
    }

    /// <summary>Starts the countdown. Overrides call this first.</summary>
    protected virtual void StartGame()
    {
        ScaleToDifficulty(TotalGameTime);
        miniGameTimeRemaining = GetGameTime();
    }

    /// <summary>A result is about to be reported.</summary>
    protected virtual void OnGameComplete(bool success)
    {
    }

    protected virtual void OnPostGameDelay(bool success)
    {
    }

    protected override void OnCreate()
    {
        descriptionText?.Owner.SetActive(false);

        // Switched on for a moment, so that the listeners inside them are created and register.
        foreach (SceneObject outro in failAnims.Concat(successAnims))
        {
            outro.SetActive(true);
            outro.SetActive(false);
        }
    }

    protected override void OnFirstFrame()
    {
        PlayAudio(audioStart);
        BindUpNotifies();
    }

    protected override void OnFrame()
    {
        if (!hideTitleOnTap && Time.Fixed >= timeToHideTitle)
            HideTitle(immediate: false);
    }

    private void Finish(bool success)
    {
        OnGameComplete(success);
        OnMinigameFinishedDelegate?.Invoke(success);
    }

    private void Enter(MinigameStates entered)
    {
        switch (entered)
        {
            case MinigameStates.NotStarted:
                TouchGestures.instance.ResetGestures();
                InitGame();
                break;
            case MinigameStates.ShowingIntro:
                ShowIntro();
                PlayIntroAudio();
                break;
            case MinigameStates.PreGameDelay:
                HUDManager.SetVisible(!GameStateManager.Instance.GameGlobals.debugHideUI);
                HUDManager.instance?.SetPauseButtonVisible(CanBePaused);
                OnPreGameDelay();
                break;
            case MinigameStates.InPlay:
                EnterPlay();
                break;
            case MinigameStates.Success or MinigameStates.Fail:
                bIsVictory = entered == MinigameStates.Success;
                HideTitle(immediate: true);
                PlayResultAudio();
                break;
            case MinigameStates.PostGameDelayVictory or MinigameStates.PostGameDelayDefeat:
                OnPostGameDelay(entered == MinigameStates.PostGameDelayVictory);
                break;
            case MinigameStates.ShowingOutro:
                EnterOutro();
                break;
        }
    }

    private void EnterPlay()
    {
        HUDManager.instance?.SetProgressBar(1);
        HUDManager.instance?.ShowProgress();
        timeMinigameStarted = Time.Fixed;
        StartGame();
        OnMinigameStartedDelegate?.Invoke();
        PlayAudio(audioGameStart);
        PlayAudio(audioGameStart2);
    }
}
