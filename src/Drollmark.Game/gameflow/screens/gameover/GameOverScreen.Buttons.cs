/*
 * Handles the buttons that leave the screen. Playing again may cost a token and going to the map
 * may show an advert first; both share the leaving flag, which ShowButtons clears at each showing.
 * The two rewarded offers act only when their advert pays out. In an endless round the press goes
 * through the KRAW screen, whose answer comes back to PlayAgain.
 */
namespace Drollmark.Game.GameFlow;

// The ways out: again, back to the map, and the two offers that an advert pays for.
public sealed partial class GameOverScreen
{
    private const float kOfferPollInterval = 0.2f;
    private const float kOfferedMultiplier = 1.5f;
    private const string kMultiplierQuestion = "Do you want to watch an ad to play another game with a {0}x score multiplier?";

    public SceneObject regularButtonContainer = null!;
    public SceneObject quickPlayButtonContainer = null!;
    public SceneObject tournamentButtonContainer = null!;
    public SceneObject scoreMultiplierButton = null!;

    /// <summary>Covers the multiplier offer while no advert can play.</summary>
    public SceneObject scoreButtonLocked = null!;

    /// <summary>Asks before the multiplier offer's advert.</summary>
    public PopupWindowNotifierWithPopulate popup = null!;
    public SceneObject quickPlayButton = null!;
    public SceneObject? normalNewNotification;
    public SceneObject? quickPlayNewNotification;

    private Action? onPlayPressed;
    private Action? onToMapPressed;

    // Set while an advert stands between a press and its effect, so that a second press cannot spend a second token.
    private bool leaving;

    /// <summary>
    /// Exactly one container is active for any round type. The KRAW screen also calls this whenever
    /// its popup opens or closes.
    /// </summary>
    public void EnableButtonContainer()
    {
        quickPlayButtonContainer.SetActive(roundResults.roundType == RoundType.QuickPlay);
        tournamentButtonContainer.SetActive(roundResults.roundType == RoundType.Tournament);
        regularButtonContainer.SetActive(roundResults.roundType is not (RoundType.QuickPlay or RoundType.Tournament));
    }

    public void PlayAgainPressed()
    {
        MinigameManager.Instance.ClearMinigameQueue();
        // Only an endless round outside kids mode costs a token. There, nothing starts yet: the
        // popup either says that tokens are lacking or asks, and a yes calls PlayAgain with
        // spendToken set.
        if (!IsEndless || SaveState.GetBool(SaveState.kIsKidsMode))
            PlayAgain(spendToken: false, watchInterstitial: false);
        else if (Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens) == 0)
            krawScreen.ShowNotification(KRAWGameOverScreen.NotificationType.NotEnoughTokens);
        else
            krawScreen.ShowNotification(KRAWGameOverScreen.NotificationType.PlayCostsTokens);
    }

    public void PlayAgain(bool spendToken, bool watchInterstitial)
    {
        if (leaving)
            return;
        leaving = true;
        if (spendToken)
        {
            // The token is taken and saved before the advert starts, so it stays spent whatever
            // becomes of the advert.
            Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, 1);
            Inventory.Save();
        }

        if (watchInterstitial)
            AdBreak.ShowThen(Play);
        else
            Play();

        void Play()
        {
            // The screen closes before the callback runs, so its clean-up is not left until after
            // the new run has begun.
            Close();
            onPlayPressed?.Invoke();
        }
    }

    public void ToMapPressed()
    {
        MinigameManager.Instance.ClearMinigameQueue();
        // Without a map callback the press only clears the queue; leaving stays false, so the
        // other buttons still work.
        if (onToMapPressed is null || leaving)
            return;
        leaving = true;
        AdBreak.ShowThen(() =>
        {
            onToMapPressed();
            Close();
        });
    }

    public void PlayAgainMulti() => AdBreak.ShowFor(() =>
    {
        Close();

        // Restarting resets the multiplier, so the reward comes second.
        GameStateManager.Instance.RestartGame(hasExtraLives: false);
        GameStateManager.Instance.GiveReward("score_multiplier");
    });

    public void QuickPlayContinuePressed() => AdBreak.ShowFor(() =>
    {
        Close();
        GameStateManager.Instance.GiveReward("quick_play_extra_life");
        GameStateManager.Instance.QuickPlayKeepGoing();
    });

    private void ShowButtons()
    {
        // The same screen serves one run after another, so a flag left over from the last exit
        // would block every press here.
        leaving = false;
        normalNewNotification?.SetActive(roundResults.didUnlockCharacter);
        quickPlayNewNotification?.SetActive(roundResults.didUnlockCharacter);
        EnableButtonContainer();
        popup.popupInfo!.message = LocManager.Instance!.Get(LocManager.Categories.Overworld, kMultiplierQuestion, [kOfferedMultiplier]);
        // Checked once per showing, unlike the multiplier offer, so an advert that becomes ready
        // later does not bring this button up. A player who already holds an extra life is not
        // offered another.
        if (roundResults.roundType == RoundType.QuickPlay)
            quickPlayButton.SetActive(AdBreak.CanReward && GameStateManager.Instance.NumExtraLives == 0);
        if (IsEndless)
            scoreMultiplierButton.SetActive(false);
        else
            StartRoutine(PollMultiplierOffer());
    }

    /// <summary>
    /// An advert can become ready or be used up while the screen is open, so the lock is checked
    /// again every 0.2 seconds. Reading CanReward also asks for an advert to be loaded when none is
    /// ready.
    /// </summary>
    private IEnumerator<Wait> PollMultiplierOffer()
    {
        while (true)
        {
            scoreButtonLocked.SetActive(!AdBreak.CanReward);
            scoreMultiplierButton.SetActive(!SaveState.GetBool(SaveState.kIsKidsMode) && !SaveState.GetBool(SaveState.kHasXJBSubscription));
            yield return Wait.Seconds(kOfferPollInterval);
        }
    }
}
