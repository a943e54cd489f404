/*
 * Plays tournaments through the service's own requests and checks what it says about attempts,
 * scores, leaderboards and refusals. A test takes signed-in clients from Joined, finds a running
 * tournament with Live, then enters and scores it step by step or in one go through Play, which
 * leaves no open entry behind. Time stands still until a test advances Clock, so a tournament ends
 * just where the test says. CrowdTests takes the same path with twelve clients at once.
 */
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

public sealed class PlayTests : ServiceTest
{
    /// <summary>
    /// A quarter tournament gives three attempts, whichever way they are taken: the first entry
    /// leaves 2, entering the match by its id leaves 1, and entering the tournament again leaves 0.
    /// </summary>
    [Fact]
    public async Task EachEntryIsOneAttemptUntilNoneAreLeft()
    {
        var client = await Joined();
        var quarter = await Live(client, TournamentKind.Quarter);
        var entered = await client.EnterTournament(quarter);
        // The names are read in the order of the reply, so a field that is added, dropped or moved
        // fails here.
        Assert.Equal(["attemptsRemaining", "matchId", "metadata"], entered.Json.EnumerateObject().Select(field => field.Name));
        Assert.Equal((2, """{"kind":"quarter"}"""), (entered.Json.GetProperty("attemptsRemaining").GetInt32(), entered["metadata"]));
        var match = entered["matchId"];
        Assert.Matches("^m[0-9a-f]{16}$", match);

        var again = await client.EnterMatch(match);
        Assert.Equal(["matchId", "metadata"], again.Json.EnumerateObject().Select(field => field.Name));
        Assert.Equal(match, again["matchId"]);

        // Entering the tournament again finds the same match, and takes the last attempt.
        var third = await client.EnterTournament(quarter);
        Assert.Equal((match, 0), (third["matchId"], third.Json.GetProperty("attemptsRemaining").GetInt32()));
        var none = await client.EnterMatch(match);
        Assert.Equal((409, "No attempts left"), (none.Status, none.Message));
        // The third tournament in the list has to be the quarter one, so this line rests on the
        // order of the list as well as on the attempts being spent.
        Assert.False((await client.List()).Json.GetProperty("tournaments")[2].GetProperty("canEnter").GetBoolean());
    }

    [Fact]
    public async Task AScoreNeedsAnEntryAndTheBestOneIsKept()
    {
        var client = await Joined();
        var daily = await Live(client, TournamentKind.Daily);
        // Play enters and scores, so its entry is used up by the time it returns; that is why the
        // bare score below is refused with 409.
        var match = await Play(client, daily, 120);

        var without = await client.Score(match, 500);
        Assert.Equal((409, "There is no entry for this score: enter the match first"), (without.Status, without.Message));
        await client.EnterMatch(match);
        // The reply carries the best score and not the one just sent: 80 after 120 still answers
        // 120. The entry is spent all the same, so another is needed before 150 can be sent.
        Assert.Equal(120, (await client.Score(match, 80)).Json.GetProperty("score").GetInt32());
        await client.EnterMatch(match);
        await client.Score(match, 150);

        var details = await client.Details(match);
        Assert.Equal(["awardedPrizes", "matchId", "score", "tournamentDetails"], details.Json.EnumerateObject().Select(field => field.Name));
        Assert.Equal(150, details.Json.GetProperty("score").GetInt32());
        Assert.Equal(
            ["dateEnd", "imageUrl", "prizeBundles", "title", "subtitle", "tournamentId"],
            details.Json.GetProperty("tournamentDetails").EnumerateObject().Select(field => field.Name));
        Assert.Equal(daily, details.Json.GetProperty("tournamentDetails").GetProperty("tournamentId").GetString());
        Assert.Empty(details.Json.GetProperty("awardedPrizes").EnumerateArray());
    }

    /// <summary>
    /// One below the range, one above it, a fraction, a number in quotes and no field at all share
    /// one message.
    /// </summary>
    [Theory]
    [InlineData("""{"score":-1}""")]
    [InlineData("""{"score":10000001}""")]
    [InlineData("""{"score":1.5}""")]
    [InlineData("""{"score":"12"}""")]
    [InlineData("""{}""")]
    public async Task AScoreOutsideTheGamesRangeIsRefused(string body)
    {
        var client = await Joined();
        // The entry is left open on purpose, so that the body is the only thing wrong with the
        // request.
        var match = (await client.EnterTournament(await Live(client, TournamentKind.Daily)))["matchId"];
        var answer = await client.Send("PUT", $"/matches/{match}/score", body);
        Assert.Equal((400, "Bad JSON: 'score' should be a whole number from 0 to 10000000"), (answer.Status, answer.Message));
    }

