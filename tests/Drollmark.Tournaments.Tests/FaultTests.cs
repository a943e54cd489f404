/*
 * Plants faults in the running server through Server.Faults and checks what the client makes of
 * the replies. A rule pairs a fault with a route pattern and, if given, a method, a delay and a
 * number of times; without that number it is spent after one request, which is why a second call
 * in the same test goes through. Players join before the rules are added, so the rule meets the
 * call under test. Time is the test's own Clock, moved by hand past the one-hour session lifetime
 * set in Options, except where real delays and deadlines are measured.
 */
using System.Diagnostics;
using System.Text.Json;
using Drollmark.Desktop;
using Drollmark.Tournaments.Faults;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

public sealed class FaultTests : ServiceTest
{
    [Fact]
    public async Task ARefusalDoesNothingAndSaysSo()
    {
        var client = await Joined();
        var daily = await Live(client, TournamentKind.Daily);
        Server.Faults.Add(Fault.Refuse, "/tournaments/*/enter");
        var refused = await client.EnterTournament(daily);
        Assert.Equal((503, "The service is refusing requests for now"), (refused.Status, refused.Message));
        // Four left means this is the first entry to count: the refused one used no attempt, or
        // three would be left.
        Assert.Equal(4, (await client.EnterTournament(daily)).Json.GetProperty("attemptsRemaining").GetInt32());
    }

    [Fact]
    public async Task ADroppedReplyIsNoReplyThoughTheRequestWasDone()
    {
        var client = await Joined();
        var daily = await Live(client, TournamentKind.Daily);
        var rule = Server.Faults.Add(Fault.Drop, "/tournaments/*/enter", "POST");
        // The client sees only a failure, yet the server has counted the entry. The next one
        // therefore leaves 3 attempts where a first entry leaves 4, so repeating a call after a
        // lost reply costs the player an attempt.
        await Assert.ThrowsAsync<WebFailure>(() => client.EnterTournament(daily));
        Assert.Equal(1, rule.Hits);
        Assert.Equal(3, (await client.EnterTournament(daily)).Json.GetProperty("attemptsRemaining").GetInt32());
    }

    [Fact]
    public async Task AReplyThatNeverComesEndsAtTheClientsDeadline()
    {
        var client = await Joined();
        // Only this second client is impatient. It borrows the session and device keys of the
        // first, so the same player is asking and the deadline is the one difference.
        using var impatient = new DesktopWeb(new WebLimits { LoopbackOnly = true, Deadline = TimeSpan.FromSeconds(0.5) });
        var waiting = new ProtocolClient(Server.Address, Server.ApiKey, Server.GamePublicKey, impatient.Send, client.Device) { SessionId = client.SessionId };
        Server.Faults.Add(Fault.NeverAnswer, "/tournaments");
        var clock = Stopwatch.StartNew();
        var failure = await Assert.ThrowsAsync<WebFailure>(() => waiting.List());
        Assert.Contains("did not answer within", failure.Message);
        // The lower bound sits just under the 0.5 s deadline to allow for timer slack; the upper
        // one is wide so that a busy machine does not fail the test.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.4, 10);
        Assert.Equal(200, (await client.List()).Status);
    }

    [Fact]
    public async Task AHeldReplyComesWhenItIsReleasedAndADelayedOneLate()
    {
        var client = await Joined();
        var hold = Server.Faults.Add(Fault.Hold, "/tournaments");
        var list = client.List();
        // Wait until the request has met the rule. Without this, the check below could pass merely
        // because the request had not yet arrived.
        await hold.Met;
        await Task.Delay(200);
        Assert.False(list.IsCompleted);
        hold.Release();
        Assert.Equal(200, (await list).Status);

        Server.Faults.Add(Fault.Delay, "/tournaments", delay: TimeSpan.FromMilliseconds(300));
        var clock = Stopwatch.StartNew();
        Assert.Equal(200, (await client.List()).Status);
        // Ten milliseconds under the 300 asked for, as timers can fire slightly early by the
        // stopwatch.
        Assert.True(clock.Elapsed >= TimeSpan.FromMilliseconds(290));
    }

