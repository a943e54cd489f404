namespace Drollmark.Tournaments.Hosting;

/// <summary>
/// The game's tournament service: started in the background the first time the game asks for it, never before, and stopped with the
/// game. Where <paramref name="lookOnThisMachine"/> is set, a service of its own that answers at the <see cref="Rendezvous"/> is used
/// instead, so that all the game's copies on the machine play the same tournaments.
/// </summary>
/// <param name="options">How the service in the game runs.</param>
/// <param name="lookOnThisMachine">Whether to look for a service of its own first.</param>
public sealed class EmbeddedTournaments(ServiceOptions options, bool lookOnThisMachine = false) : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);

    private readonly Lock gate = new();
    private Task<ServiceEndpoint>? starting;
    private TournamentServer? server;
    private bool disposed;

    /// <summary>The service in this process, once it runs; none before, or when one of its own was found.</summary>
    public TournamentServer? Server => Volatile.Read(ref server);

    public bool HasStarted => Volatile.Read(ref starting) is not null;

    /// <summary>Whether a start is under way and has not finished yet.</summary>
    public bool IsStarting => Volatile.Read(ref starting) is { IsCompleted: false };

    /// <summary>The first call starts the service; the others wait for the same start. A start that failed is tried again.</summary>
    public Task<ServiceEndpoint> Start(CancellationToken cancel = default)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (starting is null || starting.IsFaulted)
                starting = Task.Run(Begin, CancellationToken.None);
            return starting.WaitAsync(cancel);
        }
    }

    public void Dispose()
    {
        Task<ServiceEndpoint>? started;
        lock (gate)
        {
            disposed = true;
            started = starting;
        }

        try
        {
            started?.Wait(LongestStart);
        }
        catch (AggregateException)
        {
        }

        Server?.Dispose();
    }

    private async Task<ServiceEndpoint> Begin()
    {
        if (lookOnThisMachine && await Rendezvous.Probe().ConfigureAwait(false) is { } found)
        {
            options.Log(ServiceLogLevel.Info, $"Tournaments: playing at the service on this machine, {found.Address}");
            return found;
        }

        var started = await TournamentServer.StartAsync(options).ConfigureAwait(false);
        lock (gate)
        {
            if (disposed)
            {
                started.Dispose();
                throw new ObjectDisposedException(nameof(EmbeddedTournaments));
            }

            server = started;
        }

        return new ServiceEndpoint(started.Address, started.ApiKey, started.GamePublicKey);
    }
}