    [Fact]
    public async Task PlayersOfOneTournamentShareAMatchAndRankAmongItsRivals()
    {
        // The list pattern both checks that there are exactly two clients and names them; any
        // other count stops the test before it can mislead.
        var (first, second) = await Joined(2) is [var a, var b] ? (a, b) : throw new InvalidOperationException();
        var daily = await Live(first, TournamentKind.Daily);
        // Both scores have to beat the computed rivals for ranks 1 and 2 to hold below, yet stay
        // within the limit of 10000000.
        var match = await Play(first, daily, 9_000_000);
        Assert.Equal(match, await Play(second, daily, 8_000_000));

        var board = await first.Leaderboard(match, 25);
        Assert.Equal(["currentPlayer", "leaderboard"], board.Json.EnumerateObject().Select(field => field.Name));
        var rows = board.Json.GetProperty("leaderboard").EnumerateArray().ToArray();
        Assert.Equal(
            ["externalPlayerId", "isCurrentPlayer", "playerName", "rank", "score"], rows[0].EnumerateObject().Select(field => field.Name));
        Assert.Equal(
            [("Tester 1", 1, 9_000_000, true), ("Tester 2", 2, 8_000_000, false)],
            rows[..2].Select(row => (row.GetProperty("playerName").GetString(), row.GetProperty("rank").GetInt32(), row.GetProperty("score").GetInt32(), row.GetProperty("isCurrentPlayer").GetBoolean())));
        // Ranks run 1, 2, 3 without gaps or shared places, even where two scores are equal, since
        // the next check lets neighbouring scores tie.
        Assert.Equal(Enumerable.Range(1, rows.Length), rows.Select(row => row.GetProperty("rank").GetInt32()));
        Assert.True(rows.Zip(rows.Skip(1)).All(pair => pair.First.GetProperty("score").GetInt32() >= pair.Second.GetProperty("score").GetInt32()));
        Assert.Equal(1, Row(board).GetProperty("rank").GetInt32());

        // The second player's neighbours are the one above and the one below.
        var around = await second.Neighbours(match, 1);
        // One neighbour on each side of rank 2 gives ranks 1 to 3, so the match needs at least one
        // rival below the two testers.
        Assert.Equal([1, 2, 3], around.Json.GetProperty("leaderboard").EnumerateArray().Select(row => row.GetProperty("rank").GetInt32()));
        Assert.Equal((2, true), (Row(around).GetProperty("rank").GetInt32(), Row(around).GetProperty("isCurrentPlayer").GetBoolean()));
        Assert.Single((await first.Leaderboard(match, 1)).Json.GetProperty("leaderboard").EnumerateArray());
    }

    [Fact]
    public async Task TheRivalsScoresMoveWhileTheTournamentRuns()
    {
        var client = await Joined();
        var weekly = await Live(client, TournamentKind.Weekly);
        // A score of 0 is valid and is enough to get a match whose board can be read.
        var match = await Play(client, weekly, 0);
        var seen = new List<string>();
        // Each pass takes its snapshot before the clock moves, so the seven are taken 0 to 6 days
        // after the start.
        for (var day = 0; day < 7; day++)
        {
            var rows = (await client.Leaderboard(match, 100)).Json.GetProperty("leaderboard").EnumerateArray();
            // Rows are joined as "id=score" in board order, so a changed score or a changed place
            // makes a different string.
            seen.Add(string.Join(",", rows.Select(row => $"{row.GetProperty("externalPlayerId").GetString()}={row.GetProperty("score").GetInt32()}")));
            Clock.Advance(TimeSpan.FromDays(1));
        }

        // Four different boards out of seven are enough, which leaves room for days without a
        // change; a failure prints the snapshots.
        Assert.True(seen.Distinct().Count() >= 4, string.Join("\n", seen));
        Assert.Equal(seen[^1], seen[^2]);
        // Rivals are worked out again here from the match id and the tournament's dates, and at
        // least one must be on the board. The "=" closes the id, so that it cannot match the mere
        // beginning of a longer one.
        Assert.Contains(Rivals.Of(match, Calendar.Around(TournamentKind.Weekly, Start)), rival => seen[^1].Contains(rival.Id + "="));
    }

