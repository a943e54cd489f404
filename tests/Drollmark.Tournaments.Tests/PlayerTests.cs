/*
 * Checks how a device becomes a player: key sizes, registration, sign-in, the exact bodies sent,
 * names and refusals. Register sends the device's public key under the game key and gets back a
 * token under the device key, which the client keeps encrypted under the game key. SignIn sends
 * that stored token with the player's name and replaces SessionId with whatever comes back. So a
 * test that changes the token, the name or the API key must do it before the call that sends it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

public sealed class PlayerTests : ServiceTest
{
    [Fact]
    public void TheKeysAndThePayloadHaveTheSizesThatThePartGives()
    {
        var device = DeviceKeys.Take(1)[0];
        // These are Base64 lengths, four characters for every three bytes begun: 550 bytes make
        // 184 groups and 736 characters, and a 4096-bit block of 512 bytes makes 171 groups and
        // 684.
        Assert.Equal(392, device.Public.Length);
        Assert.Equal((736, 550), (Server.GamePublicKey.Length, Convert.FromBase64String(Server.GamePublicKey).Length));
        Assert.Equal(684, Crypto.Encrypt(Server.GamePublicKey, device.Public, true).Length);

        // One block of OAEP over SHA-256 under 4096 bits holds 446 bytes and no more.
        Crypto.Encrypt(Server.GamePublicKey, new string('x', 446), true);
        Assert.ThrowsAny<CryptographicException>(() => Crypto.Encrypt(Server.GamePublicKey, new string('x', 447), true));
    }

    [Fact]
    public async Task RegistrationAndSignInGoThroughRsaInBothDirections()
    {
        var client = Clients(1)[0];
        var registered = await client.Register();
        Assert.Equal((200, "Registered"), (registered.Status, registered.Message));
        // An escaped plus sign in the Base64 would show up as a backslash and a "u" in the raw
        // reply.
        Assert.DoesNotContain("\\u", registered.Text);

        // Register has already decrypted this token and stored it under the game key; here the
        // test opens the reply itself, to have the plain token to compare.
        var token = Crypto.Decrypt(client.Device.Private, registered["encryptedPlayerToken"], true);
        Assert.Matches("^[0-9a-f]{64}$", token);
        var other = DeviceKeys.Take(1)[0];
        Assert.ThrowsAny<CryptographicException>(() => Crypto.Decrypt(other.Private, registered["encryptedPlayerToken"], true));
        // The client holds only the public half of the game key, so the private half from TestKeys
        // is needed to see what it stored.
        using (var game = TestKeys.GameKey())
            Assert.Equal(token, RsaScheme.Decrypt(game, client.EncryptedDeviceToken, oaep: true));

        var signedIn = await client.SignIn();
        Assert.Equal((200, "Signed in"), (signedIn.Status, signedIn.Message));
        Assert.Matches("^[0-9a-f]{48}$", client.SessionId);
    }

    [Fact]
    public async Task TheBodiesAreThePartsToTheCharacterAndBase64KeepsItsPlus()
    {
        var client = Clients(1)[0];
        // OAEP is random, so every registration gives a new payload. A plus is very likely among
        // 684 characters, and the loop seldom needs a second pass.
        for (var payload = ""; !payload.Contains('+');)
        {
            // Cleared so that Sent[0] is this pass's registration.
            client.Sent.Clear();
            await client.Register();
            payload = JsonDocument.Parse(client.Sent[0]).RootElement.GetProperty("encryptedPayload").GetString()!;
            Assert.Equal($$"""{"encryptedPayload":"{{payload}}"}""", client.Sent[0]);

            // The default encoder would have written the plus as \u002B; the service reads either.
            Assert.Contains("\\u002B", JsonSerializer.Serialize(new { encryptedPayload = payload }));
        }

        var escaped = JsonSerializer.Serialize(new { encryptedPayload = Crypto.Encrypt(Server.GamePublicKey, client.Device.Public, true) });
        // Send does not keep the token that comes back, so the client's stored one is now out of
        // date; Join below registers again before it signs in.
        Assert.Equal(200, (await client.Send("POST", "/players/register", escaped, withSession: false)).Status);

        await client.Join();
        var tournament = await Live(client, TournamentKind.Daily);
        var match = await Play(client, tournament, 120);
        // Only requests with a body are recorded in Sent, so the last three are the sign-in, the
        // entry and the score, with no listing in between.
        Assert.Equal(
            [
                $$"""{"encryptedPayload":"{{client.EncryptedDeviceToken}}","playerName":"Tester 1","deviceOSType":"Android","appBuildType":"release"}""",
                """{"playerAttributes":{"region":"GB","skill":"beginner"}}""",
                """{"score":120}""",
            ],
            client.Sent[^3..]);
        // An id that was never awarded still answers 200; a failed claim is reported in the body
        // and not by the status.
        Assert.Equal(200, (await client.Claim("a0000000000000000")).Status);
        Assert.Equal("""{"awardedPrizeIds":["a0000000000000000"]}""", client.Sent[^1]);
        Assert.NotEmpty(match);
    }

    [Fact]
    public async Task ADeviceThatRegistersAgainStaysThePlayerItWasWithANewToken()
    {
        var client = await Joined();
        var tournament = await Live(client, TournamentKind.Daily);
        var match = await Play(client, tournament, 300);
        var firstToken = client.EncryptedDeviceToken;

        // Register overwrites the stored token, which is why the first was saved above and the new
        // one is saved before they are swapped.
        await client.Register();
        var after = client.EncryptedDeviceToken;
        client.EncryptedDeviceToken = firstToken;
        var refused = await client.SignIn();
        Assert.Equal((400, "Unknown device: register it again"), (refused.Status, refused.Message));
        // A refused sign-in also clears the session the client already had.
        Assert.Equal("", client.SessionId);

        client.EncryptedDeviceToken = after;
        await client.SignIn();
        // The score from before the second registration is still there, so the device key and not
        // the token decides who the player is.
        Assert.Equal(300, (await client.Details(match)).Json.GetProperty("score").GetInt32());
    }

    [Theory]
    [InlineData("A name far longer than sixteen", "A name far longe")]
    [InlineData("  Bell\u0007\u200Bboy  ", "Bellboy")]
    [InlineData("", "Tin Toy")]
    [InlineData("Ünïcødé 🎪 toy", "Ünïcødé 🎪 toy")]
    public async Task ANameIsCleanedAndCutToSixteenLetters(string typed, string shown)
    {
        var client = Clients(1)[0];
        // The name travels with the sign-in, so it has to be set before Join.
        client.PlayerName = typed;
        await client.Join();
        var match = await Play(client, await Live(client, TournamentKind.Daily), 10);
        Assert.Equal(shown, Row(await client.Leaderboard(match, 5)).GetProperty("playerName").GetString());
    }

    [Fact]
    public async Task WhatCannotBeReadOrIsNotADeviceKeyIsRefused()
    {
        var client = Clients(1)[0];
        // Made to the game key's size, so that the payload has the usual length and only the key
        // is wrong.
        using var stranger = RSA.Create(RsaScheme.GameKeyBits);
        using var small = RSA.Create(1024);
        var underAnotherKey = Crypto.Encrypt(RsaScheme.PublicText(stranger), client.Device.Public, true);
        // This payload decrypts properly and fails only on what is inside, hence its different
        // message.
        var notADeviceKey = Crypto.Encrypt(Server.GamePublicKey, RsaScheme.PublicText(small), true);
        var inPkcs1 = Crypto.Encrypt(Server.GamePublicKey, client.Device.Public, false);

        foreach (var (payload, message) in new[]
        {
            (underAnotherKey, "The payload cannot be read: encrypt it with the game key, OAEP over SHA-256"),
            (inPkcs1, "The payload cannot be read: encrypt it with the game key, OAEP over SHA-256"),
            ("not base64!", "The payload cannot be read: encrypt it with the game key, OAEP over SHA-256"),
            (notADeviceKey, "The payload is not a 2048-bit RSA public key"),
        })
        {
            var answer = await client.Send("POST", "/players/register", ProtocolClient.Body(("encryptedPayload", payload)), withSession: false);
            Assert.Equal((400, message), (answer.Status, answer.Message));
        }

        // Correctly encrypted and 64 hex digits long like a real token, but given to no device.
        client.EncryptedDeviceToken = Crypto.Encrypt(Server.GamePublicKey, new string('0', 64), true);
        Assert.Equal(400, (await client.SignIn()).Status);
        client.EncryptedDeviceToken = "";
        Assert.Equal(400, (await client.SignIn()).Status);
        Assert.Equal("", client.SessionId);
    }

    [Theory]
    [InlineData("")]
    [InlineData("00000000-0000-4000-8000-000000000000")]
    public async Task AWrongApiKeyIsRefusedOnEveryRequest(string key)
    {
        // Joining with the right key first leaves the API key as the only thing wrong when the
        // requests begin.
        var client = await Joined();
        client.ApiKey = key;
        // The refused sign-in empties SessionId, so the last two requests have no session either;
        // they still say "Wrong API key", which shows that the key is checked first.
        foreach (var answer in new[] { await client.Register(), await client.SignIn(), await client.List(), await client.Details("m1") })
            Assert.Equal((401, "Wrong API key"), (answer.Status, answer.Message));
        // Joined sent the real key, so the service has had it in hand and could have logged it.
        Assert.DoesNotContain(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(Server.ApiKey)), string.Join("\n", LogLines));
    }
}
