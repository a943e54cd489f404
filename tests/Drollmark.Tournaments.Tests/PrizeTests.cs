/*
 * Follows prizes from the final ranks to delivery. A test plays a high score, moves Clock past the
 * end and reads the awards from the match details, where Awarded picks them out. A claim sends
 * their ids and gets back, for a real-world prize, an address encrypted for the winner's device;
 * opening that page and posting its form completes the delivery. The status goes from UNCLAIMED
 * through CLAIMED to FULFILLED, and the steps only work in that order.
 */
using System.Text.Json;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

public sealed class PrizeTests : ServiceTest
{
    // From a minute into the hour to past its end and the minute for late scores.
    private static readonly TimeSpan PastTheHour = TimeSpan.FromMinutes(61);

    [Fact]
    public async Task PrizesAreAwardedByFinalRankOnceTheTournamentIsOver()
    {
        var (first, second) = await Joined(2) is [var a, var b] ? (a, b) : throw new InvalidOperationException();
        var quarter = await Live(first, TournamentKind.Quarter);
        // The scores settle the prizes: 9000000 has to finish first and 8000000 second, ahead of
        // the computed rivals.
        var match = await Play(first, quarter, 9_000_000);
        await Play(second, quarter, 8_000_000);
        // While the tournament runs even the leader has no award, since the ranks can still
        // change.
        Assert.Empty(Awarded(await first.Details(match)));

        // From a minute into the hour this reaches minute 16: the quarter's end at 15 plus the
        // minute for late scores.
        Clock.Advance(TimeSpan.FromMinutes(15));
        var won = Awarded(await first.Details(match));
        // Single fails on none as well as on two, so a rank earns exactly one prize here.
        var prize = Assert.Single(won);
        Assert.Equal(["awardedPrizeId", "status", "prizeTitle"], prize.EnumerateObject().Select(field => field.Name));
        Assert.Equal(("UNCLAIMED", "First Prize"), (prize.GetProperty("status").GetString(), prize.GetProperty("prizeTitle").GetString()));
        Assert.Matches("^a[0-9a-f]{16}$", prize.GetProperty("awardedPrizeId").GetString());
        Assert.Equal("Second Prize", Assert.Single(Awarded(await second.Details(match))).GetProperty("prizeTitle").GetString());

        // Asked again, the same award; and the board stays as it stood at the end.
        Assert.Equal(prize.GetProperty("awardedPrizeId").GetString(), Awarded(await first.Details(match))[0].GetProperty("awardedPrizeId").GetString());
        // The whole reply is kept as text, so three hours later any change in a rival's score, a
        // rank or a name would show.
        var atEnd = (await first.Leaderboard(match, 50)).Text;
        Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(atEnd, (await first.Leaderboard(match, 50)).Text);

        // A token prize is the game's to give: the service will not claim it.
        var claim = await first.Claim(prize.GetProperty("awardedPrizeId").GetString()!);
        Assert.Equal([prize.GetProperty("awardedPrizeId").GetString()], claim.Json.GetProperty("failedAwardedPrizeIds").EnumerateArray().Select(id => id.GetString()));
        Assert.Empty(claim.Json.GetProperty("prizes").EnumerateArray());
    }

