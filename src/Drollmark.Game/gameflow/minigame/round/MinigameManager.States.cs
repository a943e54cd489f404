/*
 * Steps the live minigame from its intro through play and the post-game delay to its outro.
 * OnFrame calls RefreshMinigameState, which looks at the state held by the minigame itself and
 * moves it on through SetMinigameState. That method notifies listeners and then refreshes again,
 * so several states can pass within one frame. The result arrives through OnMinigameComplete,
 * which keeps it in two flags that EndMinigame reads. A callback may end the minigame, so code
 * that follows one has to check that it is still alive.
 */
namespace MZ.Minigame;

// Drives the live minigame through its states. Minigames call back in, so every step reads the state afresh.
public sealed partial class MinigameManager
{
    private readonly MinigameCallbacks minigameCallbacks = new();
    /// <summary>
    /// Stays false until a result is reported, so a minigame ended early is recorded with false.
    /// </summary>
    private bool activeMinigameSuccess;

    // A result has been recorded for the live minigame.
    private bool minigameOutroActive;
    private float preGameTimeRemaining;
    private float postGameTimeRemaining;
    private bool shownGameHUD;

    public MinigameStates State => currentMinigame?.state ?? MinigameStates.NoLoaded;

    /// <summary>Unpaused seconds of this round with a minigame on screen.</summary>
    public float TimePlaying { get; private set; }

    public void RegisterEventListener(MinigameEventListener? listener)
    {
        if (listener.IsAlive())
            minigameCallbacks.Add(listener);
    }

    public void DeregisterEventListener(MinigameEventListener? listener)
    {
        if (listener is not null)
            minigameCallbacks.Remove(listener);
    }

    public void RegisterStateToAction(MinigameStates state, Action? action) => minigameCallbacks.Add(state, action);

    public void DeregisterStateToAction(MinigameStates state, Action? action) => minigameCallbacks.Remove(state, action);

    /// <summary>
    /// Only tells the listeners: the minigame's own state is left as it was, so play resumes where
    /// it stopped.
    /// </summary>
    public void OnGamePaused(bool paused) => minigameCallbacks.Run(paused ? MinigameStates.Paused : MinigameStates.Unpaused);

    /// <summary>Goes straight to the outro.</summary>
    public void ShowOutro()
    {
        // SetMinigameState refreshes at once, so the first OutroUpdate runs inside this call, and
        // an outro that is already over ends the minigame before it returns.
        postGameTimeRemaining = 0;
        SetMinigameState(MinigameStates.ShowingOutro);
    }

    /// <summary>Takes one step of the live minigame's current state.</summary>
    public void RefreshMinigameState()
    {
        if (currentMinigame is not { } minigame)
            return;

        switch (minigame.state)
        {
            case MinigameStates.NotStarted:
                // The lambda captures this minigame, which lets OnMinigameComplete ignore a late
                // report from one that is no longer current.
                minigame.OnMinigameFinishedDelegate += success => OnMinigameComplete(minigame, success);
                SetMinigameState(MinigameStates.ShowingIntro);
                break;
            case MinigameStates.ShowingIntro when minigame.IsIntroOver():
                preGameTimeRemaining = minigame.PreGameTime;
                SetMinigameState(MinigameStates.PreGameDelay);
                break;
            case MinigameStates.PreGameDelay:
                CountDown(ref preGameTimeRemaining, then: MinigameStates.InPlay);
                break;
            case MinigameStates.InPlay when !GameStateManager.Instance.paused:
                StepPlay(minigame);
                break;
            case MinigameStates.Success or MinigameStates.Fail:
                postGameTimeRemaining = minigame.PostGameTime;
                SetMinigameState(
                    minigame.state == MinigameStates.Success ? MinigameStates.PostGameDelayVictory : MinigameStates.PostGameDelayDefeat);
                break;
            case MinigameStates.PostGameDelay:
                minigame.PostGameDelayUpdate();
                // PostGameDelayUpdate may have destroyed the minigame, in which case the countdown
                // must not move it on.
                if (minigame.IsAlive())
                    CountDown(ref postGameTimeRemaining, then: MinigameStates.ShowingOutro);
                break;
            case MinigameStates.ShowingOutro:
                minigame.OutroUpdate();
                if (minigame.IsAlive() && minigame.IsOutroOver())
                    EndMinigame();
                break;
        }
    }

