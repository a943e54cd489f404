using System.Security.Cryptography;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

public sealed class SecrecyTests : ServiceTest
{
    [Fact]
    public async Task NoKeyTokenSessionOrClaimCodeReachesALog()
    {
        var client = await Joined();
        var match = await Play(client, await Live(client, TournamentKind.Featured), 9_000_000);
        Clock.Advance(TimeSpan.FromMinutes(61));
        var prize = (await client.Details(match)).Json.GetProperty("awardedPrizes")[0].GetProperty("awardedPrizeId").GetString()!;
        var address = client.ClaimAddress((await client.Claim(prize)).Json.GetProperty("prizes")[0])!;
        using var game = TestKeys.GameKey();
        var token = RsaScheme.Decrypt(game, client.EncryptedDeviceToken, oaep: true)!;

        string[] secrets =
        [
            Server.ApiKey, Server.GamePublicKey, RsaScheme.PrivateText(game), client.Device.Public, client.Device.Private,
            client.EncryptedDeviceToken, token, client.SessionId, address.Split('/')[^1],
        ];
        var logs = string.Join("\n", LogLines.Concat(client.Diagnostics));
        Assert.NotEmpty(LogLines);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logs));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, Server.ToString() ?? ""));
    }

    [Fact]
    public async Task TheDatabaseKeepsDigestsOfTokensAndSessionsNotTheirText()
    {
        var folder = Directory.CreateTempSubdirectory("drollmark-secrets-").FullName;
        try
        {
            string token, session;
            await using (var server = await TournamentServer.StartAsync(Options() with { DataFolder = folder }))
            {
                var client = Client(server: server);
                await client.Join();
                using var game = TestKeys.GameKey();
                (token, session) = (RsaScheme.Decrypt(game, client.EncryptedDeviceToken, oaep: true)!, client.SessionId);
            }

            var stored = string.Concat(Directory.GetFiles(folder).Select(file => Convert.ToHexStringLower(File.ReadAllBytes(file)) + File.ReadAllText(file)));
            Assert.DoesNotContain(token, stored);
            Assert.DoesNotContain(session, stored);
            Assert.Contains(Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(token))), stored);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
