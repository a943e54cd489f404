using System.Security.Cryptography;

namespace Drollmark.Tournaments.Store;

/// <summary>
/// The service's 4096-bit key for this game and its API key, made on the first start and kept in the database. Several services that
/// share one file agree on them: whoever writes first wins, and the others read what was written.
/// </summary>
internal sealed class GameKeys : IDisposable
{
    private const string PrivateKeyName = "gamePrivateKey", ApiKeyName = "apiKey";

    private readonly RSA key;
    private readonly Lock gate = new();

    private GameKeys(RSA key, string apiKey)
    {
        this.key = key;
        ApiKey = apiKey;
        PublicKey = RsaScheme.PublicText(key);
    }

    public string ApiKey { get; }

    /// <summary>Base64 of the DER SubjectPublicKeyInfo: 736 characters for 4096 bits.</summary>
    public string PublicKey { get; }

    /// <param name="database">Where the keys are kept.</param>
    /// <param name="made">A key to keep when none is kept yet, so that tests need not make one each.</param>
    public static GameKeys Load(Database database, RSA? made)
    {
        string? Kept(Sql sql, string name) => sql.Scalar<string>("SELECT value FROM meta WHERE key = $key", ("$key", name));
        var kept = database.Read(sql => (Key: Kept(sql, PrivateKeyName), Api: Kept(sql, ApiKeyName)));
        if (kept is not { Key: not null, Api: not null })
        {
            using var fresh = made is null ? RSA.Create(RsaScheme.GameKeyBits) : null;
            var text = RsaScheme.PrivateText(made ?? fresh!);
            var apiKey = Secrets.NewApiKey();
            kept = database.Write(sql =>
            {
                sql.Execute("INSERT OR IGNORE INTO meta (key, value) VALUES ($key, $value)", ("$key", PrivateKeyName), ("$value", text));
                sql.Execute("INSERT OR IGNORE INTO meta (key, value) VALUES ($key, $value)", ("$key", ApiKeyName), ("$value", apiKey));
                return (Kept(sql, PrivateKeyName), Kept(sql, ApiKeyName));
            });
        }

        return new GameKeys(RsaScheme.ImportPrivate(kept.Key!), kept.Api!);
    }

    /// <summary>Opens what a client encrypted for the service (OAEP over SHA-256), or null.</summary>
    public string? Open(string? base64)
    {
        lock (gate)
            return RsaScheme.Decrypt(key, base64, oaep: true);
    }

    public void Dispose() => key.Dispose();
}
