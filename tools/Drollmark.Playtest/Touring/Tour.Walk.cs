using Drollmark.Game;

namespace Drollmark.Playtest;

// The route: the title, the map and what opens over it, every station, a run of each kind, and the collections once play has paid.
public sealed partial class Tour
{
    private const int MostPages = 4;
    private const string CardToBuy = "egg_artist";

    private static GameStateManager Run => GameStateManager.Instance;

    private static bool IsAdvertShowing(AdType type) => Singleton<HouseAdKit>.Instance?.Card?.Type == type;

    private void Walk()
    {
        Await("loading", () => Scenes.Get(SceneNames.Loading) is not null, 0.3f);
        Await("achievement-banner", () => AchievementBannerUI.Instance?.IsShowing == true, 0.6f);
        Await("interstitial-advert", () => IsAdvertShowing(AdType.Interstitial), 0.1f);
        Await("safety-stop", () => IsPlaying(RoundType.Safety));
        Await("safety-bonus", () => PanelManager.InstanceOrNull?.IsScreenEnabled(PanelID.TrainSafety) == true, 1.6f);
        Await("between-minigames", () => GameStateManager.InstanceOrNull?.GameState == GameState.Interstitial, 1.4f);
        Await("speed-up", () => GameStateManager.InstanceOrNull?.GameState == GameState.Faster, 0.6f);

        VisitTitle();
        VisitMap();
        foreach (var station in Enum.GetValues<StationType>().Where(StationUnlockables.HasShields))
            VisitStation(station);
        Travel(StationType.VonkestOfTheVonk, "booth");
        rig.Press(KeyCode.Escape);

        PlayNormalRun();
        VisitCards();
        PlayEndlessRun();
        VisitEvents();
        VisitBannerAdvert();
    }

    private void VisitTitle()
    {
        rig.WaitUntil(() => CanClick("Title_Play"));
        Picture("title");
        rig.Click("Close");
        Picture("quit");
        rig.Click(PopupWindows.CancelButton);
        rig.Click("Shop");
        Picture("shop");
        rig.Press(KeyCode.Escape);
        rig.WaitUntil(() => CanClick("Title_Play"));

        // The outside world's date: the calendar opens only in its own December.
        rig.Clock.Now = new DateTimeOffset(MapOptions.AdventYear, 12, 5, 12, 0, 0, TimeSpan.Zero);
        rig.Click("Title_Play");
    }

    private void VisitMap()
    {
        rig.WaitUntil(() => MapTravel.IsMapReady);
        Picture("map");
        rig.Click("Settings");
        Picture("settings");
        Open("Settings_Videos", "settings-videos");
        rig.Press(KeyCode.Escape);
        rig.Press(KeyCode.Escape);
        Picture("quit-map");
        rig.Click(PopupWindows.CancelButton);
        Open("Map_Shop", "shop-map");
        rig.Click("Map_Achievements");
        Picture("achievements");
        Open("Info", "achievements-info");
        rig.Press(KeyCode.Escape);
        Open("Map_Advent", "advent");

        rig.Click("Map_Pledge");
        Picture("pledge-board", 4);
        rig.Click("Pledge_Choose");
        Picture("pledge-carousel");
        rig.Press(KeyCode.Right);
        Picture("pledge-carousel-next");
        rig.Press(KeyCode.Escape);
        rig.Press(KeyCode.Escape);
    }

    /// <summary>Clicks a button, pictures what it opens, and leaves it with Escape.</summary>
    private void Open(string button, string name)
    {
        rig.Click(button);
        Picture(name);
        rig.Press(KeyCode.Escape);
        rig.Wait(0.5f);
    }

    private void VisitStation(StationType station)
    {
        Travel(station, $"station-{station.ToString().ToLowerInvariant()}");
        if (station == StationType.Extreme)
        {
            rig.Press(KeyCode.Right);
            Picture("station-leaderboard");
            Open("Station_Multiplier", "station-multiplier");
        }

        rig.Press(KeyCode.Escape);
    }

