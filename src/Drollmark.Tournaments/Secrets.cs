using System.Security.Cryptography;
using System.Text;

namespace Drollmark.Tournaments;

/// <summary>Random ids and tokens, and the digests under which tokens are kept.</summary>
internal static class Secrets
{
    /// <summary>Lower-case hexadecimal of fresh random bytes: safe in a path, a header and a file name.</summary>
    public static string NewToken(int bytes) => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(bytes));

    /// <summary>A prefix and random hexadecimal, such as "m3f9c0a1b2d4e5f60".</summary>
    public static string NewId(char prefix) => prefix + NewToken(8);

    public static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    public static byte[] Digest(byte[] bytes) => SHA256.HashData(bytes);

    /// <summary>A GUID in five groups of lower-case hexadecimal digits, from a secure source.</summary>
    public static string NewApiKey()
    {
        var bytes = RandomNumberGenerator.GetBytes(16);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes).ToString("D");
    }

    /// <summary>Compares in a time that does not depend on where the texts differ.</summary>
    public static bool Same(string? given, string expected) =>
        given is not null && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
