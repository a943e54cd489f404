using System.Text.Json.Nodes;

namespace Drollmark.Tournaments.Api;

/// <summary>Registering a device and signing a player in.</summary>
internal static class PlayerRequests
{
    // Base64 of one block of the 4096-bit game key is 684 characters.
    private const int MostPayload = 1024;

    /// <summary>POST /players/register {"encryptedPayload"}: the device's public key text, encrypted for the service.</summary>
    public static Reply Register(Call call)
    {
        var payload = Call.Text(call.Body, "encryptedPayload", MostPayload);
        var deviceKeyText = call.Service.Keys.Open(payload)
            ?? throw new Refusal(400, "The payload cannot be read: encrypt it with the game key, OAEP over SHA-256");
        using var deviceKey = RsaScheme.ImportPublic(deviceKeyText, RsaScheme.DeviceKeyBits)
            ?? throw new Refusal(400, "The payload is not a 2048-bit RSA public key");
        var token = call.Service.Players.Register(deviceKey);
        return Reply.Ok(new JsonObject
        {
            ["encryptedPlayerToken"] = RsaScheme.Encrypt(deviceKey, token, oaep: true),
            ["message"] = "Registered",
        });
    }

    /// <summary>POST /players/auth {"encryptedPayload","playerName","deviceOSType","appBuildType"}: the device token, encrypted for the service.</summary>
    public static Reply SignIn(Call call)
    {
        var payload = Call.Text(call.Body, "encryptedPayload", MostPayload);
        var name = Call.Text(call.Body, "playerName", 256, required: false);
        Call.Text(call.Body, "deviceOSType", 32, required: false);
        Call.Text(call.Body, "appBuildType", 32, required: false);
        var token = call.Service.Keys.Open(payload);
        var player = Ids.IsToken(token, 64) ? call.Service.Players.SignIn(token!, name) : null;
        if (player is null)
            return Reply.Message(400, "Unknown device: register it again");
        return Reply.Ok(new JsonObject { ["sessionId"] = call.Service.Sessions.Open(player), ["message"] = "Signed in" });
    }
}
