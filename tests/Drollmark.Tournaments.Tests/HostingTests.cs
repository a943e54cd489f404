/*
 * Starts real services on loopback and checks how they are addressed, found, shared and stopped.
 * EmbeddedTournaments is the game's side: Start runs a server of its own or, with
 * lookOnThisMachine, first tries the one at Rendezvous.Address and then leaves Server null.
 * TournamentServer is run directly to play the separate service that Rendezvous.Probe looks for.
 * The tests make and dispose their own servers, and the order of disposal matters where the fixed
 * meeting address is used.
 */
using Drollmark.Desktop;
using Drollmark.Tournaments.Hosting;

namespace Drollmark.Tournaments.Tests;

public sealed class HostingTests
{
    // A busy machine, running the other tests beside these, can take seconds over a first answer.
    private static readonly TimeSpan Patient = TimeSpan.FromSeconds(30);

    private readonly List<string> log = [];

    [Fact]
    public async Task TheGamesServiceStartsOnlyWhenAskedOnLoopbackAndStopsWithIt()
    {
        var embedded = new EmbeddedTournaments(Options());
        Assert.False(embedded.HasStarted);
        // Both calls are made before either is awaited; they must share one start, or there would
        // be two servers with different keys.
        var asked = await Task.WhenAll(embedded.Start(), embedded.Start());
        Assert.Same(asked[0], asked[1]);
        Assert.Matches(@"^http://127\.0\.0\.1:\d+/v1$", asked[0].Address);
        Assert.Equal((embedded.Server!.ApiKey, embedded.Server.GamePublicKey), (asked[0].ApiKey, asked[0].GamePublicKey));
        // The text form leaves the key out, so the record can be logged without giving it away.
        Assert.DoesNotContain(asked[0].ApiKey, asked[0].ToString());

        using var web = new DesktopWeb(new WebLimits { LoopbackOnly = true });
        // No API key is sent, so 401 is the proof that the service is listening. After Dispose the
        // same request gets no reply at all.
        Assert.Equal(401, (await web.Send(new Engine.WebRequest("GET", asked[0].Address + "/tournaments"), default)).Status);
        embedded.Dispose();
        await Assert.ThrowsAsync<WebFailure>(() => web.Send(new Engine.WebRequest("GET", asked[0].Address + "/tournaments"), default));
        // The lambda only discards the task, so the exception has to come from the call itself and
        // not from awaiting it.
        Assert.Throws<ObjectDisposedException>(() => { _ = embedded.Start(); });
    }

    [Fact]
    public async Task AServiceOfItsOwnTellsOnlyThisMachineItsKeys()
    {
        await using var own = await TournamentServer.StartAsync(Options() with { Discoverable = true });
        // Probe takes the root address, so the last three characters, "/v1", are cut off.
        var found = await Rendezvous.Probe(own.Address[..^"/v1".Length], Patient);
        Assert.Equal((own.Address, own.ApiKey, own.GamePublicKey), (found!.Address, found.ApiKey, found.GamePublicKey));

        await using var quiet = await TournamentServer.StartAsync(Options());
        Assert.Null(await Rendezvous.Probe(quiet.Address[..^"/v1".Length], Patient));
        using var nothing = new RawServer(_ => null);
        Assert.Null(await Rendezvous.Probe(nothing.Address, TimeSpan.FromSeconds(0.5)));
    }

    [Fact]
    public async Task AGameFindsAServiceOfItsOwnOnThisMachineWithNoSetUp()
    {
        TournamentServer own;
        try
        {
            own = await TournamentServer.StartAsync(Options() with { Urls = [Rendezvous.Address], Discoverable = true });
        }
        catch (IOException)
        {
            return; // Something of this machine's own holds the meeting place; there is nothing to learn here then.
        }

        await using (own)
        {
            // The first answer of a service that has just started can be slow on a busy machine; the game's look waits 3 s.
            Assert.NotNull(await Rendezvous.Probe(patience: Patient));
            using var game = new EmbeddedTournaments(Options(), lookOnThisMachine: true);
            var found = await game.Start();
            Assert.Equal((Rendezvous.Address + "/v1", own.ApiKey, own.GamePublicKey), (found.Address, found.ApiKey, found.GamePublicKey));
            Assert.Null(game.Server);
        }

        // The service above is disposed by now, which leaves the meeting place empty. The look
        // finds nothing and the game falls back to its own server.
        using var alone = new EmbeddedTournaments(Options(), lookOnThisMachine: true);
        Assert.NotEqual(Rendezvous.Address + "/v1", (await alone.Start()).Address);
        Assert.NotNull(alone.Server);
    }

    [Fact]
    public async Task AnAddressThatIsTakenIsAnErrorAtTheStart()
    {
        await using var first = await TournamentServer.StartAsync(Options());
        await Assert.ThrowsAnyAsync<IOException>(() => TournamentServer.StartAsync(Options() with { Urls = [first.Address[..^"/v1".Length]] }));
    }

    [Fact]
    public void TheRegionIsTwoLettersOrNothing()
    {
        // Two letters are not enough: "IV" is .NET's code for the invariant culture and gives
        // nothing, as does the numeric area "419". Lower case is raised.
        Assert.Equal(("GB", "", "", "NL"), (SystemRegion.Of("GB"), SystemRegion.Of("IV"), SystemRegion.Of("419"), SystemRegion.Of("nl")));
    }

    private ServiceOptions Options() => new()
    {
        GameKey = TestKeys.GameKey(),
        Log = (_, line) =>
        {
            // Log lines can come from several server threads at once, and List is not made for
            // concurrent adds.
            lock (log)
                log.Add(line);
        },
    };
}
