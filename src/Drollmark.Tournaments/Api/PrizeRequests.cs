using System.Text.Json.Nodes;
using Drollmark.Tournaments.Faults;

namespace Drollmark.Tournaments.Api;

/// <summary>Claiming prizes of the real world.</summary>
internal static class PrizeRequests
{
    public const string HostileAddress = "javascript:alert(document.cookie)";

    private const int MostIds = 16;

    /// <summary>
    /// POST /prizes/claim {"awardedPrizeIds"}: for each prize of the real world that the player won and that is not yet delivered, the
    /// address of its claim page, encrypted under the device key both with OAEP over SHA-256 and with PKCS#1 v1.5 for older clients.
    /// </summary>
    public static Reply Claim(Call call)
    {
        var player = call.Player;
        var ids = Call.Texts(call.Body, "awardedPrizeIds", MostIds, Ids.Longest * 2);
        using var deviceKey = call.Service.Players.DeviceKeyOf(player);
        var failed = new JsonArray();
        var prizes = new JsonArray();
        foreach (var id in ids)
        {
            if (call.Service.Awards.Claim(player, id) is not { } claimed)
            {
                failed.Add(id);
                continue;
            }

            var (match, code) = claimed;
            var address = call.Fault?.Fault == Fault.JavascriptClaim ? HostileAddress : $"{call.Service.ClaimBase}/claim/{code}";
            prizes.Add(new JsonObject
            {
                ["matchId"] = match,
                ["encryptedPrizeInfo"] = RsaScheme.Encrypt(deviceKey, address, oaep: false),
                ["encryptedPrizeInfoV2"] = RsaScheme.Encrypt(deviceKey, address, oaep: true),
                ["prizeInfo"] = "",
            });
        }

        return Reply.Ok(new JsonObject { ["failedAwardedPrizeIds"] = failed, ["prizes"] = prizes });
    }
}
