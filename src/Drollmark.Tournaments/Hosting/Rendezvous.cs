using System.Text.Json;
using Drollmark.Tournaments.Api;

namespace Drollmark.Tournaments.Hosting;

/// <summary>
/// Where games and a service of its own meet on one machine with no set-up: the service listens here unless told otherwise, and a
/// game that has no address set asks here before it starts one of its own.
/// </summary>
public static class Rendezvous
{
    public const int Port = 48620;

    public static readonly string Address = $"http://127.0.0.1:{Port}";

    // Nothing listening is a refusal at once; this is for something that listens and is slow, or silent.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>The service that answers at the meeting place, or null when none does (or something else does).</summary>
    /// <param name="at">Another place to look, for tests: a scheme, host and port.</param>
    /// <param name="patience">How long to wait for an answer; by default 3 s.</param>
    /// <param name="cancel">Ends the look.</param>
    public static async Task<ServiceEndpoint?> Probe(string? at = null, TimeSpan? patience = null, CancellationToken cancel = default)
    {
        at ??= Address;
        var wait = patience ?? Patience;
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false, ConnectTimeout = wait })
        {
            Timeout = wait,
            MaxResponseContentBufferSize = 64 * 1024,
        };
        try
        {
            using var reply = await client.GetAsync($"{at}/v1/local", cancel).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
                return null;
            using var json = JsonDocument.Parse(await reply.Content.ReadAsStringAsync(cancel).ConfigureAwait(false));
            var root = json.RootElement;
            return root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("service", out var name) && name.ValueEquals(Discovery.ServiceName)
                && root.TryGetProperty("apiKey", out var apiKey) && apiKey.ValueKind == JsonValueKind.String
                && root.TryGetProperty("gamePublicKey", out var publicKey) && publicKey.ValueKind == JsonValueKind.String
                ? new ServiceEndpoint($"{at}/v1", apiKey.GetString()!, publicKey.GetString()!)
                : null;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
