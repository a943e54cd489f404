/*
 * Answers feature switches by key from one SettingsFile, held in Values and loaded when first
 * read. Update replaces that file and then raises Updated, the event on which
 * RemoteSettingsHandler refills its table.
 */
namespace Drollmark.Game.Services;

/// <summary>The switches of features, read from a <see cref="SettingsFile"/> at first use.</summary>
public static class RemoteSettings
{
    public const string FileName = "remote-settings";

    private static readonly AppStatic<SettingsFile> Values = new(() => SettingsFile.Load(FileName));
    private static readonly AppStatic<Action?> Listeners = new(() => null);

    public static event Action? Updated
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool HasKey(string key) => Values.Value.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static T Get<T>(string key, T defaultValue) => Values.Value.Get(key, defaultValue);

    /// <summary>Reads the values afresh.</summary>
    public static void Update()
    {
        // Replaced before the listeners run, so that they already read the new values.
        Values.Value = SettingsFile.Load(FileName);
        Listeners.Value?.Invoke();
    }
}
