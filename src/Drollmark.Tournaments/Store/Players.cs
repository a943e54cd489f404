using System.Security.Cryptography;

namespace Drollmark.Tournaments.Store;

/// <summary>Players, known by their device key. A device's token is kept only as its digest, and a new registration replaces it.</summary>
internal sealed class Players(Database database, TimeProvider clock)
{
    /// <summary>Registers a device, or gives a known one a new token.</summary>
    /// <returns>The token in clear, to be encrypted for the device and then forgotten.</returns>
    public string Register(RSA deviceKey)
    {
        var spki = deviceKey.ExportSubjectPublicKeyInfo();
        var device = Secrets.Digest(spki);
        var token = Secrets.NewToken(32);
        var digest = Secrets.Digest(token);
        database.Write(sql =>
        {
            if (sql.Scalar<string>("SELECT id FROM players WHERE device = $device", ("$device", device)) is { } known)
            {
                sql.Execute("UPDATE players SET token = $token WHERE id = $id", ("$token", digest), ("$id", known));
                return;
            }

            sql.Execute(
                "INSERT INTO players (id, device, deviceKey, token, name, created) VALUES ($id, $device, $key, $token, $name, $now)",
                ("$id", Secrets.NewId('p')), ("$device", device), ("$key", spki), ("$token", digest), ("$name", PlayerNames.Nameless),
                ("$now", clock.GetUtcNow().ToUnixTimeMilliseconds()));
        });
        return token;
    }

    /// <summary>The player whose device holds this token, now under the given name; null for a token that is not known.</summary>
    public string? SignIn(string token, string? name) => database.Write(sql =>
    {
        var digest = Secrets.Digest(token);
        var player = sql.Scalar<string>("SELECT id FROM players WHERE token = $token", ("$token", digest));
        if (player is not null)
            sql.Execute("UPDATE players SET name = $name WHERE id = $id", ("$name", PlayerNames.Clean(name)), ("$id", player));
        return player;
    });

    /// <summary>The device's public key, to encrypt what only that device may read.</summary>
    public RSA DeviceKeyOf(string player)
    {
        var spki = database.Read(sql => sql.Scalar<byte[]>("SELECT deviceKey FROM players WHERE id = $id", ("$id", player)))
            ?? throw new Refusal(401, "Unknown player");
        var key = RSA.Create();
        key.ImportSubjectPublicKeyInfo(spki, out _);
        return key;
    }

    /// <summary>Every device must register again, and becomes a new player; what the old ones scored stays on the boards.</summary>
    public void ForgetEveryDevice() => database.Write(sql =>
    {
        sql.Execute("UPDATE players SET device = NULL, token = NULL");
        sql.Execute("DELETE FROM sessions");
    });
}
