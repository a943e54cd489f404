/*
 * Runs the map scene: its start, its clock, its HUD and the way into a minigame. OnCreate
 * registers the instance that the static operations look up, restores the time of day and finds
 * the camera's parts, which blocking input relies on. OnFirstFrame then shows the HUD, or waits
 * for TravelFinished if a journey to the map is still under way. From then on OnFrame checks the
 * clock, lets the camera follow the train and listens for the quit key.
 */
namespace Drollmark.Game.Overworld;

/// <summary>The map's controller. Its static operations do nothing while the map is not loaded, so any scene may call them.</summary>
public sealed partial class OverworldLogic : Component
{
    public const string kBackgroundPath = "UI/OverworldBackground";

    private const string kLastTimeOfDay = "TimeOfDayLast";
    private const int kFirstHourOfDay = 7;
    private const int kLastHourOfDay = 17;
    private const int kFramesBetweenClockChecks = 64;

    public OverworldTrain train = null!;
    public NodeMap nodeMap = null!;
    public SceneObject mapCamera = null!;

    /// <summary>All that is hidden while a safety minigame plays.</summary>
    public SceneObject mapRoot = null!;
    public string overworldMusic = "Music_Map";

    /// <summary>The page that <see cref="OpenMZ5AppStore"/> opens.</summary>
    public string sequelStoreLink = "";
    /// <summary>
    /// Called after TimeOfDay has changed. A listener must take itself off when it is destroyed, as
    /// ReactToDayNight does.
    /// </summary>
    public Action? TimeOfDayChangedDelegate;

    public static OverworldLogic? Instance => Singleton<OverworldLogic>.Instance;

    /// <summary>
    /// Both limits are included, so day lasts from 7:00 to 17:59, and 18:00 is already night.
    /// </summary>
    public static TimeOfDay SystemTimeOfDay =>
        Clock.LocalNow.Hour is >= kFirstHourOfDay and <= kLastHourOfDay ? TimeOfDay.Day : TimeOfDay.Night;

    public OverworldTrain Train => train;

    public NodeMap NodeMap => nodeMap;

    public SceneObject MapRoot => mapRoot;

    public TimeOfDay TimeOfDay
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the call, because listeners read the new value back from this
            // property.
            field = value;
            TimeOfDayChangedDelegate?.Invoke();
        }
    }

    private static PanelManager Screens => PanelManager.Instance;

    public static void StartMinigame(StationType station)
    {
        StationUnlockables.GetMinigameStartInfo(station, out var roundType, out var minigameType);
        StartMinigame(roundType, minigameType);
    }

    public static void StartMinigame(RoundType roundType, MinigameType minigameType)
    {
        if (Instance is null)
            return;
        var (game, round) = (GameStateManager.Instance, MinigameManager.Instance);
        // Quick play does not ask for the pledge, and neither does a round on a day when it has
        // been made.
        var asksForPledge = !game.pledgedToday && roundType != RoundType.QuickPlay;
        round.StartRound(
            new RoundStartParams { roundType = roundType, minigameType = minigameType, onMinigameFinished = game.OnMinigameFinished });
        round.Hide();
        game.SetGameState(GameState.InMinigame, seamless: true, asksForPledge);
    }

    /// <summary>The backdrop of a screen that covers the map.</summary>
    public static SceneObject? SpawnUIBackground(SceneObject parent)
    {
        // A missing template is logged and gives null, so callers must be ready to go without a
        // backdrop.
        if (Resources.TryLoad<Template>(kBackgroundPath) is { } background)
            return parent.Spawn("OverworldBackground", background);
        Log.Error($"failed to load overworld ui background at '{kBackgroundPath}'");
        return null;
    }

    public void OpenMZ5AppStore() => App.OpenLink(sequelStoreLink);

    public void TravelFinished(SeamlessTravelRequest request)
    {
        // Takes away the one blocker that OnFirstFrame added; the two must stay in balance, or the
        // camera's controls stay off.
        TryUnblockInput();
        ShowHud();
    }

    protected override void OnCreate()
    {
        Singleton<OverworldLogic>.Instance = this;
        // The saved value wins over the clock, so the map opens as it was last saved. With Day
        // saved and the clock at 20:00, it opens by day and OnFrame soon turns it to night; the
        // system's time counts only when nothing is saved.
        TimeOfDay = (TimeOfDay)SaveState.GetInt(kLastTimeOfDay, (int)SystemTimeOfDay);
        FindCameraParts();
    }

    protected override void OnFirstFrame()
    {
        PlayMusic();
        if (GameStateManager.Instance.TravelRequest is { } travel)
        {
            // Holds the camera's controls until the journey ends and TravelFinished releases them.
            TryBlockInput();
            Screens.DisableScreen(PanelID.MapHUD);
            travel.TravelFinished += TravelFinished;
        }
        else
        {
            ShowHud();
        }
    }

    protected override void OnFrame()
    {
        // Looks at the clock on one frame in 64, about once a second at 60 frames a second. The
        // value is saved only when it changes.
        if (Time.FrameCount % kFramesBetweenClockChecks == 0 && SystemTimeOfDay != TimeOfDay)
        {
            TimeOfDay = SystemTimeOfDay;
            SaveState.Save(kLastTimeOfDay, (int)TimeOfDay);
        }

        FollowTrain();
        // While the HUD fades out, a screen has just covered it, and the key that closes that screen must not also ask.
        if (Input.KeyDown(KeyCode.Escape) && Screens.IsScreenShowing(PanelID.MapHUD) && !Screens.IsScreenEnabled(PanelID.Popups))
            AskToQuit();
    }

    private static void ShowHud()
    {
        // In kids mode the inventory is left out, and the rest of the HUD still shows.
        if (!SaveState.GetBool(SaveState.kIsKidsMode))
            Screens.EnableScreen(PanelID.Inventory);
        Screens.EnableScreen(PanelID.MapHUD);
    }

    private static void AskToQuit() => MapController.Instance?.popupController?.PopupOrQueue(new PopupMessageBase.PopupInfo(
        "QUIT", null, "Are you sure that you want to quit?", "OK", PopupWindowContainer.PopupIDs.YesNo, App.Quit));

    private void PlayMusic()
    {
        if (overworldMusic.Length > 0)
            Audio.PlayMusic(overworldMusic);
    }
}