    [Fact]
    public async Task ARealWorldPrizeIsClaimedThroughItsPageUntilItIsFulfilled()
    {
        var (winner, runnerUp) = await Joined(2) is [var a, var b] ? (a, b) : throw new InvalidOperationException();
        var featured = await Live(winner, TournamentKind.Featured);
        var match = await Play(winner, featured, 9_000_000);
        await Play(runnerUp, featured, 8_000_000);
        // The featured tournament fills the hour, so the quarter of an hour used above would not
        // end it.
        Clock.Advance(PastTheHour);

        var prize = Assert.Single(Awarded(await winner.Details(match)));
        Assert.Equal("Toy Shop Voucher", prize.GetProperty("prizeTitle").GetString());
        var id = prize.GetProperty("awardedPrizeId").GetString()!;
        Assert.Equal("Wind-Up Key Ring", Assert.Single(Awarded(await runnerUp.Details(match))).GetProperty("prizeTitle").GetString());

        // Someone else's prize, or one never given, fails; the winner's comes back encrypted for the winner's device alone.
        Assert.Equal([id], (await runnerUp.Claim(id)).Json.GetProperty("failedAwardedPrizeIds").EnumerateArray().Select(failed => failed.GetString()));
        // A good id and an unknown one go in the same claim: the good one succeeds and only the
        // other is listed as failed.
        var claim = await winner.Claim(id, "a0000000000000000");
        Assert.Equal(["failedAwardedPrizeIds", "prizes"], claim.Json.EnumerateObject().Select(field => field.Name));
        Assert.Equal(["a0000000000000000"], claim.Json.GetProperty("failedAwardedPrizeIds").EnumerateArray().Select(failed => failed.GetString()));
        var claimed = Assert.Single(claim.Json.GetProperty("prizes").EnumerateArray());
        Assert.Equal(["matchId", "encryptedPrizeInfo", "encryptedPrizeInfoV2", "prizeInfo"], claimed.EnumerateObject().Select(field => field.Name));
        // The clear field stays in the reply but is empty, so the address is found only in the two
        // encrypted ones.
        Assert.Equal((match, ""), (claimed.GetProperty("matchId").GetString(), claimed.GetProperty("prizeInfo").GetString()));

        // ClaimAddress reads the V2 field first, under OAEP; the next line opens the other one
        // under PKCS#1, and both must hold the same address.
        var address = winner.ClaimAddress(claimed)!;
        Assert.Equal(address, Crypto.Decrypt(winner.Device.Private, claimed.GetProperty("encryptedPrizeInfo").GetString()!, false));
        Assert.StartsWith(Server.Address + "/claim/", address, StringComparison.Ordinal);
        Assert.Equal("CLAIMED", Awarded(await winner.Details(match))[0].GetProperty("status").GetString());

        // This request carries neither session nor API key: the address alone opens the page, as
        // it would in a browser.
        var page = await Web.Send(new Engine.WebRequest("GET", address), default);
        Assert.Equal(200, page.Status);
        Assert.Contains("Toy Shop Voucher", page.Text);
        Assert.Contains("<form method=\"post\">", page.Text);
        // The form names no action, so a browser would post it back to the page's own address, as
        // this does.
        var sent = await Web.Send(new Engine.WebRequest("POST", address), default);
        Assert.Contains("Your prize is on its way.", sent.Text);
        Assert.Equal("FULFILLED", Awarded(await winner.Details(match))[0].GetProperty("status").GetString());

        // Delivered, it cannot be claimed again; and a claim address from an earlier claim no longer opens anything.
        Assert.Equal([id], (await winner.Claim(id)).Json.GetProperty("failedAwardedPrizeIds").EnumerateArray().Select(failed => failed.GetString()));
        // The last character is swapped for one that surely differs, "1" for "0" and "0" for
        // anything else, giving an address of the same length that was never issued.
        Assert.Equal(404, (await Web.Send(new Engine.WebRequest("GET", address[..^1] + (address[^1] == '0' ? '1' : '0')), default)).Status);
    }

    [Fact]
    public async Task EachClaimMakesANewAddressAndTheOldOneStopsWorking()
    {
        var winner = await Joined();
        var match = await Play(winner, await Live(winner, TournamentKind.Featured), 9_000_000);
        Clock.Advance(PastTheHour);
        // The award is read only after the clock has moved; before that the list is empty and the
        // index would throw.
        var id = Awarded(await winner.Details(match))[0].GetProperty("awardedPrizeId").GetString()!;

        // Claiming does not use the prize up: until it is fulfilled the same id may be claimed
        // again, as the next line does.
        var first = winner.ClaimAddress((await winner.Claim(id)).Json.GetProperty("prizes")[0])!;
        var second = winner.ClaimAddress((await winner.Claim(id)).Json.GetProperty("prizes")[0])!;
        Assert.NotEqual(first, second);
        // The first address was never opened, so it is the second claim that ends it and not its
        // use.
        Assert.Equal(404, (await Web.Send(new Engine.WebRequest("GET", first), default)).Status);
        Assert.Equal(200, (await Web.Send(new Engine.WebRequest("GET", second), default)).Status);
    }

    /// <summary>
    /// An empty list, a string in place of a list, a number inside the list, and 17 ids, one more
    /// than the limit of 16.
    /// </summary>
    [Theory]
    [InlineData("""{"awardedPrizeIds":[]}""")]
    [InlineData("""{"awardedPrizeIds":"a1"}""")]
    [InlineData("""{"awardedPrizeIds":[1]}""")]
    [InlineData("""{"awardedPrizeIds":["a","b","c","d","e","f","g","h","i","j","k","l","m","n","o","p","q"]}""")]
    public async Task AClaimThatIsNotAListOfAFewIdsIsRefused(string body)
    {
        var client = await Joined();
        var answer = await client.Send("POST", "/prizes/claim", body);
        Assert.Equal((400, "Bad JSON: 'awardedPrizeIds' should be a list of 1 to 16 strings"), (answer.Status, answer.Message));
    }

    /// <summary>
    /// Copied into an array so that tests can index the awards, which stay in the order of the
    /// reply.
    /// </summary>
    private static JsonElement[] Awarded(Answer details) => [.. details.Json.GetProperty("awardedPrizes").EnumerateArray()];
}