    [Fact]
    public async Task WhatIsNotTheirsOrOverIsRefused()
    {
        var (client, other) = await Joined(2) is [var a, var b] ? (a, b) : throw new InvalidOperationException();
        var quarter = await Live(client, TournamentKind.Quarter);
        var match = (await client.EnterTournament(quarter))["matchId"];

        // The requests are all awaited while the array is built, before the first answer is
        // checked. Another player's match gets the same 404 as one that does not exist, so the
        // answer does not give away that it is there.
        foreach (var (answer, status, message) in new[]
        {
            (await other.Details(match), 404, "Unknown match"),
            (await other.EnterMatch(match), 404, "Unknown match"),
            (await other.Score(match, 1), 404, "Unknown match"),
            (await other.Leaderboard(match, 5), 404, "Unknown match"),
            (await client.Details("m0000000000000000"), 404, "Unknown match"),
            (await client.Details("..%2F..%2Fetc"), 404, "Unknown match"),
            (await client.EnterTournament("daily-19990101"), 404, "Unknown tournament"),
            (await client.EnterTournament("DAILY"), 404, "Unknown tournament"),
            (await client.Send("GET", "/matches"), 404, "No such request"),
            (await client.Send("DELETE", $"/matches/{match}"), 405, "Method not allowed"),
        })
            Assert.Equal((status, message), (answer.Status, answer.Message));

        // From a minute into the hour this reaches 15.5 minutes: half a minute past the quarter's
        // end, but within the minute for late scores.
        Clock.Advance(TimeSpan.FromMinutes(14.5));
        Assert.Equal((410, "The tournament has ended"), await Refusal(client.EnterMatch(match)));
        Assert.Equal((410, "The tournament has ended"), await Refusal(client.EnterTournament(quarter)));

        // An attempt that began in time may still be scored for a minute.
        Assert.Equal(200, (await client.Score(match, 50)).Status);
        // Now 16.5 minutes, past the late minute too. The score of 50 used the only entry, so
        // getting 410 and not 409 shows that the end is checked before the entry.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal((410, "The tournament has ended"), await Refusal(client.Score(match, 60)));
    }

    /// <summary>
    /// The "is var" pattern matches whatever the reply is and only gives it a name within one
    /// expression, so the default is never returned.
    /// </summary>
    private static async Task<(int, string)> Refusal(Task<Answer> request) => await request is var answer ? (answer.Status, answer.Message) : default;
}

public sealed class CrowdTests : ServiceTest
{
    [Fact]
    public async Task ManyPlayersAtOnceAllReachTheBoard()
    {
        // These clients have not joined yet; registering and signing in are part of what runs at
        // the same time.
        var clients = Clients(12);
        // WhenAll starts every client's run before waiting for any, so their requests overlap at
        // each await. The results keep the order of the clients.
        var matches = await Task.WhenAll(clients.Select(async (client, index) =>
        {
            await client.Join();
            var daily = await Live(client, TournamentKind.Daily);
            // Each client's best score is its own, 5000 to 5011, and the later ones of 4000 to
            // 4002 must not replace it, however the requests interleave.
            var match = await Play(client, daily, 5000 + index);
            for (var attempt = 0; attempt < 3; attempt++)
            {
                Assert.Equal(200, (await client.EnterMatch(match)).Status);
                Assert.Equal(200, (await client.Score(match, 4000 + attempt)).Status);
            }

            return match;
        }));

        Assert.Single(matches.Distinct());
        var rows = (await clients[0].Leaderboard(matches[0], 100)).Json.GetProperty("leaderboard").EnumerateArray().ToArray();
        // Rivals are filtered out by name, and the testers must remain in falling order, 5011 down
        // to 5000: a lost or overwritten score breaks the sequence.
        Assert.Equal(
            Enumerable.Range(0, 12).Select(index => 5011 - index),
            rows.Where(row => row.GetProperty("playerName").GetString()!.StartsWith("Tester", StringComparison.Ordinal)).Select(row => row.GetProperty("score").GetInt32()));
    }
}
