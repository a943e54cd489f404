using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Drollmark.Game.Services;

/// <summary>What a tournament service named in the settings must look like for the game to use it.</summary>
public static partial class TournamentAddress
{
    private const int GameKeyBits = 4096;

    /// <summary>The service, or null and the reason (naming no key) why the settings cannot be used.</summary>
    /// <param name="address">An https address whose path ends in "/v1"; plain http only to this machine.</param>
    /// <param name="apiKey">A GUID of lower-case hexadecimal digits.</param>
    /// <param name="publicKey">Base64 of a 4096-bit RSA key's DER SubjectPublicKeyInfo.</param>
    public static (TournamentEndpoint? Endpoint, string? Problem) Check(string address, string apiKey, string publicKey)
    {
        // An address with a name and password in it is not repeated in the log.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.UserInfo.Length > 0)
            return (null, "the setting 'tournamentsAddress' is not a plain web address");
        if (uri.Query.Length > 0 || uri.Fragment.Length > 0)
            return (null, $"the setting 'tournamentsAddress' ('{address}') is not a plain web address");
        if (uri.Scheme != Uri.UriSchemeHttps && !(uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            return (null, $"the setting 'tournamentsAddress' ('{address}') must be https (plain http only to this machine)");
        if (!uri.AbsolutePath.TrimEnd('/').EndsWith("/v1", StringComparison.Ordinal))
            return (null, $"the setting 'tournamentsAddress' ('{address}') must have a path that ends in /v1");
        if (!ApiKeyForm().IsMatch(apiKey))
            return (null, "the setting 'tournamentsApiKey' must be a GUID in lower-case hexadecimal digits");
        if (!IsGameKey(publicKey))
            return (null, $"the setting 'tournamentsPublicKey' must be Base64 of a {GameKeyBits}-bit RSA key's DER SubjectPublicKeyInfo");
        return (new TournamentEndpoint(address.TrimEnd('/'), apiKey, publicKey), null);
    }

    private static bool IsGameKey(string text)
    {
        var der = new byte[1024];
        if (!Convert.TryFromBase64String(text, der, out var length))
            return false;
        using var key = RSA.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(der.AsSpan(0, length), out var read);
            return read == length && key.KeySize == GameKeyBits;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex ApiKeyForm();
}
