/*
 * Walks one player through a whole visit without faults: welcome, list, details, round, board and
 * back to the map. The steps depend on each other, since the name offered at the welcome is
 * compared with the one on the board at the end.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Events;

public class EventsFlowTests : EventsVisit
{
    [Fact]
    public void APlayerJoinsPlaysAndFindsTheirScoreOnTheBoard()
    {
        OpenMap();
        Click("Map_Events");
        Rig.WaitUntil(() => CanClick("Events_Join"));
        // Read before joining, while the welcome screen and its picker are still there.
        var name = Scenes.FindAll<NamePicker>().Single().Text;
        Assert.InRange(name.Length, 3, 16);
        Click("Events_Join");
        WaitForList();

        // Rows are sorted from the top of the screen down, so the first is the one the player sees
        // first.
        Assert.Equal("Featured Toy Box", Rows.First().tournament.title);
        Assert.All(Rows, row => Assert.NotNull(row.tournamentImage!.Picture));
        Assert.All(Rows, row => Assert.Matches(@"^\d+d / \d\d:\d\d:\d\d$", row.timeLeftLabel!.Text));
        Assert.Equal(name, Prefs.GetString(GameOnManager.kPlayerNameKey));

        Choose("Daily Tin Cup");
        var prizes = Events.tournamentDetails.prizesParent.Children.Select(prize => prize.Get<TournamentPrizeItem>()!).ToList();
        Assert.Equal(["1", "2", "3"], prizes.Select(prize => prize.rankLabel!.Text));
        // There is no board to open before the player has a score in this event.
        Assert.False(Events.tournamentDetails.leaderboardButton!.Interactable);

        PlayRound();
        Rig.WaitUntil(() => BoardRows.Any(row => row.player.isCurrentPlayer));
        var mine = BoardRows.First(row => row.player.isCurrentPlayer);
        Assert.Equal((name, GameOnManager.highestScore), (mine.player.playerName, mine.player.score));
        Assert.Null(PendingScore.Stored);
        Assert.Single(GameOnManager.matchesRecentlyPlayed);

        Click("Close");
        WaitForList();
        Press(KeyCode.Escape);
        Assert.True(Shows(PanelID.MapHUD) && !Shows(PanelID.GameOn));
    }
}