    [Fact]
    public async Task GarbageAnEmptyBodyAndTwoMegabytesAreAnsweredWithA200()
    {
        var client = await Joined();
        Server.Faults.Add(Fault.Garbage, "/tournaments");
        var garbage = await client.List();
        Assert.Equal(200, garbage.Status);
        // Answer parses its text on each use of Json, so List succeeds and the exception comes
        // here. ThrowsAny is needed because the parser throws a type derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => garbage.Json);

        Server.Faults.Add(Fault.EmptyBody, "/tournaments");
        var empty = await client.List();
        Assert.Equal((200, ""), (empty.Status, empty.Text));

        Server.Faults.Add(Fault.HugeBody, "/tournaments");
        // The body passes the client's limit of 1048576 bytes, so it ends as a WebFailure and no
        // Answer is made, unlike the two faults above.
        var failure = await Assert.ThrowsAsync<WebFailure>(() => client.List());
        Assert.Contains("is larger than 1048576 bytes", failure.Message);
    }

    [Fact]
    public async Task TwoMegabytesThatTheClientRefusesCostTheWebServersPoolLittle()
    {
        var client = await Joined();
        using var pool = new PoolGrowth(Server);
        for (var huge = 0; huge < 4; huge++)
        {
            Server.Faults.Add(Fault.HugeBody, "/tournaments");
            await Assert.ThrowsAsync<WebFailure>(() => client.List());
        }

        Assert.Equal(200, (await client.List()).Status);
        // Four replies of two megabytes make about eight in all. A bound of 1 << 20, one megabyte,
        // fails if the pool grows by even one whole reply.
        Assert.InRange(pool.Bytes, 0, 1 << 20);
    }

    [Fact]
    public async Task AnEntryReplyCanLoseItsMatchIdOrGiveAnother()
    {
        var client = await Joined();
        var daily = await Live(client, TournamentKind.Daily);
        Server.Faults.Add(Fault.EmptyMatchId, "/tournaments/*/enter");
        Assert.Equal("", (await client.EnterTournament(daily))["matchId"]);

        // The rule above is spent, so this entry brings a real id to compare with the false one.
        var match = (await client.EnterTournament(daily))["matchId"];
        Server.Faults.Add(Fault.MismatchedMatchId, "/matches/*/enter");
        var other = (await client.EnterMatch(match))["matchId"];
        Assert.NotEqual(match, other);
        Assert.Matches("^m[0-9a-f]{16}$", other);
        // The false id has the right form, an m and 16 hex digits, so its looks give nothing away.
        // Only the 404 shows that it names no match the player can read.
        Assert.Equal(404, (await client.Details(other)).Status);
    }

    [Fact]
    public async Task IdsCanComeWithDotDotSlashAndDatesFromBeyondTheCalendar()
    {
        var client = await Joined();
        Server.Faults.Add(Fault.TraversalId, "/tournaments");
        var list = (await client.List()).Json.GetProperty("tournaments").EnumerateArray().ToArray();
        Assert.All(list, tournament => Assert.StartsWith("../", tournament.GetProperty("tournamentId").GetString(), StringComparison.Ordinal));
        Assert.All(list, tournament => Assert.StartsWith("../", tournament.GetProperty("prizeBundles")[0].GetProperty("prizeIds")[0].GetString(), StringComparison.Ordinal));

        var match = await Play(client, await Live(client, TournamentKind.Daily), 5);
        Server.Faults.Add(Fault.TraversalId, "/matches/*");
        var details = (await client.Details(match)).Json;
        // The real id follows the prefix unchanged, so a client that merely strips or normalises
        // the path would arrive at a genuine match.
        Assert.Equal("../" + match, details.GetProperty("matchId").GetString());

        Server.Faults.Add(Fault.FarFutureDate, "/tournaments");
        var far = (await client.List()).Json.GetProperty("tournaments")[0].GetProperty("dateEnd").GetInt64();
        // This is 100,000,000 days of 86,400,000 ms, over 270,000 years after 1970. DateTimeOffset
        // ends with the year 9999, so a plain conversion throws, and code that reads these dates
        // has to allow for that.
        Assert.Equal(8_640_000_000_000_000, far);
        Assert.Throws<ArgumentOutOfRangeException>(() => DateTimeOffset.UnixEpoch.AddMilliseconds(far));
    }

