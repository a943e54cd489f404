/*
 * Passes int reads and writes on to Prefs through one shared instance, which TrackingConsent falls
 * back on when no other store is set.
 */
namespace Tallowby.Data;

/// <summary>The preference store as a keyed store.</summary>
public sealed class KeyedPlayerPrefs : IKeyedData
{
    public static readonly KeyedPlayerPrefs Instance = new();

    private KeyedPlayerPrefs()
    {
    }

    public int ReadKeyedInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public bool WriteKey(string key, int value)
    {
        Prefs.SetInt(key, value);
        return true;
    }
}
