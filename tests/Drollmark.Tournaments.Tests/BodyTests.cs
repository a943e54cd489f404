/*
 * Sends broken, oversized and wrongly labelled requests to a running server and checks how it
 * turns them down. The status tells the grounds apart: 400 for content, 413 for size, 415 for
 * content type and 431 for headers. Tests of the enter route join a player first, so that a
 * session problem cannot hide the refusal under test.
 */
using System.Text;
using Drollmark.Engine;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

public sealed class BodyTests : ServiceTest
{
    /// <summary>
    /// The first four cases share one message: cut-off text, an array, a repeated name and nine
    /// nested objects all fail as JSON. The last two parse, and fail on the field itself.
    /// </summary>
    [Theory]
    [InlineData("{\"encryptedPayload\":", "Bad JSON: an object was expected")]
    [InlineData("[\"encryptedPayload\"]", "Bad JSON: an object was expected")]
    [InlineData("{\"encryptedPayload\":\"a\",\"encryptedPayload\":\"b\"}", "Bad JSON: an object was expected")]
    [InlineData("{\"a\":{\"b\":{\"c\":{\"d\":{\"e\":{\"f\":{\"g\":{\"h\":{\"i\":1}}}}}}}}}", "Bad JSON: an object was expected")]
    [InlineData("{\"encryptedPayload\":7}", "Bad JSON: 'encryptedPayload' should be a string of at most 1024 characters")]
    [InlineData("{}", "Bad JSON: 'encryptedPayload' should be a string of at most 1024 characters")]
    public async Task BadJsonIsRefusedWithAMessage(string body, string message)
    {
        var answer = await Clients(1)[0].Send("POST", "/players/register", body, withSession: false);
        Assert.Equal((400, message), (answer.Status, answer.Message));
    }

    [Fact]
    public async Task ABodyOverSixteenKilobytesIsRefused()
    {
        var client = await Joined();
        var daily = await Live(client, TournamentKind.Daily);
        // The spaces alone come to 16384 bytes, exactly the limit, and the JSON around them takes
        // the body over it. Spaces are legal there, so only the size can be at fault.
        var padding = new string(' ', 16 * 1024);
        var answer = await client.Send("POST", $"/tournaments/{daily}/enter", $$"""{"playerAttributes":{"region":"GB"}{{padding}}}""");
        Assert.Equal((413, "The body is larger than 16384 bytes"), (answer.Status, answer.Message));
    }

    [Fact]
    public async Task ABodyThatIsNotSentAsJsonIsRefused()
    {
        var request = new WebRequest("POST", Server.Address + "/players/register")
        {
            Headers = [new("x-api-key", Server.ApiKey), new("content-type", "text/plain")],
            Body = Encoding.UTF8.GetBytes("""{"encryptedPayload":"x"}"""),
        };
        var reply = await Web.Send(request, default);
        Assert.Equal(415, reply.Status);
        Assert.Contains("Send JSON", reply.Text);
    }

    [Theory]
    [InlineData("""{"playerAttributes":[]}""")]
    [InlineData("""{"playerAttributes":{"region":1}}""")]
    [InlineData("""{"playerAttributes":{"region":"a very long region name that goes on and on"}}""")]
    [InlineData("""{}""")]
    public async Task PlayerAttributesMustBeAFewShortStrings(string body)
    {
        var client = await Joined();
        var answer = await client.Send("POST", $"/tournaments/{await Live(client, TournamentKind.Daily)}/enter", body);
        Assert.Equal((400, "Bad player attributes"), (answer.Status, answer.Message));
    }

    [Fact]
    public async Task AHeaderLargerThanTheServerTakesIsRefusedByKestrel()
    {
        var client = await Joined();
        // Only the status is checked, since Kestrel answers before a handler could write a JSON
        // message.
        client.SessionId = new string('a', 20_000);
        Assert.Equal(431, (await client.List()).Status);
    }
}
