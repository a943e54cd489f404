/*
 * Opens the popups of the map's stations and follows their ways into a round: plain play, and play
 * with a score multiplier earned by an advert. Visit brings up a station's popup; starting a run
 * then leads to the safety pledge, whose answer WaitForRound needs before the round can begin.
 * Event lists from Record are set up before the step that raises the events.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.MapScreens;

public class StationPopupTests : MapVisit
{
    private static MinigamePopup Popup => Map.minigamePopup;

    [Fact]
    public void EachStationShowsItsOwnRecordsAndMinigamesAndLeavesNothingBehind()
    {
        OpenMap();
        // Gives Space alone a score worth two stars, so a banner or star at any other station must
        // have been left over from it.
        SaveState.SaveScore(Defs.stations.defs[StationType.Space].requiredStar2Score, RoundType.Normal, MinigameType.Space);
        foreach (var station in Enum.GetValues<StationType>().Where(StationUnlockables.HasShields))
        {
            Visit(station);
            StationUnlockables.GetMinigameStartInfo(station, out _, out var theme);
            Assert.Equal(station.ToString(), Assert.Single(Popup.artworkParent.Children).Children[0].Name);
            Assert.Equal(
                Defs.minigames.GetMinigames(theme).Select(def => def.GetTitle()),
                Popup.minigameNamesParent.GetAllInChildren<Label>().Select(label => label.Text));
            Assert.Equal(0, Popup.billboardCarousel.currentIndex);
            Assert.Equal(station == StationType.Space, Popup.bannerParent.IsActive);
            var stars = Popup.starsContainer!.Children.Count(star => star.IsActive && star.Name.EndsWith("Unlocked"));
            Assert.Equal(station == StationType.Space ? 2 : 0, stars);

            // Moves the carousel off its first page, so that the check for index 0 at the next
            // station shows that it starts afresh.
            Press(KeyCode.Right);
            Assert.Equal(1, Popup.billboardCarousel.currentIndex);
            Press(KeyCode.Escape);
            Assert.All([Popup.artworkParent, Popup.minigameNamesParent, Popup.globalLeaderboardParent], each => Assert.Empty(each.Children));
            Assert.True(Shows(PanelID.MapHUD) && Shows(PanelID.Inventory) && !Shows(PanelID.Popups));
        }
    }

    [Fact]
    public void TheMultiplierStartsARunOnlyForAnAdvertThatWasWatched()
    {
        OpenMap();
        Visit(StationType.Space);
        Click("Station_Multiplier");
        Assert.Contains("Do you want to watch an ad to play this game with a 1.5x score multiplier?", Words);

        // The advert is closed without the wait that WatchAdvert makes, so it does not count as
        // watched: the player stays on the map with a multiplier of 1.
        Click(PopupWindows.ConfirmButton, "CloseAdvert");
        Assert.Equal((GameState.Overworld, 1), (GameStateManager.Instance.GameState, GameStateManager.Instance.ScoreMultiplier));

        Click("Station_Multiplier", PopupWindows.ConfirmButton);
        WatchAdvert();
        Rig.Click("SafetyPledge_Yes");
        WaitForRound(RoundType.Normal);
        Assert.Equal((MinigameType.Space, 1.5f), (MinigameManager.Instance.minigameType, GameStateManager.Instance.ScoreMultiplier));
    }

    [Fact]
    public void WithNoAdvertToShowTheMultiplierIsLockedAndSaysWhy()
    {
        OpenMap();
        // Answers that no advert is usable. It is attached before the visit, as the popup shows
        // one button or the other on opening.
        AdManager.Instance!.OnExternalTestAdUsability += (_, _) => false;
        Visit(StationType.Space);
        Assert.False(CanClick("Station_Multiplier"));
        Click("Station_MultiplierLocked");
        Assert.Contains(LocManager.Instance!.Get("no_ad_content_popup"), Words);

        Press(KeyCode.Escape);
        Assert.True(CanClick("Station_Play"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDaysFirstRunWaitsForTheSafetyPledge(bool confirmed)
    {
        OpenMap();
        var (answers, promises) = (Record<GameObserver.SafetyPledge>(), Record<GameObserver.AcceptSafetyPledge>());
        Visit(StationType.Space);
        Rig.Click("Station_Play");
        Rig.WaitUntil(() => SafetyPledgePopup.instance?.promiseButton.IsActive == true);
        // Loading is already done at this point, so it is the unanswered pledge that holds the
        // travel back.
        Assert.True(GameStateManager.Instance.TravelRequest!.FinishedLoading);

        // Answered at once, before the travel's second notice could bring the buttons back.
        Rig.Wait(0.1f);
        // Escape is an answer too: it is reported as not confirmed and raises no acceptance, yet
        // the round starts and the day counts as pledged.
        if (!confirmed)
            Rig.Press(KeyCode.Escape);
        else
            Rig.Click(SafetyPledgePopup.instance!.promiseButton.Require<Button>().ScreenCentre);
        Rig.Wait(1);
        Assert.Empty(GameRig.ReachableButtons);

        WaitForRound(RoundType.Normal);
        Assert.Equal((confirmed, confirmed ? 1 : 0), (Assert.Single(answers).confirmed, promises.Count));
        Assert.True(GameStateManager.Instance.pledgedToday);
    }
}
