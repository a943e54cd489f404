using Microsoft.Extensions.Hosting;

namespace Drollmark.Tournaments.Hosting;

/// <summary>A host's lifetime that leaves Ctrl+C and SIGTERM to the program around it, the game.</summary>
internal sealed class QuietLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
