using System.Text.Json.Nodes;

namespace Drollmark.Tournaments.Api;

/// <summary>
/// GET /local: tells a game on this machine what it needs to play here. A service on its own answers it, so that games find it with no
/// set-up; the API key and the public key that it gives are the ones every copy of the game would carry in its settings anyway.
/// </summary>
internal static class Discovery
{
    public const string ServiceName = "drollmark-tournaments";

    public static Reply Answer(Call call) => !call.Service.Options.Discoverable || !call.IsFromThisMachine
        ? Reply.Message(404, "No such request")
        : Reply.Ok(new JsonObject
        {
            ["service"] = ServiceName,
            ["apiKey"] = call.Service.Keys.ApiKey,
            ["gamePublicKey"] = call.Service.Keys.PublicKey,
        });
}
