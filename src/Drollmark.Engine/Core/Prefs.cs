namespace Drollmark.Engine;

/// <summary>The application's preference store. Changes reach the disk by themselves within a second.</summary>
public static class Prefs
{
    private static PreferenceStore Store => App.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Starts writing now, without waiting for the write.</summary>
    public static void Flush() => Store.Flush();
}
