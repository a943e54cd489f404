namespace Drollmark.Game.Services;

/// <summary>
/// Finds the tournament service, the first time the game asks and never before. With no address in the settings it is the one that
/// the host runs for the game ("tournaments" in <see cref="AppHost.LocalServices"/>), which starts then, in the background; its address
/// and keys are handed over in the process. An address in the settings must pass <see cref="TournamentAddress.Check"/>, or tournaments
/// stay off with one logged error.
/// </summary>
/// <example>
/// <code>
/// var connecting = TournamentService.Connect();
/// yield return Wait.Until(() => connecting.IsCompleted);
/// if (connecting.Result is not { } service) { /* tournaments are off */ }
/// </code>
/// </example>
public static class TournamentService
{
    public const string LocalServiceName = "tournaments";

    private static readonly AppStatic<Task<TournamentEndpoint?>?> Connection = new(() => null);

    /// <summary>The service once it has been found; null before that, or when tournaments are off.</summary>
    public static TournamentEndpoint? Endpoint => Connection.Value is { IsCompletedSuccessfully: true } found ? found.Result : null;

    /// <summary>Whether the game has asked for the service yet.</summary>
    public static bool IsAsked => Connection.Value is not null;

    /// <summary>The first call looks for the service, or starts it; every later call gets the same task. It never fails: null means off.</summary>
    /// <remarks>Call on the main thread. The task may complete on another thread, so read its result, not the game, when it does.</remarks>
    public static Task<TournamentEndpoint?> Connect() => Connection.Value ??= Find();

    private static Task<TournamentEndpoint?> Find()
    {
        var host = App.Current.Host;
        if (ServiceSettings.TournamentsAddress is { Length: > 0 } address)
        {
            var (endpoint, problem) = TournamentAddress.Check(address, ServiceSettings.TournamentsApiKey, ServiceSettings.TournamentsPublicKey);
            if (problem is not null)
                Log.Error($"Tournaments are off: {problem}");
            return Task.FromResult(endpoint);
        }

        if (!host.LocalServices.TryGetValue(LocalServiceName, out var start))
        {
            Log.Warning("Tournaments are off: no address is set, and this host runs no tournament service");
            return Task.FromResult<TournamentEndpoint?>(null);
        }

        return StartLocal(start, host.Log);
    }

    private static async Task<TournamentEndpoint?> StartLocal(Func<CancellationToken, Task<LocalService>> start, Action<LogLevel, string> log)
    {
        try
        {
            var local = await start(CancellationToken.None).ConfigureAwait(false);
            return new TournamentEndpoint(local.Address, local.ApiKey, local.PublicKey);
        }
        catch (Exception e)
        {
            log(LogLevel.Error, $"Tournaments are off: the tournament service could not start. {e.Message}");
            return null;
        }
    }
}
