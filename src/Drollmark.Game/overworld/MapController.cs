using System.Globalization;

namespace Drollmark.Game.Overworld;

/// <summary>The way to the screens of the map, and the actions that several of them share.</summary>
public sealed class MapController : Component
{
    public const string kCrossPromoSeen = "crossPromoSeen";
    public const string kCrossPromoShows = "crossPromoShows";

    private const int kDefaultCrossPromoShows = 10;

    public MinigamePopup minigamePopup = null!;
    public MapHUD mapHUD = null!;
    public KRAWPopup krawPopup = null!;
    public PopupWindowUI popupController = null!;
    public PledgeAllegiancePopup pledgeAllegiancePopup = null!;
    public TrainSafetyUI trainSafetyUI = null!;
    public UICurrency uiCurrency = null!;
    public SceneObject mallButton = null!;

    public static MapController? Instance => Singleton<MapController>.Instance;

    /// <summary>Closes whatever covers the map, and brings back its HUD and the token counter.</summary>
    public static void ReturnToMap()
    {
        PanelManager.Instance.ReturnToScreen(PanelID.MapHUD);
        if (!SaveState.GetBool(SaveState.kIsKidsMode))
            PanelManager.Instance.EnableScreen(PanelID.Inventory);
    }

    public void RefreshKidsModeThings()
    {
        var kids = SaveState.GetBool(SaveState.kIsKidsMode);
        mapHUD.RefreshKidsMode(kids);
        minigamePopup.RefreshKidsMode(kids);
        uiCurrency.SetVisible(!kids);
        RailNetworkManager.Instance?.RefreshAllStationsShields();
    }

    /// <summary>Shows the cross-promotion panel at most once a day, and only so many times in all.</summary>
    public void ShowCrossPromoIsPossible()
    {
        if (!RemoteSettings.GetBool("CrossPromoPanelEnabled", false) || SaveState.GetBool(SaveState.kHasXJBSubscription))
            return;

        // A date that was written in a format which can no longer be read counts as no date.
        var now = Clock.LocalNow;
        if (!DateTime.TryParse(SaveState.GetString(kCrossPromoSeen), CultureInfo.CurrentCulture, out var due))
            SaveCrossPromoDue(due = now);
        if (due > now || SaveState.GetInt(kCrossPromoShows) >= RemoteSettings.GetInt("CrossPromoPanelLength", kDefaultCrossPromoShows))
            return;

        CrossPromo.instance?.ShowPanel();
        SaveCrossPromoDue(now.AddDays(1));
        SaveState.IncrementInt(kCrossPromoShows);
    }

    public void ScoreMultiPlayPressed() => minigamePopup.ScoreMultiPlayPressed();

    public void QuickPlay() => OverworldLogic.StartMinigame(RoundType.QuickPlay, MinigameType.None);

    public void PlayTournament() => OverworldLogic.StartMinigame(RoundType.Tournament, MinigameType.None);

    public void OnPressAchievements() => MapHUD.Open(PanelID.Achievements);

    public void ShowNoAdContentPopup() => ShowNotice("no_ad_content_popup");

    public void ShowNotice(string messageId) => popupController.PopupOrQueue(new PopupMessageBase.PopupInfo(message: messageId));

    protected override void OnCreate()
    {
        if (SceneSingleton.Claim(this, "Singleton instance already created"))
            mapHUD.Init();
    }

    protected override void OnFirstFrame() => RefreshKidsModeThings();

    private static void SaveCrossPromoDue(DateTime due) => SaveState.Save(kCrossPromoSeen, due.ToString(CultureInfo.CurrentCulture));
}
