using System.Security.Cryptography;

namespace Drollmark.Tournaments.Tests;

/// <summary>Keys made once for the whole run: a 4096-bit key takes a second or more to make.</summary>
internal static class TestKeys
{
    private static readonly Lazy<RSA> Game = new(() => RSA.Create(RsaScheme.GameKeyBits));

    /// <summary>A copy of the one game key, for a service that would otherwise make its own.</summary>
    public static RSA GameKey()
    {
        var copy = RSA.Create();
        copy.ImportParameters(Game.Value.ExportParameters(includePrivateParameters: true));
        return copy;
    }
}
