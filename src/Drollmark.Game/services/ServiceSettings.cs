namespace Drollmark.Game.Services;

/// <summary>The keys, ids and links that come with a build. An empty key or link switches off whatever needs it.</summary>
public static class ServiceSettings
{
    public const string FileName = "service-settings";

    private static readonly AppStatic<SettingsFile> Values = new(() => SettingsFile.Load(FileName));

    public static string ApplicationId => Get("applicationId");

    public static string AttributionKey => Get("attributionKey");

    public static string SubscriptionKey => Get("subscriptionKey");

    /// <summary>What goes before "details?id=" in the link to a store page.</summary>
    public static string StoreAddress => Get("storeAddress");

    /// <summary>What goes before "lookup?bundleId=" when asking a store for its id of the game.</summary>
    public static string StoreLookupAddress => Get("storeLookupAddress");

    /// <summary>The tournament service's base address, ending in "/v1"; empty for the service that the game runs itself.</summary>
    public static string TournamentsAddress => Get("tournamentsAddress");

    /// <summary>Sent as "x-api-key" to the service at <see cref="TournamentsAddress"/>.</summary>
    public static string TournamentsApiKey => Get("tournamentsApiKey");

    /// <summary>The public key of the service at <see cref="TournamentsAddress"/>: Base64 of a 4096-bit RSA key's DER SubjectPublicKeyInfo.</summary>
    public static string TournamentsPublicKey => Get("tournamentsPublicKey");

    public static string Get(string key) => Values.Value.Get(key, "");
}
