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

    public static string Get(string key) => Values.Value.Get(key, "");
}
