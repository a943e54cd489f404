/*
 * Checks the tournament list against a test clock that stands at 10 June 2026, within the quarter
 * hour from 12:00 UTC. The expected ids, dates and periods follow from that moment, so moving the
 * clock changes most of them. One class covers the usual four kinds, their wording, the filters
 * and refused queries; the other runs a server with no kinds at all. Both read the JSON directly,
 * so field names and their order are part of what is checked.
 */
using System.Text.Json;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

public sealed class ListTests : ServiceTest
{
    /// <summary>
    /// Words are sought as parts of lower-cased text, so entries must be lower case, and "Realm"
    /// would count as "real". This list judges tournament titles; the next one judges the titles
    /// and descriptions of prizes.
    /// </summary>
    private static readonly string[] FeaturedWords = ["real", "voucher", "featured", "special", "amazon"];
    private static readonly string[] RealWorldWords = ["popsocket", "echo", "fire", "real", "amazon", "voucher"];

    [Fact]
    public async Task TheClockBringsADailyAWeeklyAQuarterHourAndAFeaturedTournament()
    {
        var client = await Joined();
        var list = await client.List();
        Assert.Equal(200, list.Status);
        var tournaments = list.Json.GetProperty("tournaments").EnumerateArray().ToArray();
        Assert.Equal(
            ["daily-20260610", "weekly-20260608", "quarter-20260610-1200", "featured-20260610-1200"],
            tournaments.Select(tournament => tournament.GetProperty("tournamentId").GetString()));
        // The names are compared in order, so adding, dropping or moving a field of the reply
        // fails here.
        Assert.Equal(
            ["canEnter", "dateEnd", "dateStart", "imageUrl", "matchesPerPlayer", "playerAttemptsPerMatch", "playersPerMatch", "prizeBundles", "title", "subtitle", "tournamentId"],
            tournaments[0].EnumerateObject().Select(field => field.Name));
        Assert.Equal(
            ["description", "imageUrl", "prizeIds", "rankFrom", "rankTo", "title"],
            tournaments[0].GetProperty("prizeBundles")[0].EnumerateObject().Select(field => field.Name));

        var quarter = tournaments[2];
        Assert.Equal(
            (new DateTimeOffset(2026, 6, 10, 12, 0, 0, TimeSpan.Zero), new DateTimeOffset(2026, 6, 10, 12, 15, 0, TimeSpan.Zero)),
            (Date(quarter, "dateStart"), Date(quarter, "dateEnd")));
        Assert.All(tournaments, tournament => Assert.True(tournament.GetProperty("canEnter").GetBoolean()));
        // The weekly id carries its first day, Monday 8 June, and the end is midnight UTC seven
        // days later.
        Assert.Equal(new DateTimeOffset(2026, 6, 15, 0, 0, 0, TimeSpan.Zero), Date(tournaments[1], "dateEnd"));
    }

    [Fact]
    public async Task EveryTitleAndPrizeIsWhatTheClientsWordRulesMakeOfIt()
    {
        var client = await Joined();
        foreach (var tournament in (await client.List()).Json.GetProperty("tournaments").EnumerateArray())
        {
            var featured = tournament.GetProperty("tournamentId").GetString()!.StartsWith("featured-", StringComparison.Ordinal);
            // Equality works both ways: a featured title needs one of the words, and another title
            // must have none. A daily called "Special Daily" would fail.
            Assert.Equal(featured, ContainsAny(tournament.GetProperty("title").GetString()!, FeaturedWords));
            foreach (var bundle in tournament.GetProperty("prizeBundles").EnumerateArray())
            {
                var (title, description) = (bundle.GetProperty("title").GetString()!, bundle.GetProperty("description").GetString()!);
                Assert.Equal(featured, ContainsAny(title, RealWorldWords) || ContainsAny(description, RealWorldWords));
                Assert.NotEmpty(bundle.GetProperty("prizeIds").EnumerateArray());
                if (!featured)
                {
                    // As the client reads a prize: the first of first, second and third in the title picks the tokens.
                    var word = new[] { "first", "second", "third" }.First(title.ToLowerInvariant().Contains);
                    // The word has to agree with the rank: "second" is at index 1, so its bundle
                    // must start at rank 2. A title with none of the three words has already
                    // thrown in First.
                    Assert.Equal(bundle.GetProperty("rankFrom").GetInt32(), Array.IndexOf(["first", "second", "third"], word) + 1);
                }
            }
        }
    }

