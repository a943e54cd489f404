/*
 * Plays events to a winning score, moves the rig's clock past their end and checks the result
 * popup and what it hands out. The match waits in matchesRecentlyPlayed until its prize is
 * settled, and that list decides whether a result comes up again. Token prizes are given in the
 * game, while real-world ones open a claim page through Links.
 */
using Drollmark.Tournaments.Faults;

namespace Drollmark.Game.Tests.Events;

public class EventsPrizeTests : EventsVisit
{
    private static RecentTournamentPopup Result => Events.recentTournamentPopup;

    [Fact]
    public void AFirstPlaceGivesItsTokensOnceEvenWhenTheResultComesBack()
    {
        Join();
        Choose("Quick Wind-Up");
        // PlayRound reports this score in place of the rig's own, high enough to come first.
        PlayRound(score: 99_999);
        Rig.WaitUntil(() => BoardRows.Any(row => row.player is { isCurrentPlayer: true, rank: 1 }));
        Settle();
        Assert.All(Events.yourScoreListItemParent!.Children, row => Assert.True(row["Own"].IsActive));
        // Kept because claiming takes the match off the list, and the second half of the test has
        // to put it back.
        var match = GameOnManager.currentMatch.Copy();

        Press(KeyCode.Escape);
        WaitForList();
        // Taken after the round, so that only the prize lies between this number and the next
        // count.
        var tokens = Tokens;
        Rig.Clock.Now += TimeSpan.FromMinutes(16);
        Rig.WaitUntil(() => Result.Owner.IsActive && !Events.IsBusy);
        Settle();
        Assert.Equal(("1", "First Prize", "Claim"), (Result.rankingValueLabel!.Text, Result.prizeItem.titleLabel!.Text, Result.closeButtonText!.Text));
        Assert.True(Result.prizeItem.Owner.IsActive && !Result.featuredPrizeItem.Owner.IsActive);

        Click("Result_Button");
        Assert.Equal(tokens + 10, Tokens);
        Assert.Empty(GameOnManager.matchesRecentlyPlayed);

        // As after a crash between the award and the list's save: the result is shown again, and gives nothing more.
        Events.SetMatchRecentlyPlayed(match);
        Events.CheckForRecentTournaments();
        Rig.WaitUntil(() => Result.Owner.IsActive && !Events.IsBusy);
        Click("Result_Button");
        // Still 10 more than before, not 20: showing the result again must not pay it again.
        Assert.Equal(tokens + 10, Tokens);
        Assert.Empty(GameOnManager.matchesRecentlyPlayed);
    }

    [Fact]
    public void ARealWorldPrizeIsClaimedInTheBrowserAndWaitsUntilItIsDelivered()
    {
        Join();
        Choose("Featured Toy Box");
        var prizes = Events.tournamentDetails.prizesParent.Children.Select(prize => prize.Get<TournamentPrizeItem>()!).ToList();
        Assert.All(prizes, prize => Assert.IsType<TournamentPrizeItemFeatured>(prize));
        Assert.Equal(["1", "2 - 3"], prizes.Select(prize => prize.rankLabel!.Text));
        PlayRound(score: 99_999);
        Settle();
        Press(KeyCode.Escape);
        WaitForList();

        Rig.Clock.Now += TimeSpan.FromMinutes(61);
        Rig.WaitUntil(() => Result.Owner.IsActive && !Events.IsBusy);
        Settle();
        Assert.True(Result.featuredPrizeItem.Owner.IsActive);
        Assert.Equal("Toy Shop Voucher", Result.featuredPrizeItem.titleLabel!.Text);
        Click("Result_Button");
        Rig.WaitUntil(() => Links.Count == 1 && !Events.IsBusy);
        Assert.StartsWith(Server.Address.Replace("/v1", "", StringComparison.Ordinal), Links[0], StringComparison.Ordinal);
        // Opening the claim page does not settle the prize, so the match stays on the list.
        Assert.Single(GameOnManager.matchesRecentlyPlayed);

        // Within the repeat time the result does not come back; a claim address that is not a web page opens nothing.
        Click("Close");
        Click("Map_Events");
        WaitForList();
        Assert.False(Result.Owner.IsActive);
        Rig.Clock.Now += TimeSpan.FromSeconds(1);
        // Forgetting the claim times ends the wait before a result may be repeated, without moving
        // the clock that far.
        GameOnManager.awardedPrizeClaimTimes.Clear();
        Faults.Add(Fault.JavascriptClaim, "/prizes/claim", "POST");
        Events.CheckForRecentTournaments();
        Rig.WaitUntil(() => Result.Owner.IsActive && !Events.IsBusy);
        Click("Result_Button");
        Rig.WaitUntil(() => !Events.IsBusy);
        // The single link is the one from the first claim, so the second opened nothing.
        Assert.Single(Links);
    }

    [Fact]
    public void AnUnknownPrizeStatusShowsNoResult()
    {
        Join();
        Choose("Featured Toy Box");
        PlayRound(score: 99_999);
        Settle();
        Press(KeyCode.Escape);
        WaitForList();
        // Enough times for the repeated checks during the wait to meet the unknown status as well.
        Faults.Add(Fault.UnknownPrizeStatus, "/matches/*", "GET", times: 50);
        Rig.Clock.Now += TimeSpan.FromMinutes(61);
        // A fixed wait, because a popup that must not appear gives nothing to wait for.
        Rig.Wait(4);
        Assert.False(Result.Owner.IsActive);
        Assert.Single(GameOnManager.matchesRecentlyPlayed);
    }
}
