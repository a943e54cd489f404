using System.Text;
using Drollmark.Desktop;
using Drollmark.Engine;

namespace Drollmark.Tournaments.Tests;

public sealed class WebSeamTests : IDisposable
{
    private readonly DesktopWeb web = new(new WebLimits { Deadline = TimeSpan.FromSeconds(30) });

    [Theory]
    [InlineData("http://example.org/v1/tournaments")]
    [InlineData("http://10.0.0.1/v1")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://user:secret@127.0.0.1/v1")]
    [InlineData("not an address")]
    public async Task OnlyHttpsOrPlainHttpToThisMachineIsSent(string address)
    {
        var failure = await Assert.ThrowsAsync<WebFailure>(() => web.Send(new WebRequest("GET", address), default));
        Assert.Contains("only https, or http to this machine", failure.Message);
    }

    [Fact]
    public async Task TheTestRigsWebReachesNothingButThisMachine()
    {
        using var rigs = new DesktopWeb(new WebLimits { LoopbackOnly = true });
        await Assert.ThrowsAsync<WebFailure>(() => rigs.Send(new WebRequest("GET", "https://example.org/v1"), default));
        Assert.True(DesktopWeb.MayReach(new Uri("https://example.org/v1")));
        Assert.False(DesktopWeb.MayReach(new Uri("https://example.org/v1"), loopbackOnly: true));
        Assert.True(DesktopWeb.MayReach(new Uri("http://localhost:5000/v1")));
        Assert.True(DesktopWeb.MayReach(new Uri("http://[::1]:5000/v1")));
    }

    [Fact]
    public async Task ARedirectIsAnsweredNotFollowed()
    {
        using var server = new RawServer(_ => RawServer.Text("HTTP/1.1 302 Found\nLocation: /elsewhere\nContent-Length: 0\nConnection: close\n\n"));
        var reply = await web.Send(new WebRequest("GET", server.Address + "/v1/here"), default);
        Assert.Equal(302, reply.Status);
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task AReplyOverAMegabyteCountsAsNoneWithOrWithoutItsLength()
    {
        var body = new byte[2 * 1024 * 1024];
        using var unsized = new RawServer(_ => [.. RawServer.Text("HTTP/1.1 200 OK\nConnection: close\n\n"), .. body]);
        var failure = await Assert.ThrowsAsync<WebFailure>(() => web.Send(new WebRequest("GET", unsized.Address + "/v1"), default));
        Assert.Contains("is larger than 1048576 bytes", failure.Message);

        using var sized = new RawServer(_ => RawServer.Text($"HTTP/1.1 200 OK\nContent-Length: {body.Length}\nConnection: close\n\n"));
        await Assert.ThrowsAsync<WebFailure>(() => web.Send(new WebRequest("GET", sized.Address + "/v1"), default));
    }

    [Fact]
    public async Task TheHeadersGoInTheirOrderAndTheBodyWithItsLength()
    {
        using var server = new RawServer(_ => RawServer.Text("HTTP/1.1 500 Internal Server Error\nContent-Length: 16\nConnection: close\n\n{\"message\":\"no\"}"));
        var request = new WebRequest("PUT", server.Address + "/v1/matches/m1/score")
        {
            Headers = [new("session-id", "s"), new("x-api-key", "k"), new("content-type", "application/json")],
            Body = Encoding.UTF8.GetBytes("""{"score":120}"""),
        };
        var reply = await web.Send(request, default);
        Assert.Equal((500, """{"message":"no"}"""), (reply.Status, reply.Text));
        var sent = server.Requests.Single();
        Assert.StartsWith("PUT /v1/matches/m1/score HTTP/1.1\r\n", sent, StringComparison.Ordinal);
        Assert.True(sent.IndexOf("session-id: s", StringComparison.Ordinal) < sent.IndexOf("x-api-key: k", StringComparison.Ordinal));
        Assert.Contains("Content-Type: application/json", sent);
        Assert.Contains("Content-Length: 13", sent);
        Assert.DoesNotContain("chunked", sent);
        Assert.EndsWith("""{"score":120}""", sent, StringComparison.Ordinal);
    }

    [Fact]
    public async Task ACancelledRequestEndsAsCancelledAndAClosedPortAsNoReply()
    {
        using var silent = new RawServer(_ => null);
        using var cancel = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => web.Send(new WebRequest("GET", silent.Address + "/v1"), cancel.Token));

        var closed = new RawServer(_ => []);
        var address = closed.Address;
        closed.Dispose();
        await Assert.ThrowsAsync<WebFailure>(() => web.Send(new WebRequest("GET", address + "/v1"), default));
    }

    public void Dispose() => web.Dispose();
}
