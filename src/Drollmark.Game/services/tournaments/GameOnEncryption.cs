using System.Security.Cryptography;
using System.Text;

namespace Drollmark.Game.Services;

/// <summary>The tournament client's RSA: one block at a time, OAEP over SHA-256 or PKCS#1 v1.5, keys and texts in Base64.</summary>
public static class GameOnEncryption
{
    public sealed record KeyPair(string Public, string Private)
    {
        /// <summary>2048 bits with OAEP, 1024 without; exponent 65537. Takes a moment: call it off the main thread.</summary>
        public static KeyPair Generate(bool using4096BitOAEP)
        {
            using var key = RSA.Create(using4096BitOAEP ? 2048 : 1024);
            return new KeyPair(Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()), Convert.ToBase64String(key.ExportPkcs8PrivateKey()));
        }

        // The private half stays out of anything that prints the pair.
        public override string ToString() => "KeyPair";
    }

    public static class Crypto
    {
        public static string Encrypt(string publicKey, string payload, bool use4096BitOAEP)
        {
            using var key = RSA.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return Convert.ToBase64String(key.Encrypt(Encoding.UTF8.GetBytes(payload), Padding(use4096BitOAEP)));
        }

        public static string Decrypt(string privateKey, string encryptedPayload, bool use4096BitOAEP)
        {
            using var key = RSA.Create();
            key.ImportPkcs8PrivateKey(Convert.FromBase64String(privateKey), out _);
            return Encoding.UTF8.GetString(key.Decrypt(Convert.FromBase64String(encryptedPayload), Padding(use4096BitOAEP)));
        }

        private static RSAEncryptionPadding Padding(bool oaep) => oaep ? RSAEncryptionPadding.OaepSHA256 : RSAEncryptionPadding.Pkcs1;
    }
}
