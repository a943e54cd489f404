/*
 * Drives the map's HUD through its buttons and checks what each screen shows, hides and saves. The
 * tests start with OpenMap, passing InAdvent when they need the advent button and a prepare action
 * when the saved state must differ before the map is built. Click, Press and Visit wait for the
 * screen to settle, whereas Rig.Click does not, so tests about what happens during a transition
 * use the latter. The last test walks through many screens in turn while a listener inspects the
 * labels.
 */
using System.Globalization;
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.MapScreens;

public class MapHudTests : MapVisit
{
    /// <summary>
    /// Map_Advent is among these, so a test that clicks through the whole list must open the map
    /// with InAdvent.
    /// </summary>
    private static readonly string[] Screens = ["Settings", "Map_Achievements", "Map_Cards", "Map_Pledge", "Map_Shop", "Map_Advent"];
    private static readonly DateTimeOffset InAdvent = new(2019, 12, 12, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void EveryScreenHoldsTheMapAndIsLeftByEscapeOrItsCross()
    {
        OpenMap(InAdvent);
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        // Each screen is visited twice on the same map, once left by Escape and once by its cross,
        // so a visit that leaves something behind upsets the next.
        foreach (var (screen, byKey) in Screens.SelectMany(screen => new[] { (screen, true), (screen, false) }))
        {
            Click(screen);
            Assert.False(MapTravel.IsMapReady || Shows(PanelID.MapHUD) || CanClick("Plus"), screen);
            if (byKey)
                Press(KeyCode.Escape);
            else
                Click("Close");

            // Compares the complete list of showing panels, so a screen that fails to close is
            // caught as well as a HUD that fails to return.
            Assert.Equal([PanelID.Inventory, PanelID.MapHUD], PanelManager.Instance.panels.Select(panel => panel.id).Where(Shows));
            Assert.True(MapTravel.IsMapReady && OverworldLogic.Instance!.MapRoot.Opacity == 1, screen);
        }
    }

    [Fact]
    public void TheTrainWaitsWhileOneScreenOpensAsAnotherCloses()
    {
        OpenMap();
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        // These two clicks do not settle, so the achievements open while the settings are still
        // closing. The end of the one must not release the train that the other holds.
        Rig.Click("Settings");
        Rig.Click("Close");
        Click("Map_Achievements");
        Assert.True(Shows(PanelID.Achievements));
        Assert.True(OverworldLogic.Instance!.Train.Stopped);

        Click("Close");
        Assert.False(OverworldLogic.Instance.Train.Stopped);
    }

    [Fact]
    public void TheWayToTheShopGoesAsSoonAsAScreenCoversTheHud()
    {
        OpenMap(InAdvent);
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        // The shop is left out because it is where Plus itself leads.
        foreach (var screen in Screens.Where(screen => screen != "Map_Shop"))
        {
            Assert.True(CanClick("Plus"), screen);
            // Clicks without settling, so the loop below tests Plus from the moment of the click
            // and again after each of 60 steps.
            Rig.Click(screen);
            for (var step = 0; step < 60; step++, Rig.Step())
                Assert.False(CanClick("Plus"), $"{screen}, step {step}");
            Press(KeyCode.Escape);
            Settle();
        }
    }

    [Fact]
    public void TheButtonsMakeRoomForABannerAdvertAndTakeItBack()
    {
        string[] buttons = ["Map_Achievements", "Map_Cards", "Map_Pledge", "Map_Shop", "Map_QuickPlay"];
        OpenMap();
        // The row's resting height is 0. It has to return there, within half a unit, once the
        // banner is gone.
        var row = Map.mapHUD.Owner["BottomRow"];
        AdManager.Instance!.ShowAd(AdType.Banner, null, "");
        Rig.Wait(1);
        Assert.All(buttons.Append("AdvertBanner"), button => Assert.True(CanClick(button), button));

        AdManager.Instance.SetBannerState(false, null, "");
        Rig.Wait(1);
        Assert.Equal(0, row.LocalXY.Y, 0.5f);
        Assert.All(buttons, button => Assert.True(CanClick(button), button));
    }

    [Fact]
    public void QuickPlayAsksForNoPledge()
    {
        OpenMap();
        Rig.Click("Map_QuickPlay");
        WaitForRound(RoundType.QuickPlay);
        Assert.False(GameStateManager.Instance.pledgedToday);
    }

    [Fact]
    public void NewTagsMarkAnUnseenCardAndAnUnclaimedAchievement()
    {
        OpenMap();
        var hud = Map.mapHUD;
        Assert.False(hud.cardsNewTag.IsActive || hud.achievementsNewTag.IsActive);

        // Unlocking alone raises the tag; it goes when the card is marked as seen. For the
        // achievement below, it goes on claiming.
        var card = Unlockables.cards.GetSave(Defs.cards.defsList[^1]);
        card.Unlock();
        Settle();
        Assert.True(hud.cardsNewTag.IsActive);
        card.hasSeen.value = true;
        Settle();
        Assert.False(hud.cardsNewTag.IsActive);

        var achievement = Unlockables.achievements.allActiveList[0];
        Unlockables.achievements.Complete(achievement);
        Settle();
        Assert.True(hud.achievementsNewTag.IsActive);
        achievement.Claim();
        Settle();
        Assert.False(hud.achievementsNewTag.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKidsSwitchTakesAwayAndBringsBackAllThatSells(bool startsOn)
    {
        OpenMap(prepare: () => SaveState.Save(SaveState.kIsKidsMode, startsOn));
        var toggles = Record<GameObserver.ToggleKidsMode>();
        // Each click on the switch flips the mode, so the opposite of the start comes first and
        // the start second. Both directions are thus tested from both starting states.
        foreach (var kids in (bool[])[!startsOn, startsOn])
        {
            Click("Settings", "Settings_Kids", "Close");
            Assert.Equal((kids, kids), (SaveState.GetBool("isKidsMode"), toggles[^1].enabled));
            // The counter pads the 3 starting tokens to five digits, so finding 00003 means that
            // the token counter is on show.
            Assert.Equal((!kids, !kids), (CanClick("Map_Shop"), Words.Contains("00003")));
            Assert.Equal(!kids, MapTravel.Station(StationType.Space).shieldHierarchy!.IsActive);
            Visit(StationType.Space);
            // Either button will do, since which of them appears depends on whether an advert can
            // be shown.
            Assert.Equal(!kids, CanClick("Station_Multiplier") || CanClick("Station_MultiplierLocked"));
            Press(KeyCode.Escape);
        }
    }

    [Fact]
    public void SettingsAreSavedAndLinksOpen()
    {
        Texts[SettingsFile.ResourcePath(MapOptions.FileName)] =
            """{ "videosLink": "https://videos.example", "mallLink": "https://mall.example" }""";
        OpenMap();
        var (videos, mall) = (Record<GameObserver.VisitVideos>(), Record<GameObserver.VisitMall>());
        Click("Settings", "Settings_Sound", "Language_Spanish", "Settings_Videos", "Close", "Map_Mall", PopupWindows.ConfirmButton);
        // The mute is stored as the number 1 and the language as its enum value, so renumbering
        // the languages would change what a saved game means.
        Assert.Equal((1, (int)LocManager.Languages.Spanish), (SaveState.GetInt("AudioMuted"), SaveState.GetInt(LocManager.PlayerPrefsKey)));
        Assert.Contains("Partida rápida", Words);
        Assert.Equal(["https://videos.example", "https://mall.example"], Links);
        Assert.Equal((1, 1), (videos.Count, mall.Count));
    }

    /// <summary>
    /// By the test clock a due time of 11:00 has passed and one of 13:00 has not. Nine earlier
    /// shows leave room for a tenth, while ten leave none, and a missing or unreadable date counts
    /// as due.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData("31/31/第七年", 0, true)]
    [InlineData("2026-06-10 11:00", 9, true)]
    [InlineData("2026-06-10 13:00", 0, false)]
    [InlineData("2026-06-10 11:00", 10, false)]
    public void ThePromotionShowsOnceADayTenTimesAndSurvivesAnUnreadableDate(string? due, int shows, bool shown)
    {
        Texts[SettingsFile.ResourcePath(RemoteSettings.FileName)] = """{ "CrossPromoEnabled": true, "CrossPromoPanelEnabled": true }""";
        Texts[SettingsFile.ResourcePath(ServiceSettings.FileName)] = """{ "promoLink.Regatta": "https://store.example/regatta" }""";
        OpenMap(prepare: () =>
        {
            SaveState.Save("crossPromoShows", shows);
            if (due is not null)
                SaveState.Save("crossPromoSeen", due);
        });
        Settle();
        // The count rises only when the panel really shows: 9 becomes 10, but 10 stays 10.
        Assert.Equal((shown, shown ? shows + 1 : shows), (CanClick("ClosePromo"), SaveState.GetInt("crossPromoShows")));
        if (!shown)
            return;

        // Parsed with the current culture, and compared with a minute's tolerance because the
        // clock moves on while the map opens.
        var nextDue = DateTime.Parse(SaveState.GetString("crossPromoSeen"), CultureInfo.CurrentCulture);
        Assert.Equal(Clock.LocalNow.AddDays(1), nextDue, TimeSpan.FromMinutes(1));
        Press(KeyCode.Escape);
        Assert.True(CanClick("Map_QuickPlay"));
    }

    [Theory]
    [InlineData(LocManager.Languages.English)]
    [InlineData(LocManager.Languages.Japanese)]
    [InlineData(LocManager.Languages.Korean)]
    [InlineData(LocManager.Languages.Spanish)]
    [InlineData(LocManager.Languages.Portuguese)]
    public void EveryWordIsTranslatedAndFits(LocManager.Languages language)
    {
        OpenMap(InAdvent, () =>
        {
            LocNotifier.instance!.ChangeLanguage(language);
            // Walks the enum by value from Extreme to Space, so it relies on the shielded stations
            // lying between those two. The state is saved before the map opens, which then has
            // rewards to show.
            for (var station = StationType.Extreme; station <= StationType.Space; station++)
                SaveState.Save(SaveState.ToStationKey(station, SaveState.kShieldState), 1);
        });
        HashSet<string> faults = [];
        // Looks at the running labels on every twentieth frame from here on, so texts seen only in
        // passing between clicks are checked too. The set keeps each faulty text once.
        Rig.Stepped += () => faults.UnionWith(Time.FrameCount % 20 == 0 ? Labels.Where(IsFaulty).Select(label => label.Text) : []);

        // The shields' reward, a safety stop and its bonus, a card bought and unwrapped, and the question before quitting.
        Rig.Wait(3);
        // Confirms one popup after another until none is left, so the walk does not depend on
        // their number.
        while (CanClick(PopupWindows.ConfirmButton))
            Click(PopupWindows.ConfirmButton);
        Visit(StationType.Space);
        Click("Close");
        Tokens = 1;
        Click("Map_Cards");
        Rig.Click(Scenes.FindAll<CardsBookUI>().Single().cards[0].content.XY);
        Click(PopupWindows.ConfirmButton, "Unwrap");
        Click("Reward_Keep", "Close");
        Press(KeyCode.Escape);
        Click(PopupWindows.CancelButton);

        Click("Settings", "Settings_Videos");
        Click(PopupWindows.ConfirmButton, "Close", "Map_Advent");
        Click("Close", "Map_Pledge");
        Click("Pledge_Choose");
        Click("Close", "Close");
        Visit(StationType.Water);
        Click("Station_Multiplier");
        Click(PopupWindows.CancelButton, "Close");
        Visit(StationType.VonkestOfTheVonk);
        // With no token the booth offers a way out, which is cancelled; with one it goes on to the
        // safety pledge, which is declined below.
        foreach (var tokens in (int[])[0, 1])
        {
            Tokens = tokens;
            Click("Booth_Play");
            Click(tokens > 0 ? "Booth_Enter" : "Booth_Cancel");
        }

        Click("SafetyPledge_No");
        Assert.Empty(faults);

        // A text that is missing shows as its id, and one short of arguments keeps its braces.
        static bool IsFaulty(Label label) => label.Overflows || label.Text.Contains('_') || label.Text.Contains('{');
    }
}