    /// <summary>Takes the train to a station and pictures its popup. A safety stop on the way is pictured too, the first time.</summary>
    private void Travel(StationType station, string? name)
    {
        ReturnToMap();
        rig.GoToStation(station, () =>
        {
            if (OverworldLogic.Instance!.safetyGameSelectionPrompt is { IsShowing: true } && !Pictures.Exists(file => file.EndsWith("safety-choice.png")))
                Picture("safety-choice");
        });
        if (name is not null)
            Picture(name);
    }

    private void PlayNormalRun()
    {
        Travel(StationType.Extreme, null);
        rig.Click("Station_Play");
        rig.WaitUntil(() => SafetyPledgePopup.instance?.promiseButton.IsActive == true);
        Picture("safety-pledge", 0.4f);
        rig.Click(SafetyPledgePopup.instance!.promiseButton.Require<Button>().ScreenCentre);

        rig.WaitThroughAdverts(() => IsPlaying(RoundType.Normal) && CanClick("Pause"));
        Picture("run", 0.6f);
        rig.Click("Pause");
        Picture("pause", 0.6f);
        rig.Click("Pause_Resume");

        // Three wins bring the speed-up; the lives then go, and the last brings the offer of another.
        for (var played = 0; played < 3; played++)
            rig.PlayMinigame(Skill.Good);
        rig.LoseAllLives();
        rig.WaitUntil(() => CanClick(PopupWindows.ConfirmButton), what: "the offer of an extra life");
        Picture("extra-life", 0.6f);
        rig.Click(PopupWindows.ConfirmButton);
        rig.WaitUntil(() => IsAdvertShowing(AdType.RewardedVideo));
        Picture("rewarded-advert", 1);
        rig.WatchAdvert();
        rig.LoseAllLives();
        SeeGameOver("game-over");
    }

    private void PlayEndlessRun()
    {
        Travel(StationType.VonkestOfTheVonk, null);
        rig.Click("Booth_Play");
        Picture("booth-entry", 0.6f);
        rig.Click("Booth_Enter");
        // A few wins first, for the time that must pass between interstitials.
        for (var played = 0; played < 3; played++)
            rig.PlayMinigame(Skill.Good);
        Await("prize-wheel", () => MinigameManager.InstanceOrNull?.currentMinigame is { def.type: MinigameType.WheelOfMisfortune, state: MinigameStates.InPlay });

        // The extra life is declined this time, and the wheel may give more.
        while (Run.GameState != GameState.GameOver)
        {
            rig.WaitThroughAdverts(() => MinigameManager.Instance is { active: true, currentMinigame: not null } || CanClick(PopupWindows.CancelButton)
                || Run.GameState == GameState.GameOver);
            if (CanClick(PopupWindows.CancelButton))
                rig.Click(PopupWindows.CancelButton);
            else if (Run.GameState != GameState.GameOver)
                rig.PlayMinigame(Skill.Careless);
        }

        SeeGameOver("game-over-endless");
    }

    /// <summary>Pictures the result and then each page of the boards.</summary>
    private void SeeGameOver(string name)
    {
        rig.WaitThroughAdverts(() => Run.GameState == GameState.GameOver);
        Picture(name, 2.5f);
        if (CanClick("Close"))
            rig.Click("Close");
        rig.WaitUntil(() => CanClick("Next"), seconds: 6, what: "the boards");
        for (var page = 1; page <= MostPages && CanClick("Next"); page++)
        {
            rig.Click("Next");
            Picture($"{name}-page-{page}");
        }

        rig.Click("GameOver_Map");
        rig.WaitThroughAdverts(() => MapTravel.IsMapReady);
        ReturnToMap();
    }

    /// <summary>Closes the calendar if it has opened itself, as it does in December for a player who has been here before.</summary>
    private void ReturnToMap()
    {
        rig.WaitUntil(() => MapTravel.IsMapReady);
        rig.Wait(1.5f);
        if (PanelManager.Instance.IsScreenEnabled(PanelID.Advent))
        {
            rig.Press(KeyCode.Escape);
            rig.Wait(0.6f);
        }
    }

