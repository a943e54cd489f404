/*
 * Covers what happens on the map itself: shields traded for tokens, stars, clickable toys,
 * nightfall and the question before quitting. Each test calls OpenMap on its own, since some pass
 * a prepare callback that writes saved values and one passes a starting time. After that they let
 * time pass or click, and read the result from map objects, the save or the open panels.
 */
using Drollmark.Game.Tests.MapScreens;
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Map;

public sealed class MapLifeTests : MapVisit
{
    /// <summary>
    /// The sum of shown and fresh shields decides: 4 + 1 pays nothing, while 5 + 1, 4 + 2 and 0 + 7
    /// pay three tokens, and the seventh shield is cleared with the rest. In kids mode 5 + 1 pays
    /// nothing and the shields stay.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false, 0)]
    [InlineData(5, 1, false, 3)]
    [InlineData(4, 2, false, 3)]
    [InlineData(0, 7, false, 3)]
    [InlineData(5, 1, true, 0)]
    public void SixShieldsPayThreeTokensOnceInOnePopupAndAreCleared(int shown, int fresh, bool kidsMode, int reward)
    {
        OpenMap(prepare: () =>
        {
            SaveState.Save(SaveState.kIsKidsMode, kidsMode);
            // The first stations get state 2 and the fresh ones after them state 1. For the row 4,
            // 2 that is state 2 for stations 1 to 4 and state 1 for 5 and 6.
            for (var station = 1; station <= shown + fresh; station++)
                SaveState.Save(SaveState.ToStationKey((StationType)station, SaveState.kShieldState), station <= shown ? 2 : 1);
        });
        var before = Tokens;
        Rig.Wait(3);
        var popups = 0;
        // Closes popups until none can be confirmed and counts them, so a second payout popup
        // would show up in the count.
        for (; CanClick(PopupWindows.ConfirmButton); popups++)
            Click(PopupWindows.ConfirmButton);

        Assert.Equal((before + reward, reward > 0 ? 1 : 0), (Tokens, popups));
        Assert.Equal(reward > 0 ? 0 : shown + fresh, StationUnlockables.GetTotalShieldCount());
        // Of the rows above, only 4, 1 without kids mode expects this animation to run.
        Assert.Equal(reward == 0 && !kidsMode, MapTravel.Station(StationType.Extreme).shieldAnimator!.IsRunning);
    }

    [Fact]
    public void AStationShowsTheStarsOfItsBestScoreAndTheBoothNone()
    {
        // A score exactly on the two star limit is enough for the second star and leaves the third
        // locked.
        OpenMap(prepare: () =>
            SaveState.SaveScore(Defs.stations.defs[StationType.Rio].requiredStar2Score, RoundType.Normal, MinigameType.Rio));
        var stars = MapTravel.Station(StationType.Rio).starsContainer!.Children.Where(star => star.IsActive).Select(star => star.Name);
        Assert.Equal(["Star_Unlocked (1)", "Star_Unlocked (2)", "Star_Locked (3)"], stars);
        Assert.False(MapTravel.Station(StationType.VonkestOfTheVonk).starsContainer!.IsActive);
    }

    [Fact]
    public void EveryToyAppearsWhenUnlockedAndCanBeClickedAgainAnotherDay()
    {
        OpenMap();
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        // Recording has to start before the first touch, because the list is later compared with
        // all the toys in order.
        var (toys, touches) = (Scenes.FindAll<MapCharacter>(), Record<GameObserver.MapCharacterInteraction>());
        Assert.False(toys[^1].idleAnimator!.IsActive);
        foreach (var toy in toys)
        {
            Unlockables.character.Unlock(Defs.characters.defs[toy.id]);
            Rig.Step();
            Assert.NotNull(toy.Owner.GetInChildren<Label>());
            Touch(toy);
            Touch(toy);
            Assert.Null(toy.Owner.GetInChildren<Label>());
        }

        // Each toy was touched twice but appears once, so the second touch on the same day is not
        // reported.
        Assert.Equal(toys.Select(toy => toy.id), touches.Select(touch => touch.def.id));

        // Clearing the daily record takes the place of a new day, and after Refresh the toy
        // accepts a touch again.
        Unlockables.character.ClearDaily();
        toys[0].Refresh();
        Touch(toys[0]);
        Assert.True(Unlockables.character.HasMapInteraction(Defs.characters.defs[toys[0].id], daily: true));

        void Touch(MapCharacter toy)
        {
            Rig.ClickOnMap(toy.Owner.Position + (Vector3.UnitY / 2));
            Rig.Step();
        }
    }

    [Fact]
    public void NightFallsAtSixAndIsRemembered()
    {
        // Starts ten seconds before six. Counting just the waits, the first check falls at
        // 17:59:52 and the second at 18:00:04, by when the board must have darkened.
        OpenMap(new DateTimeOffset(2026, 6, 10, 17, 59, 50, TimeSpan.Zero));
        var map = OverworldLogic.Instance!.MapRoot;
        Rig.Wait(2);
        Assert.Equal((Colour.White, false), (map["Board"].Require<Sprite>().Tint, map["lamps"].IsActive));

        Rig.Wait(12);
        Assert.True(map["Board"].Require<Sprite>().Tint.R < 0.5f && map["lamps"].IsActive);
        Assert.Equal((int)TimeOfDay.Night, SaveState.GetInt("TimeOfDayLast"));
    }

    [Fact]
    public void EscapeOnTheBareMapAsksBeforeQuitting()
    {
        OpenMap();
        Settle();
        // The second press must take back what the first one opened, leaving neither a popup nor a
        // request to quit.
        Press(KeyCode.Escape);
        Press(KeyCode.Escape);
        Assert.False(Shows(PanelID.Popups) || Rig.App.QuitRequested);

        // The key that closes a station's popup as soon as it opens does not ask as well.
        Rig.WaitUntil(() => MapTravel.IsMapReady);
        // With no safety nodes the trip cannot be broken by a safety stop, so it ends at the
        // station's popup.
        OverworldLogic.Instance!.NodeMap.SafetyNodes = [];
        Rig.ClickOnMap(MapTravel.Station(StationType.Water).Owner.Position);
        Rig.WaitUntil(() => Shows(PanelID.MinigamePopup));
        Press(KeyCode.Escape);
        Assert.False(Shows(PanelID.Popups) || Shows(PanelID.MinigamePopup));

        Press(KeyCode.Escape);
        Rig.Click(PopupWindows.ConfirmButton);
        Assert.True(Rig.App.QuitRequested);
    }
}
