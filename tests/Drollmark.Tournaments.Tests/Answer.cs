using System.Text.Json;

namespace Drollmark.Tournaments.Tests;

/// <summary>A reply as the client's handlers get it: every status reaches them, with the body as text.</summary>
internal sealed record Answer(int Status, string Text)
{
    public JsonElement Json => JsonDocument.Parse(Text).RootElement;

    public string Message => Json.GetProperty("message").GetString()!;

    public string this[string field] => Json.GetProperty(field).GetString()!;

    public override string ToString() => $"{Status} {Text}";
}
