using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Drollmark.Engine;

namespace Drollmark.Tournaments.Tests;

/// <summary>
/// The game's tournament client as far as the wire goes: the same requests, headers in the same order, bodies with
/// their fields in record order and no white space, the same RSA, and its preferences kept in fields. It sends through the desktop's web
/// seam, over loopback.
/// </summary>
internal sealed class ProtocolClient(string address, string apiKey, string gamePublicKey, WebSend web, DeviceKeys device)
{
    // Like the game's JSON writer: string values escaped, but Base64's "+" and "/" left as they are.
    private static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public DeviceKeys Device { get; set; } = device;

    /// <summary>The preference "DeviceAppTokenKey": the device token, encrypted under the game key.</summary>
    public string EncryptedDeviceToken { get; set; } = "";

    /// <summary>The preference "DuelsPlayerName".</summary>
    public string PlayerName { get; set; } = "Tester";

    public string SessionId { get; set; } = "";

    public string ApiKey { get; set; } = apiKey;

    /// <summary>The bodies sent, in order.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>What a "[GameOn] " diagnostic log would hold: address, method, the headers' names and the body, with secrets left out.</summary>
    public List<string> Diagnostics { get; } = [];

    public static string Attributes => """{"region":"GB","skill":"beginner"}""";

    public static string Body(params (string Name, object Value)[] fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Writing))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in fields)
            {
                writer.WritePropertyName(name);
                switch (value)
                {
                    case string text: writer.WriteStringValue(text); break;
                    case int number: writer.WriteNumberValue(number); break;
                    case string[] texts:
                        writer.WriteStartArray();
                        Array.ForEach(texts, writer.WriteStringValue);
                        writer.WriteEndArray();
                        break;
                    case RawJson raw: writer.WriteRawValue(raw.Text); break;
                    default: throw new ArgumentException($"Cannot write {value}");
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The client's request routine: the three headers in order, the body as raw UTF-8, and every status to the caller.</summary>
    public async Task<Answer> Send(string method, string path, string? body = null, bool withSession = true, CancellationToken cancel = default)
    {
        List<KeyValuePair<string, string>> headers = [];
        if (withSession)
            headers.Add(new("session-id", SessionId));
        headers.Add(new("x-api-key", ApiKey));
        headers.Add(new("content-type", "application/json"));
        if (body is not null)
            Sent.Add(body);
        Diagnostics.Add($"[GameOn] {method} {address}{path} headers {string.Join(", ", headers.Select(header => header.Key))} body {Secretless(body)}");
        var request = new WebRequest(method, address + path) { Headers = headers, Body = body is null ? default : Encoding.UTF8.GetBytes(body) };
        var reply = await web(request, cancel);
        Diagnostics.Add($"[GameOn] reply {reply.Status} from {path}");
        return new Answer(reply.Status, Encoding.UTF8.GetString(reply.Body));
    }

    /// <summary>RegisterDevice: the device's public key text under the game key; the token that comes back, kept under the game key.</summary>
    public async Task<Answer> Register()
    {
        var answer = await Send("POST", "/players/register", Body(("encryptedPayload", Crypto.Encrypt(gamePublicKey, Device.Public, true))), withSession: false);
        if (answer.Status <= 399 && answer.Json.TryGetProperty("encryptedPlayerToken", out var sealedToken) && sealedToken.GetString() is { Length: > 0 } text)
            EncryptedDeviceToken = Crypto.Encrypt(gamePublicKey, Crypto.Decrypt(Device.Private, text, true), true);
        return answer;
    }

    /// <summary>AuthenticateDevice: the stored token and name; the session id of the reply replaces the last, empty or not.</summary>
    public async Task<Answer> SignIn()
    {
        var answer = await Send(
            "POST", "/players/auth",
            Body(("encryptedPayload", EncryptedDeviceToken), ("playerName", PlayerName), ("deviceOSType", "Android"), ("appBuildType", "release")),
            withSession: false);
        SessionId = answer.Status != 0 && TryField(answer, "sessionId") is { } id ? id : "";
        return answer;
    }

    public async Task Join()
    {
        Assert.Equal(200, (await Register()).Status);
        Assert.Equal(200, (await SignIn()).Status);
    }

    public Task<Answer> List(string filterBy = "live", string period = "all") =>
        Send("GET", $"/tournaments?filterBy={filterBy}&period={period}&playerAttributes={Uri.EscapeDataString(Attributes)}");

    public Task<Answer> Details(string match) => Send("GET", "/matches/" + match);

    public Task<Answer> EnterTournament(string tournament) =>
        Send("POST", $"/tournaments/{tournament}/enter", Body(("playerAttributes", new RawJson(Attributes))));

    public Task<Answer> EnterMatch(string match) => Send("POST", $"/matches/{match}/enter", Body(("playerAttributes", new RawJson(Attributes))));

    public Task<Answer> Score(string match, int score) => Send("PUT", $"/matches/{match}/score", Body(("score", score)));

    public Task<Answer> Leaderboard(string match, int limit) => Send("GET", $"/matches/{match}/leaderboard?limit={limit}");

    public Task<Answer> Neighbours(string match, int neighbours, int? limit = null) =>
        Send("GET", $"/matches/{match}/leaderboard?currentPlayerNeighbors={neighbours}" + (limit is { } most ? $"&limit={most}" : ""));

    public Task<Answer> Claim(params string[] awardedPrizeIds) => Send("POST", "/prizes/claim", Body(("awardedPrizeIds", awardedPrizeIds)));

    /// <summary>A request that, when the session has run out, signs in once more and tries again.</summary>
    public async Task<Answer> Recovering(Func<Task<Answer>> request)
    {
        var answer = await request();
        if (answer.Status != 401)
            return answer;
        await SignIn();
        return await request();
    }

    /// <summary>
    /// The client's claim address: the OAEP field when there is one, else the PKCS#1 one, else the clear one; then only an absolute
    /// http or https address counts.
    /// </summary>
    public string? ClaimAddress(JsonElement prize)
    {
        var text = prize.GetProperty("encryptedPrizeInfoV2").GetString() is { Length: > 0 } v2 ? Crypto.Decrypt(Device.Private, v2, true)
            : prize.GetProperty("encryptedPrizeInfo").GetString() is { Length: > 0 } v1 ? Crypto.Decrypt(Device.Private, v1, false)
            : prize.GetProperty("prizeInfo").GetString();
        return Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) ? text : null;
    }

    private static string? TryField(Answer answer, string name)
    {
        try
        {
            return answer.Json.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The diagnostic line names the body's fields, and leaves out their values where they are keys, tokens or payloads.
    private static string Secretless(string? body)
    {
        try
        {
            return body is null ? "none" : string.Join(",", JsonDocument.Parse(body).RootElement.EnumerateObject()
                .Select(field => field.Name is "encryptedPayload" ? field.Name + "=(left out)" : $"{field.Name}={field.Value.GetRawText()}"));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return $"({body!.Length} characters that are not a JSON object)";
        }
    }

    public sealed record RawJson(string Text);
}
