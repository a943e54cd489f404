using Drollmark.Tournaments;
using Drollmark.Tournaments.Hosting;

namespace Drollmark.Desktop;

/// <summary>How a host hands the game its tournament service, which starts only when the game first asks for it.</summary>
public static class LocalTournaments
{
    public const string FolderName = "tournaments";

    /// <summary>
    /// The service of a game on a data folder: a service of its own at the meeting place on this machine when one answers there,
    /// otherwise one in the game, keeping its state in the data folder's "tournaments" folder (or in memory, with none).
    /// </summary>
    public static EmbeddedTournaments For(string? dataFolder, Action<LogLevel, string> log, TimeProvider? clock = null, bool lookOnThisMachine = true) =>
        new(
            new ServiceOptions
            {
                DataFolder = dataFolder is null ? null : Path.Combine(dataFolder, FolderName),
                Clock = clock ?? TimeProvider.System,
                Log = (level, line) => log(level switch { ServiceLogLevel.Error => LogLevel.Error, ServiceLogLevel.Warning => LogLevel.Warning, _ => LogLevel.Info }, line),
            },
            lookOnThisMachine);

    /// <summary>What goes into <see cref="AppHost.LocalServices"/>.</summary>
    public static IReadOnlyDictionary<string, Func<CancellationToken, Task<LocalService>>> Services(EmbeddedTournaments tournaments) =>
        new Dictionary<string, Func<CancellationToken, Task<LocalService>>>
        {
            [Drollmark.Game.Services.TournamentService.LocalServiceName] = async cancel =>
            {
                var found = await tournaments.Start(cancel).ConfigureAwait(false);
                return new LocalService(found.Address, found.ApiKey, found.GamePublicKey);
            },
        };
}
