using System.Diagnostics.Metrics;
using Microsoft.Extensions.DependencyInjection;

namespace Drollmark.Tournaments.Tests;

/// <summary>The bytes that one service's web server has added to its pool of buffers since the watch began; the pool keeps them.</summary>
internal sealed class PoolGrowth : IDisposable
{
    private readonly MeterListener listener = new();
    private long added;

    public PoolGrowth(TournamentServer server)
    {
        var meters = server.Services.GetRequiredService<IMeterFactory>();
        listener.InstrumentPublished = (instrument, watching) =>
        {
            if (instrument.Meter.Scope == meters && instrument.Name == "aspnetcore.memory_pool.allocated")
                watching.EnableMeasurementEvents(instrument);
        };
        listener.SetMeasurementEventCallback<long>((_, bytes, _, _) => Interlocked.Add(ref added, bytes));
        listener.Start();
    }

    public long Bytes => Interlocked.Read(ref added);

    public void Dispose() => listener.Dispose();
}
