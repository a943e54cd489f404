using System.Text.Json.Nodes;

namespace Drollmark.Tournaments.Api;

/// <summary>What a request is answered with, made before anything is sent so that a fault can still change or withhold it.</summary>
internal sealed record Reply(int Status, JsonNode? Json = null)
{
    public byte[]? Raw { get; init; }

    /// <summary>Spaces sent after the body: a reply made large on purpose, with nothing of that size held to send it.</summary>
    public int Padding { get; init; }

    public string ContentType { get; init; } = "application/json; charset=utf-8";

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public static Reply Ok(JsonNode json) => new(200, json);

    public static Reply Message(int status, string message) => new(status, new JsonObject { ["message"] = message });
}
