/*
 * Shows the best score and the next character to unlock, and leads the player into the endless
 * round. Outside kids mode, PlayPressed opens a popup that either confirms the fee or says that
 * tokens are short, and EnterKRAW takes the token and starts the round. In kids mode the round
 * starts after a short delay, without the popup. Enabling the object runs Show and starts a
 * routine that keeps the ad and shop buttons up to date.
 */
using System.Globalization;

namespace Drollmark.Game.Overworld;

/// <summary>The booth of the endless round. Entry costs a token, except in kids mode.</summary>
public sealed class KRAWPopup : Component
{
    private const int kEntryFee = 1;
    private const float kPollInterval = 0.2f;
    private const float kFreeEntryDelay = 0.25f;

    public SceneObject charactersParent = null!;
    public Label bestScoreText = null!;
    public LocaleTextUI unlockScoreText = null!;
    public SceneObject bottomNav = null!;

    /// <summary>Takes the bool "Talking".</summary>
    public Animator boothCharAnimator = null!;
    public SceneObject[] disableInKidsMode = [];

    /// <summary>Holds "ConfirmPlay" and "InsufficientTokens", and has a canvas group and an animator with "On" and "Off".</summary>
    public SceneObject popupParent = null!;
    public SceneObject popupWatchAdButtonParent = null!;
    public Button popupGotoShopButton = null!;

    /// <summary>
    /// True from Show until the object is disabled; a second Show in between does nothing.
    /// </summary>
    private bool active;

    private static bool KidsMode => SaveState.GetBool(SaveState.kIsKidsMode);

    public void Show()
    {
        if (active)
            return;

        // Set before the screens are switched, so that a Show reached through OnEnable meanwhile
        // returns at once.
        active = true;
        foreach (var thing in disableInKidsMode)
            thing.SetActive(!KidsMode);
        PanelManager.Instance.EnableOnlyScreens(KidsMode ? [PanelID.KRAWPopup] : [PanelID.Inventory, PanelID.KRAWPopup]);
        MapController.Instance?.uiCurrency.TryShowPlusButton(false);
        ShowProgress();
        EnablePopups(false);
    }

    /// <summary>Opens or closes what the keeper says about the fee.</summary>
    public void EnablePopups(bool enabled)
    {
        // With a fee of 1, a balance of 0 brings up InsufficientTokens and a balance of 1
        // ConfirmPlay. On closing, both are hidden whatever the balance.
        var canPay = Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens) >= kEntryFee;
        bottomNav.SetActive(!enabled);
        boothCharAnimator.SetBool("Talking", enabled);
        popupParent.Require<CanvasGroup>().BlocksClicks = enabled;
        popupParent.Require<Animator>().Play(enabled ? "On" : "Off");
        popupParent["ConfirmPlay"].SetActive(enabled && canPay);
        popupParent["InsufficientTokens"].SetActive(enabled && !canPay);
        popupParent["ConfirmPlay/Txt Message"].Require<LocaleTextUI>().SetLocaleText("Booth_EntryCosts", [kEntryFee]);
    }

    public void PlayPressed()
    {
        if (KidsMode)
            StartRoutine(Routine.Call(Wait.Seconds(kFreeEntryDelay), StartRound));
        else
            EnablePopups(true);
    }

    public void EnterKRAW()
    {
        // Paying is the real test: if the fee cannot be taken, nothing is counted or started,
        // whatever the popup said when it opened.
        if (!Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, kEntryFee))
            return;

        SaveState.IncrementInt(SaveState.kUsedTokens);
        // Stored before the round begins, so that the spent token is on record by then.
        Inventory.Save();
        StartRound();
    }

    public void CancelPopup() => EnablePopups(false);

    /// <summary>
    /// Closing the popup after the reward makes the player press Play again, which reads the new
    /// balance.
    /// </summary>
    public void WatchAdForTokenPressed() => AdBreak.ShowFor(() =>
    {
        GameStateManager.Instance.GiveReward("token");
        EnablePopups(false);
    });

    public void BuyPressed()
    {
        // Names this booth as the panel to go back to before the shop takes its place.
        MapController.Instance?.uiCurrency.SetCurrencyNavBackPanel(PanelID.KRAWPopup);
        PanelManager.Instance.SwitchToScreen(PanelID.KRAWPopup, PanelID.Shop);
    }

    public void UpdateButtons()
    {
        popupWatchAdButtonParent.SetActive(AdBreak.CanReward && !SaveState.GetBool(SaveState.kHasXJBSubscription));
        popupGotoShopButton.Owner.SetActive(PanelManager.Instance.DoesScreenExist(PanelID.Shop));
    }

    protected override void OnEnable()
    {
        Show();
        StartRoutine(PollButtons());
    }

    /// <summary>
    /// Lets the next OnEnable go through Show in full, with fresh scores and kids mode.
    /// </summary>
    protected override void OnDisable() => active = false;

    private static void StartRound() => OverworldLogic.StartMinigame(RoundType.VonkestOfTheVonk, MinigameType.None);

    private static string NameOf(CharacterDef character) => LocManager.Instance!.Get(character.type.ToString());

    private void ShowProgress()
    {
        var best = SaveState.GetInt(SaveState.ToStationKey(StationType.VonkestOfTheVonk, SaveState.kHighscore));
        bestScoreText.Text = best.ToString(CultureInfo.InvariantCulture);
        charactersParent.GetAllInChildren<CharacterUnlockUI>().ForEach(character => character.Init());
        // The text for "all unlocked" also appears when characters are still locked but none of
        // them is next by score.
        if (!Unlockables.character.IsAllUnlocked() && Unlockables.character.GetNextScoreLocked() is { } next)
            unlockScoreText.SetLocaleText("kraw_popup_required_score", [next.GetUnlockScore(), NameOf(next)]);
        else
            unlockScoreText.SetLocaleText("kraw_all_characters_unlocked");
    }

    private IEnumerator<Wait> PollButtons()
    {
        while (true)
        {
            // Updates before it waits, so the buttons are right from the start and then about five
            // times a second.
            UpdateButtons();
            yield return Wait.Seconds(kPollInterval);
        }
    }
}
