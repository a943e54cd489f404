/*
 * Copies the settings named by four enumerations out of RemoteSettings into one table, so that
 * callers ask by enum member and not by text. OnCreate subscribes to RemoteSettings.Updated and
 * fills the table, and each update clears and refills it before UpdateRemoteVariables is raised.
 * The static getters read through Instance and fall back to the caller's default, with a warning,
 * while there is no handler or no value.
 */
namespace Drollmark.Game.Services;

/// <summary>The remote settings that the enumerations name, copied into typed tables at every update.</summary>
public sealed class RemoteSettingsHandler : Component
{
    private static readonly DebugLogging logger = new(DebugLogging.DebugTypes.None, "[REMOTESETTINGS]");

    /// <summary>
    /// Boxed enum keys compare by type as well as by number, so GameOn_EventsVersion and
    /// GameOn_EventsEnabled, both 0, do not collide.
    /// </summary>
    private readonly Dictionary<Enum, object> remoteData = [];

    public event Action? UpdateRemoteVariables;

    /// <summary>
    /// The member names are themselves the setting keys, through ToString in Copy, so renaming one
    /// changes which setting is read.
    /// </summary>
    public enum Keys_Ints
    {
        GameOn_EventsVersion,
        GameOn_FirstPrizeTokens,
        GameOn_SecondPrizeTokens,
        GameOn_ThirdPrizeTokens,
    }

    public enum Keys_Floats;

    public enum Keys_Strings;

    public enum Keys_Bools
    {
        GameOn_EventsEnabled,
    }

    public static RemoteSettingsHandler? Instance => Singleton<RemoteSettingsHandler>.Instance;

    /// <summary>The handler takes its first copy as it is created.</summary>
    public static bool HasSynced => Instance is not null;

    public static int GetInt(Keys_Ints key, int defaultValue) => Get(key, defaultValue);

    public static float GetFloat(Keys_Floats key, float defaultValue) => Get(key, defaultValue);

    public static string GetString(Keys_Strings key, string defaultValue) => Get(key, defaultValue);

    public static bool GetBool(Keys_Bools key, bool defaultValue) => Get(key, defaultValue);

    protected override void OnCreate()
    {
        if (!LongLived.Claim(this))
            return;

        RemoteSettings.Updated += PopulateDictionaries;
        PopulateDictionaries();
    }

    private static T Get<T>(Enum key, T defaultValue)
    {
        if (Instance?.remoteData.GetValueOrDefault(key) is T value)
            return value;

        logger.LogWarning($"Key {key} not found in remote data, IsSynced = '{HasSynced}. Using _defaultValue '{defaultValue}'");
        return defaultValue;
    }

    private void PopulateDictionaries()
    {
        logger.Log("HandleRemoveUpdate() triggered, calling PopulateDictionaries()...");
        // Emptied first, so that a setting that has gone from the file does not linger with its
        // old value.
        remoteData.Clear();
        var (ints, floats) = (Copy<Keys_Ints, int?>(), Copy<Keys_Floats, float?>());
        var (strings, bools) = (Copy<Keys_Strings, string?>(), Copy<Keys_Bools, bool?>());
        logger.Log($"Populated dictionaries: {ints} ints, {floats} floats, {strings} strings, {bools} bools.");
        UpdateRemoteVariables?.Invoke();
    }

    private int Copy<TKey, TValue>()
        where TKey : struct, Enum
    {
        var before = remoteData.Count;
        foreach (var key in Enum.GetValues<TKey>())
        {
            // Asked for as a nullable type, so a missing key is null and is skipped, while a false
            // or a 0 is kept. Boxing an int? leaves a plain int, which the type test in Get
            // matches.
            if (RemoteSettings.Get<TValue?>(key.ToString(), default) is { } value)
                remoteData[key] = value;
        }

        return remoteData.Count - before;
    }
}
