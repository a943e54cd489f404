/*
 * Puts faults into the tournament service's replies and checks what the player sees, what is
 * stored, and whether there is a way on. A test usually joins and chooses an event first, because
 * Faults belongs to the server, which exists only once the game has asked for it. It then adds a
 * fault for a path and method, acts, and waits for Events.IsBusy to fall before judging. A fault
 * can be limited by a number of times, and some tests rely on it being used up.
 */
using Drollmark.Playtest;
using Drollmark.Tournaments.Faults;

namespace Drollmark.Game.Tests.Events;

public class EventsFaultTests : EventsVisit
{
    private readonly List<string> logged = [];

    /// <summary>
    /// Counts log lines, not popups on show, and the list is not emptied within a test, so the
    /// number is a running total.
    /// </summary>
    private int ErrorPopups => logged.Count(line => line.Contains("Error!\nNETWORK ERROR", StringComparison.Ordinal));

    [Theory]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.EmptyMatchId)]
    [InlineData(Fault.TraversalId)]
    [InlineData(Fault.Garbage)]
    [InlineData(Fault.EmptyBody)]
    public void AnEntryWithoutAGoodMatchStartsNoRound(Fault fault)
    {
        Join();
        Choose("Daily Tin Cup");
        // The fault comes after Choose, so the list and the details load normally and only the
        // entry goes wrong.
        Faults.Add(fault, "/tournaments/*/enter", "POST");
        Click("Events_Play");
        Rig.WaitUntil(() => !Events.IsBusy);
        Settle();

        Assert.True(Says("The event would not let you in."));
        // A failed entry must leave no trace: start state back at RegOrAuth, no match id, and no
        // pending score that a later opening would try to send.
        Assert.Equal(GameOnManager.StartStates.RegOrAuth, GameOnManager.startState);
        Assert.Equal("", GameOnManager.currentMatch.matchId);
        Assert.Null(PendingScore.Stored);
        Click(PopupWindows.ConfirmButton);
        Assert.True(CanClick("Events_Play") && Scenes.Active.Name == SceneNames.Overworld);
    }

    [Fact]
    public void AScoreThatIsNotTakenIsKeptAndSentAtTheNextOpening()
    {
        Join();
        Choose("Daily Tin Cup");
        Faults.Add(Fault.Refuse, "/matches/*/score", "PUT", times: 2);
        PlayRound();
        Assert.True(Says("Your score could not be sent yet."));
        var (match, score) = PendingScore.Stored!.Value;
        Assert.Equal((GameOnManager.currentMatch.matchId, GameOnManager.highestScore), (match.matchId, score));
        // A match joins the recently played list only when its score has been taken; the end of
        // this test finds it there.
        Assert.Empty(GameOnManager.matchesRecentlyPlayed);

        // A score that cannot be sent at all stays too, with one popup to say that the events could not be reached.
        Click(PopupWindows.ConfirmButton, "Close");
        Rig.WaitUntil(() => Shows(PanelID.MapHUD) && !Shows(PanelID.GameOn));
        Faults.Clear();
        Faults.Add(Fault.NeverAnswer, "/matches/*/score", "PUT");
        Click("Map_Events");
        // The panel closes by itself here, but only after the request has gone unanswered for its
        // full deadline, hence the longer wait.
        Rig.WaitUntil(() => !Shows(PanelID.GameOn) && !Events.IsBusy, seconds: 30);
        Assert.True(Says("An error occured while connecting to the Events. NETWORK ERROR: Unable to reach network"));
        Assert.NotNull(PendingScore.Stored);

        // Nothing clears the NeverAnswer fault before this opening, which relies on its having
        // been used up by the last one.
        Click(PopupWindows.ConfirmButton, "Map_Events");
        Rig.WaitUntil(() => BoardRows.Any(row => row.player.isCurrentPlayer));
        Assert.Equal(score, BoardRows.First(row => row.player.isCurrentPlayer).player.score);
        Assert.Null(PendingScore.Stored);
        Assert.Equal([match.matchId], GameOnManager.matchesRecentlyPlayed.Select(played => played.matchId));
    }

    // After a round the board is the panel's only screen: without it the panel showed nothing, and nothing led out of it.
    [Theory]
    [InlineData(Fault.Garbage)]
    [InlineData(Fault.EmptyBody)]
    [InlineData(Fault.Refuse)]
    public void ABoardThatCannotBeShownAfterARoundGivesWayToTheList(Fault fault)
    {
        Join();
        Choose("Daily Tin Cup");
        Faults.Add(fault, "/matches/*/leaderboard", "GET", times: 2);
        PlayRound();
        WaitForList();

        Assert.False(Events.leaderboardScreen.IsActive);
        // The score itself was taken, so the match is listed although its board could not be
        // shown.
        Assert.Equal([GameOnManager.currentMatch.matchId], GameOnManager.matchesRecentlyPlayed.Select(played => played.matchId));
        Click("Close");
        Assert.True(Shows(PanelID.MapHUD) && !Shows(PanelID.GameOn));
    }

    [Fact]
    public void ABestScoreThatComesLateCountsOnlyForItsOwnMatch()
    {
        Join();
        Choose("Daily Tin Cup");
        PlayRound();
        Assert.True(GameOnManager.highestScore > 0);
        Click("Close");
        WaitForList();

        // The spinner keeps the mouse off the screens while the reply is held, so the move is made as its buttons would make it.
        var held = Faults.Add(Fault.Hold, "/matches/*", "GET");
        var (daily, weekly) = (Rows.Single(row => row.tournament.title == "Daily Tin Cup"), Rows.Single(row => row.tournament.title.StartsWith("Weekly")));
        // Choose would not do here: it waits for IsBusy to fall, which cannot happen while the
        // reply is held.
        Rig.Click(daily.Owner.Require<Button>().ScreenCentre);
        // One hit proves that the request for the daily match is on its way before the player
        // moves to the weekly one.
        Rig.WaitUntil(() => held.Hits == 1 && Events.IsBusy);
        Assert.True(Events.tournamentDetails.enableLeaderboardButton);
        Events.CloseTournamentDetails();
        Events.TournamentSelected(weekly.tournament);
        held.Release();
        Rig.WaitUntil(() => !Events.IsBusy);
        Settle();
        // The daily match has a score above zero. Had the late reply been applied to the open
        // screen, that score and its board button would now appear under the weekly event.
        Assert.Equal(0, GameOnManager.highestScore);
        Assert.False(Events.tournamentDetails.leaderboardButton!.Interactable);
    }

    [Fact]
    public void ARequestWithNoReplyEndsAtItsDeadlineAndAnOutageShowsOnePopup()
    {
        OpenMap();
        Rig.Logged += (_, line) => logged.Add(line);
        Click("Map_Events", "Events_Join");
        WaitForList();
        Click("Close");

        Faults.Add(Fault.NeverAnswer, "/tournaments", "GET");
        Click("Map_Events");
        Rig.WaitUntil(() => Events.IsBusy);
        // Timing starts once the panel is busy, not at the exact moment of sending, so the range
        // below allows a second less and two more than the deadline.
        var asked = Time.Real;
        Rig.WaitUntil(() => !Shows(PanelID.GameOn), seconds: 30);
        Assert.InRange(Time.Real - asked, GameOnManager.kRequestDeadline - 1, GameOnManager.kRequestDeadline + 2);
        Assert.Equal(1, ErrorPopups);
        Click(PopupWindows.ConfirmButton);

        // The list and the results of the played match fail together: one popup for both.
        Faults.Clear();
        GameOnManager.matchesRecentlyPlayed.Clear();
        Prefs.SetString(GameOnManager.kRecentlyPlayedKey, """{"matches":[{"tournamentId":"daily-x","matchId":"m1"},{"tournamentId":"daily-y","matchId":"m2"}]}""");
        Faults.Add(Fault.Drop, "/tournaments", "GET");
        // One dropped list request and two dropped match requests make three failures, yet the
        // running total may rise only from 1 to 2.
        Faults.Add(Fault.Drop, "/matches/*", "GET", times: 2);
        Click("Map_Events");
        Rig.WaitUntil(() => !Shows(PanelID.GameOn) && !Events.IsBusy);
        Settle();
        Assert.Equal(2, ErrorPopups);
        Assert.True(Shows(PanelID.Popups) && Shows(PanelID.MapHUD));
    }

    [Fact]
    public void ASessionThatHasRunOutIsRenewedAndAForgottenDeviceRegistersAgain()
    {
        Join();
        Choose("Daily Tin Cup");
        // The sessions end after the event is chosen, so the entry is the first request to meet an
        // expired one. The player's row on the board shows that entry and score both got through.
        Faults.ExpireEverySession();
        PlayRound();
        Rig.WaitUntil(() => BoardRows.Any(row => row.player.isCurrentPlayer));

        Click("Close");
        WaitForList();
        Click("Close");
        Faults.ForgetEveryDevice();
        Click("Map_Events");
        WaitForList();
        // Only Map_Events was clicked, so the new registration happened without the welcome screen
        // and its join button.
        Assert.False(CanClick("Events_Join"));
        Assert.True(GameOnManager.welcomeAccepted);
    }

    [Fact]
    public void IdsAndPictureNamesFromTheServiceAreCheckedBeforeUse()
    {
        Join();
        Click("Close");
        Faults.Add(Fault.TraversalId, "/tournaments", "GET");
        Click("Map_Events");
        // WaitForList cannot be used, because it expects four rows and the bad ids must leave
        // none.
        Rig.WaitUntil(() => Events.noTournamentsMessage.IsActive && !Events.IsBusy);
        Assert.Empty(Rows);

        // Letters, digits, hyphens and underscores pass. Dots with slashes, a space, an empty id
        // and 65 characters are refused.
        Assert.Equal(
            [true, true, false, false, false, false, false],
            ((string?[])["daily-20260610", "m_3-b", "../m1", "m1/..", "m 1", "", new string('a', 65)]).Select(GameOnIds.IsValid));
        // Tags are dropped and the text between them stays, including when a tag is never closed
        // by a partner.
        Assert.Equal("Bold move", GameOnIds.Shown("<b>Bold</b> move<script>"));
        Assert.True(GameOnIds.Shown(new string('x', 500)).Length <= GameOnIds.kMostShownText);
    }

    [Fact]
    public void AClockThatRunsAheadBacksTheEndCheckOffAndLeavesThePlayerWhereTheyAre()
    {
        Join();
        // The fault is added mainly for its Hits, which count the list requests; 1000 times is
        // more than the test can use up.
        var lists = Faults.Add(Fault.Delay, "/tournaments", "GET", times: 1000);
        Rig.DeviceClockAhead = TimeSpan.FromDays(8);
        Rig.Wait(30);
        // Events that look ended make the game ask for a new list. Asking once a second would give
        // about 30 hits in this time, so at most 6 shows that the gaps grow.
        Assert.InRange(lists.Hits, 2, 6);
        Assert.True(Events.browseTournamentsScreen.IsActive);
        Assert.All(Rows, row => Assert.Equal("Ended", row.timeLeftLabel!.Text));

        Choose("Daily Tin Cup");
        // The chosen event also counts as ended by the device's clock, and these ten seconds give
        // the end check time to throw the player out of the details, which it must not do.
        Rig.Wait(10);
        Assert.True(CanClick("Events_Play"));
    }

    [Fact]
    public void AnEventsVersionTooNewAsksForAnUpdateAndSendsNothing()
    {
        // The settings text is replaced before the map opens, so the game starts with a version it
        // does not support.
        Texts[SettingsFile.ResourcePath(RemoteSettings.FileName)] = """{ "GameOn_EventsEnabled": true, "GameOn_EventsVersion": 2 }""";
        OpenMap();
        Click("Map_Events");
        Assert.True(Says("Please update to the latest version of Drollmark 2 to enter Events"));
        // HasStarted is asked of the rig directly, since the Server property throws while the
        // service has not been started.
        Assert.False(Rig.Tournaments.HasStarted);
    }

    [Theory]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.EmptyBody)]
    public void ARegistrationWithoutATokenLeavesTheDeviceUnregistered(Fault fault)
    {
        OpenMap();
        Click("Map_Events");
        Rig.WaitUntil(() => CanClick("Events_Join"));
        // Join cannot be used, as the fault must be in place between the welcome screen, when the
        // server is already running, and the click that registers.
        Faults.Add(fault, "/players/register", "POST");
        Click("Events_Join");
        Rig.WaitUntil(() => !Shows(PanelID.GameOn) && !Events.IsBusy);
        Assert.True(Says("An error occured while connecting to the Events. NETWORK ERROR: "));
        Assert.False(GameOnManager.welcomeAccepted);

        // Since nothing was accepted, the next opening must offer the welcome again instead of
        // going on to the list.
        Click(PopupWindows.ConfirmButton, "Map_Events");
        Rig.WaitUntil(() => CanClick("Events_Join"));
    }

    [Fact]
    public void AnEmptyListSaysThatNoEventsAreOn()
    {
        Join();
        Click("Close");
        // An empty body for the list counts as no events, not as a network error as it does for a
        // registration.
        Faults.Add(Fault.EmptyBody, "/tournaments", "GET");
        Click("Map_Events");
        Rig.WaitUntil(() => Events.noTournamentsMessage.IsActive && !Events.IsBusy);
        Assert.True(Says("No events are on right now."));
        Assert.Empty(Rows);
    }

    [Fact]
    public void ANameKeepsToItsLimitAndAFilteredWordLeavesNone()
    {
        var picker = new NamePicker { profanitiesToFilter = ["gadzooks"] };
        // The first name has 19 characters and is cut to 16. The second contains the filtered word
        // in capitals, which empties the whole name and not just the word.
        Assert.Equal(
            ["Wobbly Lanternma", "", "Tin Key"],
            ((string[])["Wobbly Lanternmaker", "Tin GADZOOKS", "Tin Key"]).Select(picker.Filter));
    }
}
