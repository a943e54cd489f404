using System.Diagnostics.Metrics;
using Microsoft.Extensions.DependencyInjection;

namespace Drollmark.Tournaments.Tests;

/// <summary>The bytes that one service's web server has added to its pool of buffers since the watch began; the pool keeps them.</summary>
internal sealed class PoolGrowth : IDisposable
{
    private readonly MeterListener listener = new();
    private long added;
    private bool found;

    public PoolGrowth(TournamentServer server)
    {
        var meters = server.Services.GetRequiredService<IMeterFactory>();
        listener.InstrumentPublished = (instrument, watching) =>
        {
            if (instrument.Meter.Scope == meters && instrument.Name == "aspnetcore.memory_pool.allocated")
            {
                found = true;
                watching.EnableMeasurementEvents(instrument);
            }
        };
        listener.SetMeasurementEventCallback<long>((_, bytes, _, _) => Interlocked.Add(ref added, bytes));
        listener.Start();

        // A meter that has been renamed would leave nothing to count, and any growth would pass for none.
        Assert.True(found, "The web server's pool has no meter of what it allocates");
    }

    public long Bytes => Interlocked.Read(ref added);

    public void Dispose() => listener.Dispose();
}