    private void VisitCards()
    {
        rig.WaitUntil(() => MapTravel.IsMapReady);
        rig.Click("Map_Cards");
        Picture("card-book");
        Open("Info", "card-book-info");
        ClickCard();
        Picture("card-buy", 0.6f);
        rig.Click(PopupWindows.ConfirmButton);
        rig.Click("Unwrap");
        rig.WaitUntil(() => CanClick("Reward_Keep"));
        Picture("card-reward");
        rig.Click("Reward_Keep");
        rig.Wait(0.6f);
        ClickCard();
        Picture("card-zoom");
        rig.Press(KeyCode.Escape);
        rig.Wait(0.6f);
        rig.Press(KeyCode.Escape);
        rig.Wait(0.6f);

        void ClickCard()
        {
            var card = Scenes.FindAll<CardItemUI>().Single(card => card.def.id == CardToBuy);
            rig.Click(card.content.XY);
        }
    }

    /// <summary>
    /// Nothing in the game asks for a banner yet, so one is asked of the advert service as a screen would ask for it; from there it is
    /// all clicks.
    /// </summary>
    private void VisitBannerAdvert()
    {
        rig.WaitUntil(() => MapTravel.IsMapReady);
        AdManager.Instance!.ShowAd(AdType.Banner, null, "");
        Picture("banner-advert");
        rig.Click("AdvertBanner");
        Picture("banner-advert-open");
        rig.Click("CloseAdvert");
        rig.Wait(0.5f);
        AdManager.Instance.SetBannerState(false, null, "");
    }

    /// <summary>
    /// The events: the welcome, the list, a tournament's page, a round of it and its board, and, once the quarter of an hour is over,
    /// its result. The service runs on the rig's clock, so the quarter passes when the clock is put on.
    /// </summary>
    private void VisitEvents()
    {
        ReturnToMap();
        rig.Click("Map_Events");
        rig.WaitUntil(() => CanClick("Events_Join"), seconds: 40);
        Picture("events-welcome");
        rig.Click("Events_Join");
        rig.WaitUntil(() => EventRows.Count() > 1 && GameOnManager.Instance?.IsBusy == false, seconds: 40);
        Picture("events-list");
        rig.Click(EventRows.First(row => row.tournament.title.StartsWith("Quick", StringComparison.Ordinal)).Owner.Require<Button>().ScreenCentre);
        rig.WaitUntil(() => CanClick("Events_Play"));
        Picture("events-details");
        rig.Click("Events_Play");
        rig.WaitUntil(() => CanClick("SafetyPledge_No") || IsPlaying(RoundType.Tournament));
        if (CanClick("SafetyPledge_No"))
            rig.Click("SafetyPledge_No");
        rig.WaitThroughAdverts(() => IsPlaying(RoundType.Tournament));
        rig.PlayMinigame(Skill.Good);
        rig.LoseAllLives();
        rig.WaitThroughAdverts(() => CanClick("GameOver_Map"));
        rig.Click("GameOver_Map");
        // An advert may come up on the way back to the map, before the board.
        rig.WaitThroughAdverts(() => GameOnManager.Instance is { IsBusy: false, leaderboardScreen.IsActive: true });
        Picture("events-board");
        rig.Press(KeyCode.Escape);
        rig.Clock.Now += TimeSpan.FromMinutes(16);
        rig.WaitThroughAdverts(() => GameOnManager.Instance is { IsBusy: false, recentTournamentPopup.Owner.IsActive: true });
        Picture("events-result");
        rig.Click("Result_Button");
        rig.Wait(1);
        rig.Press(KeyCode.Escape);
        rig.Wait(0.6f);
    }

    private static IEnumerable<TournamentListItem> EventRows => Scenes.FindAll<TournamentListItem>().Where(row => row.IsRunning);

    private static bool IsPlaying(RoundType round) =>
        MinigameManager.InstanceOrNull is { active: true, currentMinigame.state: MinigameStates.InPlay } manager && manager.roundType == round;
}