    protected override void OnFrame()
    {
        // Queued items are updated ahead of the pause check, so they go on updating while the game
        // is paused.
        for (int i = 0; i < minigamesQueue.Count; i++)
            minigamesQueue[i].Update();

        if (currentMinigame is not { } minigame || GameStateManager.Instance.paused)
            return;

        TimePlaying += Time.Delta;
        if (minigame.state == MinigameStates.InPlay && !GameStateManager.Instance.GameGlobals.debugHideUI && HUDManager.instance is { } hud)
            UpdateHUD(hud, minigame);
        RefreshMinigameState();
    }

    private void UpdateHUD(HUDManager hud, MiniGame minigame)
    {
        // A round's first minigame asked for the HUD while still on the map; this scene's has yet to be shown.
        if (!shownGameHUD)
        {
            shownGameHUD = true;
            HUDManager.SetVisible(false);
            HUDManager.SetVisible(true);
        }

        if (minigameType == MinigameType.WheelOfMisfortune)
        {
            hud.HideProgress();
        }
        else
        {
            hud.ShowProgress();
            hud.SetProgressBar(minigame.GetTimeRemainingRatio());
        }

        hud.SetPauseButtonVisible(minigame.CanBePaused);
    }

    /// <summary>
    /// Tests before it subtracts, so the change comes one step after the time runs out. With 0.05
    /// left and steps of 0.02, the timer goes to 0.03, 0.01 and -0.01, and the fourth step changes
    /// state.
    /// </summary>
    private void CountDown(ref float timeRemaining, MinigameStates then)
    {
        if (timeRemaining <= 0)
            SetMinigameState(then);
        else
            timeRemaining -= Time.Delta;
    }

    private void StepPlay(MiniGame minigame)
    {
        // Runs on each step of play, which is why SetMinigameState announces the entry into play
        // as Started instead.
        minigameCallbacks.Run(MinigameStates.InPlay);
        if (minigame.IsAlive())
            minigame.UpdateGamePlay();
        // UpdateGamePlay can report a result, which changes the state before it returns; the late
        // update is then skipped.
        if (minigame.IsAlive() && minigame.state == MinigameStates.InPlay)
            minigame.PostUpdateGamePlay();
    }

    private void OnMinigameComplete(MiniGame minigame, bool success)
    {
        if (minigame != currentMinigame)
            return;

        // A second report cuts the minigame short, and the first result stands.
        if (minigameOutroActive)
        {
            EndMinigame();
            return;
        }

        activeMinigameSuccess = success;
        minigameOutroActive = true;
        SetMinigameState(success ? MinigameStates.Success : MinigameStates.Fail);
    }

    private void SetMinigameState(MinigameStates state)
    {
        if (currentMinigame is not { } minigame)
            return;

        minigame.SetState(state);
        if (roundType == RoundType.Safety && state == MinigameStates.Success)
            GameStateManager.Instance.IncreaseSafetyBonus();
        else if (roundType == RoundType.Safety && state == MinigameStates.Fail)
            GameStateManager.Instance.ResetSafetyBonus();

        // The victory and defeat states are passed through: the minigame is given them by
        // SetState, but listeners hear only the PostGameDelay that follows.
        if (state is MinigameStates.PostGameDelayVictory or MinigameStates.PostGameDelayDefeat)
            SetMinigameState(MinigameStates.PostGameDelay);
        else
            minigameCallbacks.Run(state == MinigameStates.InPlay ? MinigameStates.Started : state);
        // Lets a state that is already over give way at once, for example an intro with nothing to
        // show, without waiting for the next frame.
        RefreshMinigameState();
    }
}
