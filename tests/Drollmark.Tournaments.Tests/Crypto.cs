using System.Security.Cryptography;
using System.Text;

namespace Drollmark.Tournaments.Tests;

/// <summary>The game's RSA routines as the client uses them: one RSA block, OAEP over SHA-256 or PKCS#1 v1.5, Base64 text.</summary>
internal static class Crypto
{
    public static string Encrypt(string publicKey, string payload, bool use4096BitOAEP)
    {
        using var key = RSA.Create();
        key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
        return Convert.ToBase64String(key.Encrypt(Encoding.UTF8.GetBytes(payload), use4096BitOAEP ? RSAEncryptionPadding.OaepSHA256 : RSAEncryptionPadding.Pkcs1));
    }

    public static string Decrypt(string privateKey, string encryptedPayload, bool use4096BitOAEP)
    {
        using var key = RSA.Create();
        key.ImportPkcs8PrivateKey(Convert.FromBase64String(privateKey), out _);
        return Encoding.UTF8.GetString(key.Decrypt(Convert.FromBase64String(encryptedPayload), use4096BitOAEP ? RSAEncryptionPadding.OaepSHA256 : RSAEncryptionPadding.Pkcs1));
    }
}
