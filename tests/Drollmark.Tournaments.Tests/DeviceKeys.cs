using System.Security.Cryptography;

namespace Drollmark.Tournaments.Tests;

/// <summary>
/// The client's key pair: 2048 bits with exponent 65537, the public half as Base64 of DER SubjectPublicKeyInfo,
/// the private half as Base64 of DER PrivateKeyInfo. Sixteen are made once and handed out in turn, since each takes a moment.
/// </summary>
internal sealed record DeviceKeys(string Public, string Private)
{
    private const int Made = 16;

    private static readonly Lazy<DeviceKeys[]> Pool = new(() => [.. Enumerable.Range(0, Made).AsParallel().Select(_ => Generate())]);
    private static int taken;

    public static DeviceKeys Generate()
    {
        using var key = RSA.Create(RsaScheme.DeviceKeyBits);
        return new DeviceKeys(RsaScheme.PublicText(key), RsaScheme.PrivateText(key));
    }

    /// <summary>Keys of the pool that differ from each other.</summary>
    public static DeviceKeys[] Take(int count)
    {
        Assert.InRange(count, 1, Made);
        var first = Interlocked.Add(ref taken, count) - count;
        return [.. Enumerable.Range(first, count).Select(index => Pool.Value[index % Made])];
    }
}