    [Fact]
    public async Task TomorrowsDailyIsUpcomingAndCannotBeEnteredYet()
    {
        var client = await Joined();
        var upcoming = (await client.List("upcoming")).Json.GetProperty("tournaments");
        // Single also shows that no other tournament to come is listed, such as the next quarter
        // hour.
        var tomorrow = Assert.Single(upcoming.EnumerateArray());
        Assert.Equal(("daily-20260611", false), (tomorrow.GetProperty("tournamentId").GetString(), tomorrow.GetProperty("canEnter").GetBoolean()));
        // The server enforces canEnter itself, so a client that ignores the flag gets a 409.
        var refused = await client.EnterTournament("daily-20260611");
        Assert.Equal((409, "The tournament has not started yet"), (refused.Status, refused.Message));
    }

    /// <summary>
    /// From 10 June the weekly's end on 15 June is more than a day but less than a week away, so
    /// only "day" drops it. The daily ends at the coming midnight and stays in all three.
    /// </summary>
    [Theory]
    [InlineData("day", new[] { "daily", "quarter", "featured" })]
    [InlineData("week", new[] { "daily", "weekly", "quarter", "featured" })]
    [InlineData("month", new[] { "daily", "weekly", "quarter", "featured" })]
    public async Task APeriodKeepsTheTournamentsThatEndWithinIt(string period, string[] kinds)
    {
        var client = await Joined();
        // The kind is the part of the id before the first dash: "quarter-20260610-1200" gives
        // "quarter". The order of the reply is kept and compared.
        var found = (await client.List("live", period)).Json.GetProperty("tournaments").EnumerateArray()
            .Select(tournament => tournament.GetProperty("tournamentId").GetString()!.Split('-')[0]);
        Assert.Equal(kinds, found);
    }

    /// <summary>
    /// In the third case both values are good on their own, so the repetition alone is refused. The
    /// last two are percent-encoded JSON of the wrong shape: the list [1,2], and an object whose
    /// region is the number 7.
    /// </summary>
    [Theory]
    [InlineData("filterBy=finished", "Unknown filterBy: live or upcoming")]
    [InlineData("period=year", "Unknown period: all, day, week or month")]
    [InlineData("period=all&period=day", "'period' is given more than once")]
    [InlineData("playerAttributes=%5B1%2C2%5D", "Bad player attributes")]
    [InlineData("playerAttributes=%7B%22region%22%3A7%7D", "Bad player attributes")]
    public async Task AQueryThatIsNotThePartsIsRefused(string query, string message)
    {
        var client = await Joined();
        var answer = await client.Send("GET", "/tournaments?" + query);
        Assert.Equal((400, message), (answer.Status, answer.Message));
    }

    private static DateTimeOffset Date(JsonElement tournament, string field) => DateTimeOffset.FromUnixTimeMilliseconds(tournament.GetProperty(field).GetInt64());

    /// <summary>
    /// The text is lower-cased once, when the delegate is made, and not again for each word.
    /// </summary>
    private static bool ContainsAny(string text, string[] words) => words.Any(text.ToLowerInvariant().Contains);
}

public sealed class EmptyListTests : ServiceTest
{
    [Fact]
    public async Task WithNoTournamentsTheListIsA204WithNoBody()
    {
        var client = await Joined();
        var answer = await client.List();
        // The text is empty, so a client has to look at the status before it reads Json, which
        // would throw here.
        Assert.Equal((204, ""), (answer.Status, answer.Text));
        Assert.Equal(204, (await client.List("upcoming")).Status);
    }

    /// <summary>
    /// The empty set applies to the whole class, and leaves nothing live and nothing upcoming.
    /// </summary>
    internal override ServiceOptions Options() => base.Options() with { Kinds = new HashSet<TournamentKind>() };
}