    [Fact]
    public async Task APrizeCanHaveAStatusThatTheClientDoesNotKnowOrAClaimAJavascriptAddress()
    {
        var client = await Joined();
        var match = await Play(client, await Live(client, TournamentKind.Featured), 9_000_000);
        // Sixty-one minutes outlast the one-hour session, so the client must sign in again before
        // it can read the awarded prize.
        Clock.Advance(TimeSpan.FromMinutes(61));
        await client.SignIn();
        Server.Faults.Add(Fault.UnknownPrizeStatus, "/matches/*");
        var prize = (await client.Details(match)).Json.GetProperty("awardedPrizes")[0];
        Assert.Equal("MISLAID", prize.GetProperty("status").GetString());

        Server.Faults.Add(Fault.JavascriptClaim, "/prizes/claim");
        var claimed = (await client.Claim(prize.GetProperty("awardedPrizeId").GetString()!)).Json.GetProperty("prizes")[0];
        // The same address comes in two encryptions for the device's key: V2 with OAEP, hence
        // true, and the older field name with PKCS#1 v1.5, hence false. Both are decrypted to show
        // that the fault reaches each of them.
        Assert.Equal("javascript:alert(document.cookie)", Crypto.Decrypt(client.Device.Private, claimed.GetProperty("encryptedPrizeInfoV2").GetString()!, true));
        Assert.Equal("javascript:alert(document.cookie)", Crypto.Decrypt(client.Device.Private, claimed.GetProperty("encryptedPrizeInfo").GetString()!, false));
        // The claim decrypts well, so it is the scheme of the address that makes the client give
        // null.
        Assert.Null(client.ClaimAddress(claimed));
    }

    [Fact]
    public async Task AfterEverySessionExpiresTheClientSignsInAgain()
    {
        var client = await Joined();
        Server.Faults.ExpireEverySession();
        var expired = await client.List();
        Assert.Equal((401, "The session has expired"), (expired.Status, expired.Message));
        // The call is passed as a delegate so that it can be made again after a new sign-in; a
        // task already started could not be repeated.
        Assert.Equal(200, (await client.Recovering(() => client.List())).Status);

        // And so, by the clock, after an hour.
        Clock.Advance(TimeSpan.FromMinutes(61));
        Assert.Equal("The session has expired", (await client.List()).Message);
        Assert.Equal(200, (await client.Recovering(() => client.List())).Status);

        client.SessionId = "";
        Assert.Equal("No session", (await client.List()).Message);
        client.SessionId = new string('0', 48);
        Assert.Equal("Unknown session", (await client.List()).Message);
    }

    [Fact]
    public async Task AfterEveryDeviceIsForgottenTheClientRegistersAgainAsANewPlayer()
    {
        var client = await Joined();
        var match = await Play(client, await Live(client, TournamentKind.Daily), 77);
        Server.Faults.ForgetEveryDevice();
        // The sessions go with the devices: the message is "Unknown session", not "The session has
        // expired". Signing in fails too, so here Recovering would not be enough and only Join,
        // which registers anew, helps.
        Assert.Equal("Unknown session", (await client.List()).Message);
        Assert.Equal(400, (await client.SignIn()).Status);

        await client.Join();
        // The new registration is another player, so the match played before is out of reach
        // although the client object is the same.
        Assert.Equal(404, (await client.Details(match)).Status);
        Assert.Equal(200, (await client.List()).Status);
    }

    [Fact]
    public async Task ARuleMeetsOnlyItsRouteAndMethodAsOftenAsItIsGiven()
    {
        var client = await Joined();
        var match = await Play(client, await Live(client, TournamentKind.Daily), 5);
        // Details lies outside the pattern and uses up nothing. Leaderboard and Neighbours both
        // fall under it and take the two refusals, so the third call passes and Hits stays at 2.
        var rule = Server.Faults.Add(Fault.Refuse, "/matches/*/leaderboard", "GET", times: 2);
        Assert.Equal(200, (await client.Details(match)).Status);
        Assert.Equal(503, (await client.Leaderboard(match, 3)).Status);
        Assert.Equal(503, (await client.Neighbours(match, 1)).Status);
        Assert.Equal(200, (await client.Leaderboard(match, 3)).Status);
        Assert.Equal(2, rule.Hits);

        // With no route or method the rule meets any request, and at int.MaxValue times it lasts
        // until Clear removes it.
        Server.Faults.Add(Fault.Refuse, times: int.MaxValue);
        Assert.Equal(503, (await client.Details(match)).Status);
        Server.Faults.Clear();
        Assert.Equal(200, (await client.Details(match)).Status);
    }

    /// <summary>
    /// The 61-minute steps of the clock rely on this hour. With a longer lifetime the sessions
    /// would still be good and the expiry checks would fail.
    /// </summary>
    internal override ServiceOptions Options() => base.Options() with { SessionLifetime = TimeSpan.FromHours(1) };
}
