/*
 * Reads the command line into options, then either prints the settings for a game or runs the
 * server until it is asked to stop. Printing builds the service state alone, without listening, to
 * get at its keys. The exit code is 0 after help, settings or a normal stop, and 1 for a bad
 * option, settings without a data folder, or an IOException while serving.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Drollmark.Tournaments;
using Drollmark.Tournaments.Hosting;

// The tournament service on its own, for several copies of the game on one machine or on a network.
const string usage = """
    Drollmark's tournament service, on its own.

      --data-dir DIR      keep its database and its keys in DIR; without it, everything lives in memory
      --urls URLS         where to listen, separated by ';' (default http://127.0.0.1:48620, where games on this machine look)
      --certificate FILE  a PKCS#12 certificate for https addresses; its password in DROLLMARK_CERTIFICATE_PASSWORD
      --settings          print the lines of service-settings.json that point a game here, and exit
      --help              show this
    """;

string? dataDir = null, urls = null, certificate = null;
var printSettings = false;
for (var i = 0; i < args.Length; i++)
{
    // Advances the loop's own index, so the value is not read again as an option. When none
    // follows, the index has not moved and the message names the option.
    string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    try
    {
        switch (args[i])
        {
            case "--data-dir": dataDir = Value(); break;
            case "--urls": urls = Value(); break;
            case "--certificate": certificate = Value(); break;
            case "--settings": printSettings = true; break;
            case "--help" or "-h" or "-?":
                Console.WriteLine(usage);
                return 0;
            default: throw new ArgumentException($"Unknown option '{args[i]}'");
        }
    }
    catch (ArgumentException e)
    {
        Console.Error.WriteLine($"Drollmark.Tournaments: {e.Message}. Try --help.");
        return 1;
    }
}

var options = new ServiceOptions
{
    DataFolder = dataDir is null ? null : Path.GetFullPath(dataDir),
    Urls = (urls ?? Rendezvous.Address).Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
    Certificate = certificate,
    Discoverable = true,
    OwnsSignals = true,
    Log = (level, line) => (level == ServiceLogLevel.Info ? Console.Out : Console.Error).WriteLine(
        string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss} [{level}] {line}")),
};

if (printSettings)
{
    // Checked before the state is built, since keys held in memory would differ from those of the
    // service started later.
    if (options.DataFolder is null)
    {
        Console.Error.WriteLine("Drollmark.Tournaments: --settings needs --data-dir, or the keys would be forgotten at once.");
        return 1;
    }

    using var state = new ServiceState(options);
    // Takes the first address alone and replaces any path it has with "/v1", which the router
    // expects.
    var address = new UriBuilder(options.Urls[0]) { Path = "/v1" }.Uri.ToString().TrimEnd('/');
    // The relaxed encoder leaves characters such as '+' in the keys as they are instead of writing
    // them as escapes.
    Console.WriteLine(JsonSerializer.Serialize(
        new Dictionary<string, string>
        {
            ["tournamentsAddress"] = address,
            ["tournamentsApiKey"] = state.Keys.ApiKey,
            ["tournamentsPublicKey"] = state.Keys.PublicKey,
        },
        new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    return 0;
}

if (options.DataFolder is null)
    options.Log(ServiceLogLevel.Warning, "Tournaments: no --data-dir, so everything lives in memory and is gone when the service stops");
try
{
    await using var server = await TournamentServer.StartAsync(options);
    try
    {
        // The delay has no end of its own, so cancellation through StopAsked is the normal way out
        // and the empty catch lets it pass. The server is disposed after the line below is logged,
        // as the block is left.
        await Task.Delay(Timeout.Infinite, server.StopAsked);
    }
    catch (OperationCanceledException)
    {
    }

    options.Log(ServiceLogLevel.Info, "Tournaments: stopping");
    return 0;
}
catch (IOException e)
{
    Console.Error.WriteLine($"Drollmark.Tournaments: cannot listen: {e.Message}");
    return 1;
}
