using Drollmark.Game;

namespace Drollmark.Playtest;

/// <summary>Goes through every screen of the game by clicking, from the title to a game over and back, and names the screen in front.</summary>
internal static class ScreenTour
{
    // Long enough for each screen's entrance to be over and its loops to come round.
    private const float Linger = 3;

    private static readonly string[] MapScreens = ["Settings", "Map_Achievements", "Map_Cards", "Map_Pledge", "Map_Shop", "Map_Advent"];

    // Panels of the map in the order in which they cover one another.
    private static readonly (PanelID Panel, string Name)[] MapPanels =
    [
        (PanelID.Popups, "popup"), (PanelID.GameOn, "events"), (PanelID.RewardPopup, "reward"), (PanelID.Settings, "settings"), (PanelID.Achievements, "achievements"),
        (PanelID.CollectableCards, "card book"), (PanelID.Allegiance, "pledge"), (PanelID.PledgeLeaderboard, "pledge leaderboard"),
        (PanelID.Shop, "shop"), (PanelID.Advent, "advent calendar"), (PanelID.TrainSafety, "safety bonus"), (PanelID.KRAWPopup, "booth"),
        (PanelID.MinigamePopup, "station popup"),
    ];

    /// <summary>The advent calendar is only open in December.</summary>
    public static DateTimeOffset Date { get; } = new(2019, 12, 12, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The screen that the player looks at now, or null in a minigame, which is measured on its own.</summary>
    public static string? Showing(Vector4 lastCamera)
    {
        var state = GameStateManager.InstanceOrNull;
        if (state is null)
            return "start";
        if (Singleton<HouseAdKit>.Instance?.Card is not null)
            return "advert";
        if (Scenes.Get(SceneNames.Pledging) is not null)
            return "safety pledge";
        if (state.TravelRequest is not null)
            return "loading";
        var panels = PanelManager.InstanceOrNull;
        if (state.paused)
            return "pause";
        if (state.GameState is not (GameState.Intro or GameState.Overworld) && panels?.IsScreenEnabled(PanelID.Popups) == true)
            return "extra life offer";
        // A safety stop plays its minigame in the map's own scene.
        if (state.GameState == GameState.Overworld && MinigameManager.InstanceOrNull?.currentMinigame is not null)
            return null;
        return state.GameState switch
        {
            GameState.Intro => panels?.IsScreenEnabled(PanelID.Popups) == true ? "title, quit question" : "title",
            GameState.Shop => "shop from the title",
            GameState.Overworld => OnTheMap(panels, lastCamera),
            GameState.Interstitial => "between minigames",
            GameState.Faster => "speed-up",
            GameState.GameOver => "game over",
            _ => null,
        };
    }

    /// <summary>Where the camera is and how much it takes in, to tell a moving map from a still one.</summary>
    public static Vector4 CameraPlace() =>
        Camera.Main is { } camera ? new(camera.Owner.Position, camera.IsOrthographic ? camera.OrthographicSize : camera.FieldOfView) : default;

    /// <summary>Clicks through all the screens, lingering on each, in a game that has just started on a fresh folder.</summary>
    public static void Walk(GameRig rig)
    {
        var closes = rig.ClosesInterstitials;
        (rig.ClosesInterstitials, rig.AdvertsShowFor) = (false, Linger);
        rig.WaitUntil(() => Reachable("Title_Play"));
        rig.Wait(Linger);
        rig.Press(KeyCode.Escape);
        rig.Wait(Linger);
        rig.Click(PopupWindows.CancelButton);
        rig.Click("Shop");
        rig.WaitUntil(() => GameRig.ReachableButtons.Any() && Scenes.Active.Name == SceneNames.Shop);
        rig.Wait(Linger);
        rig.Press(KeyCode.Escape);

        rig.Click("Title_Play");
        rig.WaitUntil(() => MapTravel.IsMapReady);
        rig.Wait(Linger);
        Pan(rig);
        foreach (var screen in MapScreens)
        {
            rig.Click(screen);
            rig.Wait(Linger);
            rig.Press(KeyCode.Escape);
            rig.WaitUntil(() => MapTravel.IsMapReady);
        }

        VisitEvents(rig);
        rig.GoToStation(StationType.VonkestOfTheVonk);
        rig.Wait(Linger);
        rig.Press(KeyCode.Escape);
        rig.GoToStation(StationType.Space);
        rig.Wait(Linger);
        PlayARun(rig);
        (rig.ClosesInterstitials, rig.AdvertsShowFor) = (closes, 0);
    }

    private static string OnTheMap(PanelManager? panels, Vector4 lastCamera)
    {
        foreach (var (panel, name) in MapPanels)
        {
            if (panels?.IsScreenEnabled(panel) == true)
                return panel == PanelID.GameOn ? EventsScreen() : name;
        }

        return OverworldLogic.Instance is { Train.Travelling: true } ? "map, train running"
            : CameraPlace() != lastCamera ? "map, panned and zoomed" : "map";
    }

    private static string EventsScreen() => Singleton<GameOnManager>.Instance switch
    {
        { IsBusy: true } => "events, waiting",
        { recentTournamentPopup.Owner.IsActive: true } => "events result",
        { welcomeScreen.IsActive: true } => "events welcome",
        { leaderboardScreen.IsActive: true } => "events board",
        { tournamentDetails.Owner.IsActive: true } => "events tournament",
        _ => "events list",
    };

    private static bool Reachable(string name) => GameRig.ReachableButtons.Any(button => button.Owner.Name == name);

    /// <summary>The welcome, the list, the tournament that ends first, a round of it and its board, and its result once it has ended.</summary>
    private static void VisitEvents(GameRig rig)
    {
        rig.Click("Map_Events");
        rig.WaitUntil(() => Reachable("Events_Join"), 60);
        rig.Wait(Linger);
        rig.Click("Events_Join");
        WaitForTheList(rig);
        rig.Wait(Linger);
        var row = Scenes.FindAll<TournamentListItem>().Where(row => row.IsRunning).MinBy(row => row.endDate)!;
        var ends = new DateTimeOffset(row.endDate, TimeSpan.Zero);
        rig.Click(row.Owner.Require<Button>().ScreenCentre);
        rig.WaitUntil(() => Reachable("Events_Play") && GameOnManager.Instance is { IsBusy: false });
        rig.Wait(Linger);

        rig.Click("Events_Play");
        rig.WaitUntil(() => Reachable("SafetyPledge_No") || Scenes.Active.Name == SceneNames.Game);
        if (Reachable("SafetyPledge_No"))
            rig.Click("SafetyPledge_No");
        rig.LoseAllLives();
        rig.WaitThroughAdverts(() => Reachable("GameOver_Map"));
        rig.Click("GameOver_Map");
        rig.WaitUntil(() => Scenes.FindAll<LeaderboardListItem>().Any(entry => entry is { IsRunning: true, player.isCurrentPlayer: true }), 60);
        rig.Wait(Linger);

        rig.Press(KeyCode.Escape);
        WaitForTheList(rig);
        rig.Clock.Now = ends.AddMinutes(1);
        rig.WaitUntil(() => GameOnManager.Instance is { recentTournamentPopup.Owner.IsActive: true, IsBusy: false }, 60);
        rig.Wait(Linger);
        rig.Click("Result_Button");
        WaitForTheList(rig);
        rig.Press(KeyCode.Escape);

        // The map is back after a run, and in December the calendar then opens by itself while a door is left to open.
        rig.WaitUntil(() => PanelManager.Instance.IsScreenEnabled(PanelID.Advent));
        rig.Press(KeyCode.Escape);
        rig.WaitUntil(() => MapTravel.IsMapReady);
    }

    private static void WaitForTheList(GameRig rig) => rig.WaitUntil(
        () => Scenes.FindAll<TournamentListItem>().Count(row => row.IsRunning) > 1 && GameOnManager.Instance is { IsBusy: false }, 60);

    /// <summary>Drags the map about and zooms it with the wheel, without letting it come to rest in between.</summary>
    private static void Pan(GameRig rig)
    {
        var mouse = rig.App.Input;
        for (var turn = 0; turn < 4; turn++)
        {
            mouse.MoveMouse(Screen.Centre);
            mouse.SetButton(MouseButton.Left, true);
            for (var step = 0; step < 40; step++)
            {
                mouse.MoveMouse(Screen.Centre + new Vector2(MathF.Sin(step * 0.16f) * 300, MathF.Cos(step * 0.11f) * 160));
                rig.Step();
            }

            mouse.SetButton(MouseButton.Left, false);
            mouse.TurnWheel(turn % 2 == 0 ? 3 : -3);
            rig.Wait(1);
        }

        rig.WaitUntil(() => MapTravel.IsMapReady);
    }

    /// <summary>Plays to the speed-up, pauses, loses, turns down the extra life, and goes back to the map.</summary>
    private static void PlayARun(GameRig rig)
    {
        rig.Click("Station_Play");
        rig.WaitUntil(() => Reachable("SafetyPledge_Yes") || MinigameManager.InstanceOrNull is { active: true, currentMinigame: not null });
        if (Reachable("SafetyPledge_Yes"))
        {
            rig.Wait(Linger);
            rig.Click("SafetyPledge_Yes");
        }

        var run = GameStateManager.Instance;
        for (var i = 0; i < run.GamesBetweenFaster; i++)
            rig.PlayMinigame(Skill.Good);
        rig.WaitThroughAdverts(() => run.GameState == GameState.Faster);
        rig.WaitUntil(() => MinigameManager.Instance.State == MinigameStates.InPlay);
        rig.Click("Pause");
        rig.Wait(Linger);
        rig.Press(KeyCode.Escape);
        rig.LoseAllLives();
        rig.WaitThroughAdverts(() => PanelManager.Instance.IsScreenEnabled(PanelID.Popups));
        rig.Wait(Linger);
        rig.Click(PopupWindows.CancelButton);
        rig.WaitThroughAdverts(() => GameAccessors.Instance!.GameOver is { IsRunning: true, introFinished: true });
        rig.Wait(Linger);
        rig.Click("GameOver_Map");
        rig.WaitThroughAdverts(() => MapTravel.IsMapReady);
        rig.Wait(1);
    }
}
