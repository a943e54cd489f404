/*
 * Handles the map's buttons and, while it is enabled, refreshes tags and button visibility through
 * PollButtons. Init passes a waiting score on to the events screen and sets up the advent
 * calendar. If a score waits and the GameOn screen exists, OnEnable turns the HUD off again and
 * starts no routines. The kidsMode field is shared by RefreshKidsMode, which sets it, and the
 * polling, which obeys it.
 */
namespace Drollmark.Game.Overworld;

/// <summary>The buttons that lie over the map, and the tags that say where something new is waiting.</summary>
public sealed class MapHUD : Component
{
    public const string kFirstLaunch = "FirstLaunch";

    private const float kPollInterval = 0.25f;
    private const float kAdventDelay = 1;
    private const int kDecember = 12;

    public SceneObject shopButtonParent = null!;
    public SceneObject cardsNewTag = null!;
    public SceneObject achievementsNewTag = null!;
    public Button eventsButton = null!;
    public SceneObject adventCalendarButton = null!;
    public UI_AdventCalendar adventCalendarLogic = null!;

    private bool kidsMode;

    private static bool HasScoreToSubmit => GameOnManager.startState == GameOnManager.StartStates.SubmitScore;

    /// <summary>Leaves the HUD for a screen from which navigating back returns to it.</summary>
    public static void Open(PanelID screen)
    {
        PanelManager.Instance.AddScreenToNavHistory(PanelID.MapHUD);
        PanelManager.Instance.SwitchToScreen(PanelID.MapHUD, screen);
    }

    public void Init()
    {
        if (HasScoreToSubmit)
            EventsPressed();

        adventCalendarLogic.InitializeData();
        // Goes by the player's local clock and covers all of December in the set year; the default
        // year of 0 matches none.
        var isAdvent = Clock.LocalNow is { Month: kDecember } today && today.Year == MapOptions.AdventYear;
        adventCalendarButton.SetActive(isAdvent);
        // The key is first written at the end of Init, so the very first launch skips this check
        // and later ones make it. Writing it earlier would end that exception.
        if (isAdvent && SaveState.HasKey(kFirstLaunch))
            adventCalendarLogic.CheckForShowOnLaunch();
        SaveState.Save(kFirstLaunch, 1);
    }

    public void UpdateNewTags()
    {
        // An achievement is tagged between its completion and the claiming of its reward.
        achievementsNewTag.SetActive(Unlockables.achievements.allActiveList.Exists(static one => one.IsComplete() && !one.IsClaimed()));
        cardsNewTag.SetActive(Defs.cards.defsList.Exists(IsUnseen));
    }

    public void RefreshKidsMode(bool kids)
    {
        // Remembered because PollButtons sets the shop button again four times a second and would
        // otherwise bring it back in kids mode.
        kidsMode = kids;
        shopButtonParent.SetActive(!kids);
    }

    public void EventsPressed()
    {
        if (PanelManager.Instance.DoesScreenExist(PanelID.GameOn))
            Open(PanelID.GameOn);
        else
            MapController.Instance?.ShowNotice("Map_NoEvents");
    }

    public void MallPressed()
    {
        // A popup on the mall button comes first; without one, or without a map controller, the
        // mall opens directly.
        if (MapController.Instance?.mallButton.Get<PopupWindowNotifierWithPopulate>() is { } question)
            question.ShowPopup();
        else
            OpenMall();
    }

    public void OpenMall()
    {
        Log.Info("Billboard not ready");
        App.OpenLink(MapOptions.MallLink);
        Observers.game.Dispatch(new GameObserver.VisitMall());
    }

    public void OriginalAppStorePressed() => App.OpenLink(MapOptions.LinkOfTitle(1));

    public void OnPressQuickPlay() => MapController.Instance?.QuickPlay();

    protected override void OnEnable()
    {
        // The HUD stays on if the GameOn screen is missing, since there is then nothing to take
        // its place.
        if (HasScoreToSubmit && PanelManager.Instance.DoesScreenExist(PanelID.GameOn))
        {
            PanelManager.Instance.TurnOffScreenImmediately(PanelID.MapHUD);
            return;
        }

        StartRoutine(PollButtons());

        // Ends with the HUD, so that the calendar never opens over another screen; it gets its turn when the HUD is back.
        StartRoutine(Routine.Call(Wait.Seconds(kAdventDelay), adventCalendarLogic.CheckShouldLaunch));
    }

    protected override void OnFirstFrame() => MapController.Instance?.ShowCrossPromoIsPossible();

    /// <summary>
    /// A card without a save does not match the pattern, so it counts as not new.
    /// </summary>
    private static bool IsUnseen(CardDef card) => Unlockables.cards.GetSave(card) is { unlocked.value: true, hasSeen.value: false };

    private IEnumerator<Wait> PollButtons()
    {
        while (true)
        {
            UpdateNewTags();
            shopButtonParent.SetActive(!kidsMode && PanelManager.Instance.DoesScreenExist(PanelID.Shop));
            eventsButton.Owner.SetActive(RemoteSettingsHandler.GetBool(RemoteSettingsHandler.Keys_Bools.GameOn_EventsEnabled, false));
            yield return Wait.Seconds(kPollInterval);
        }
    }
}
