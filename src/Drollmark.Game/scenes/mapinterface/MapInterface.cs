namespace Drollmark.Game;

/// <summary>Everything that lies over the map, from back to front.</summary>
public static class MapInterface
{
    internal static Drawing Art => Drawing.Load("scenes/mapinterface/hud");

    /// <summary>Call this once the scene has its <see cref="OverworldLogic"/>.</summary>
    public static MapController AddTo(SceneObject root)
    {
        var canvas = root.Interface();
        canvas.GetInParents<PanelManager>()!.FallbackReturnToPanel = PanelID.MapHUD;

        var map = root.AddChild(nameof(MapController)).Add<MapController>();
        map.mapHUD = MapHudScreen.AddTo(canvas, map);
        map.minigamePopup = StationScreen.AddTo(canvas, map);
        map.krawPopup = BoothScreen.AddTo(canvas);
        map.mapHUD.adventCalendarLogic = AdventScreen.AddTo(canvas);
        PledgeBoardScreen.AddTo(canvas);
        map.pledgeAllegiancePopup = AllegianceScreen.AddTo(canvas);
        AchievementScreens.AddTo(canvas);
        CardScreens.AddTo(canvas);
        EventsScreen.AddTo(canvas);
        ShopPanel.AddTo(canvas).Owner.Require<Panel>().OverMap().Add<MapCurtain>();
        map.uiCurrency = AddTokenCounter(canvas);
        SettingsScreen.AddTo(canvas);
        AddPromotions(canvas);

        var safetyChoice = SafetyChoiceScreen.AddTo(canvas);
        root.GetInChildren<OverworldLogic>()?.safetyGameSelectionPrompt = safetyChoice;
        RunOverlay.AddTo(canvas);
        map.trainSafetyUI = SafetyBonusScreen.AddTo(canvas);
        map.popupController = PopupWindows.AddTo(canvas);
        return map;
    }

    /// <summary>A hidden panel that holds the train, the map's controls and its HUD while it shows.</summary>
    internal static SceneObject OverMap(this Panel panel)
    {
        panel.Owner.GetOrAdd<DisableMapControls>();
        panel.Owner.GetOrAdd<DisableOverworldUI>();
        return panel.Owner.Hidden();
    }

    /// <summary>Scenery that fills the screen and stops clicks. Returns a diorama on it, for props and toys.</summary>
    internal static SceneObject Scenery(this SceneObject screen, Part backdrop)
    {
        screen.Require<Box>().BlocksClicks = true;
        screen.Add<MapCurtain>();
        var stage = screen.Diorama();
        stage.Place(backdrop);
        return stage;
    }

    /// <summary>The localised side of a label made by <see cref="Widgets.Text"/>, for rules that choose its text.</summary>
    internal static LocaleTextUI Localised(this Label label) => label.Owner.Require<LocaleTextUI>();

    internal static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Owner.Name = name;
        return component;
    }

    private static void AddPromotions(SceneObject canvas)
    {
        RatingPrompt.AddTo(canvas);
        CrossPromotion.AddTo(canvas);

        // With the HUD left on, the Escape that closes the poster would also ask about quitting.
        var poster = canvas.GetInChildren<CrossPromo>()!.panelContainer;
        poster.Add<DisableMapControls>();
        poster.Add<DisableOverworldUI>();
        poster.GetAllInChildren<Button>().ForEach(button => button.Clicked += MapController.ReturnToMap);
    }

    private static UICurrency AddTokenCounter(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.Inventory);
        panel.addToNavigationHistory = false;
        var counter = panel.Owner.Hidden().TokenCounter(-515, 308);

        // The counter stays up over several screens, but its way to the shop leads only from the HUD, and not while the HUD fades out
        // under a screen that has just opened: the shop would then return to the HUD and leave that screen open under it for good.
        panel.Owner.EachFrame(() => counter.TryShowPlusButton(PanelManager.Instance.IsScreenShowing(PanelID.MapHUD)));
        return counter;
    }

    /// <summary>Saves drawing the map while a screen hides all of it.</summary>
    internal sealed class MapCurtain : Component
    {
        protected override void OnLateFrame() => ShowMap(Owner.Opacity < 1);

        protected override void OnDisable() => ShowMap(true);

        private static void ShowMap(bool shown) => OverworldLogic.Instance?.mapRoot.Opacity = shown ? 1 : 0;
    }
}
