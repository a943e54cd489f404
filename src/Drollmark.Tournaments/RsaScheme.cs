using System.Security.Cryptography;
using System.Text;

namespace Drollmark.Tournaments;

/// <summary>
/// The protocol's RSA: one block of UTF-8 text, OAEP with SHA-256 as hash and mask hash and an empty label, or PKCS#1 v1.5 for the
/// older prize field; keys as Base64 of DER SubjectPublicKeyInfo and PrivateKeyInfo.
/// </summary>
public static class RsaScheme
{
    public const int GameKeyBits = 4096;

    public const int DeviceKeyBits = 2048;

    public static RSAEncryptionPadding Padding(bool oaep) => oaep ? RSAEncryptionPadding.OaepSHA256 : RSAEncryptionPadding.Pkcs1;

    public static string Encrypt(RSA publicKey, string text, bool oaep) =>
        Convert.ToBase64String(publicKey.Encrypt(Encoding.UTF8.GetBytes(text), Padding(oaep)));

    /// <summary>Null when the text is not Base64 of one block that this key opens with this padding, or not UTF-8.</summary>
    public static string? Decrypt(RSA privateKey, string? base64, bool oaep)
    {
        var block = new byte[privateKey.KeySize / 8];
        if (base64 is null || !Convert.TryFromBase64String(base64, block, out var length) || length != block.Length)
            return null;
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(privateKey.Decrypt(block, Padding(oaep)));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    public static string PublicText(RSA key) => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    public static string PrivateText(RSA key) => Convert.ToBase64String(key.ExportPkcs8PrivateKey());

    /// <summary>A public key of the given size, or null when the text is anything else.</summary>
    public static RSA? ImportPublic(string? base64, int bits)
    {
        var der = new byte[2048];
        if (base64 is null || base64.Length > 2048 || !Convert.TryFromBase64String(base64, der, out var length))
            return null;
        var key = RSA.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(der.AsSpan(0, length), out var read);
            if (read == length && key.KeySize == bits)
                return key;
        }
        catch (CryptographicException)
        {
        }

        key.Dispose();
        return null;
    }

    public static RSA ImportPrivate(string base64)
    {
        var key = RSA.Create();
        key.ImportPkcs8PrivateKey(Convert.FromBase64String(base64), out _);
        return key;
    }
}
