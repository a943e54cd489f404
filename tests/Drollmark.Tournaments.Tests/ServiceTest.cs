using System.Text.Json;
using Drollmark.Desktop;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

/// <summary>A service in memory on a clock of the test's, and clients that reach it over loopback. A logged error fails the test.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    /// <summary>A Wednesday, a minute into a quarter of an hour, an hour, a day.</summary>
    protected static readonly DateTimeOffset Start = new(2026, 6, 10, 12, 1, 0, TimeSpan.Zero);

    private readonly List<(ServiceLogLevel Level, string Line)> log = [];

    internal ManualClock Clock { get; } = new(Start);

    protected TournamentServer Server { get; private set; } = null!;

    /// <summary>The desktop's web seam, held to this machine; the test of a reply that never comes has a quicker one.</summary>
    internal DesktopWeb Web { get; } = new(new WebLimits { LoopbackOnly = true, Deadline = TimeSpan.FromSeconds(30) });

    protected IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log)
                return [.. log.Select(entry => entry.Line)];
        }
    }

    public virtual async Task InitializeAsync() => Server = await TournamentServer.StartAsync(Options());

    public virtual async Task DisposeAsync()
    {
        await Server.StopAsync();
        Web.Dispose();
        lock (log)
            Assert.DoesNotContain(log, entry => entry.Level == ServiceLogLevel.Error);
    }

    /// <summary>Sessions last long enough for tests that move the clock by days; <see cref="FaultTests"/> keep the hour.</summary>
    internal virtual ServiceOptions Options() =>
        new() { Clock = Clock, GameKey = TestKeys.GameKey(), Log = Record, SessionLifetime = TimeSpan.FromDays(30) };

    internal void Record(ServiceLogLevel level, string line)
    {
        lock (log)
            log.Add((level, line));
    }

    internal ProtocolClient[] Clients(int count, TournamentServer? server = null) =>
        [.. DeviceKeys.Take(count).Select((keys, index) =>
        {
            var client = Client(keys, server);
            client.PlayerName = $"Tester {index + 1}";
            return client;
        })];

    internal ProtocolClient Client(DeviceKeys? keys = null, TournamentServer? server = null)
    {
        var at = server ?? Server;
        return new ProtocolClient(at.Address, at.ApiKey, at.GamePublicKey, Web.Send, keys ?? DeviceKeys.Take(1)[0]);
    }

    internal async Task<ProtocolClient> Joined() => (await Joined(1))[0];

    internal async Task<ProtocolClient[]> Joined(int count)
    {
        var clients = Clients(count);
        foreach (var client in clients)
            await client.Join();
        return clients;
    }

    /// <summary>The id of the live tournament of a kind, from the list.</summary>
    internal static async Task<string> Live(ProtocolClient client, TournamentKind kind)
    {
        var list = await client.List();
        Assert.Equal(200, list.Status);
        return list.Json.GetProperty("tournaments").EnumerateArray()
            .Select(tournament => tournament.GetProperty("tournamentId").GetString()!)
            .Single(found => found.StartsWith(kind.ToString().ToLowerInvariant() + "-", StringComparison.Ordinal));
    }

    /// <summary>Enters the tournament, scores and returns the match.</summary>
    internal static async Task<string> Play(ProtocolClient client, string tournament, int score)
    {
        var entered = await client.EnterTournament(tournament);
        Assert.Equal(200, entered.Status);
        var match = entered["matchId"];
        Assert.Equal(200, (await client.Score(match, score)).Status);
        return match;
    }

    internal static JsonElement Row(Answer board) => board.Json.GetProperty("currentPlayer");
}
