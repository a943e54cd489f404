/*
 * Passes each typed value to Prefs: ints, floats and strings as they are, bools as 1 or 0, longs
 * and arrays as JSON text through PreferenceJson. These static accessors do not go through
 * Instance. The component itself creates MinigameSaves and DailySaves, which are reached through
 * the static properties minigame and daily.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The typed face of the preference store, and the home of the daily cycle and the minigame counters.</summary>
public sealed partial class SaveState : Component
{
    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);
    private DailySaves _daily = null!;
    private MinigameSaves _minigame = null!;

    public static SaveState Instance => LongLived.GetOrCreate<SaveState>();

    public static DailySaves daily => Instance._daily;

    public static MinigameSaves minigame => Instance._minigame;

    public static void Save(string key, int value) => Prefs.SetInt(key, value);

    public static void Save(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static void Save(string key, float value) => Prefs.SetFloat(key, value);

    public static void Save(string key, string value) => Prefs.SetString(key, value);

    /// <summary>
    /// The argument's type picks the overload, so widening a stored int to long turns a number into
    /// text, and its reader must move from GetInt to GetLong.
    /// </summary>
    public static void Save(string key, long value) => PreferenceJson.Write(key, value);

    public static void Save(string key, float[] values) => PreferenceJson.Write(key, values);

    public static void Save(string key, int[] values) => PreferenceJson.Write(key, values);

    public static void Save(string key, string[] values) => PreferenceJson.Write(key, values);

    public static void Save(string key, bool[] values) => PreferenceJson.Write(key, values);

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static bool GetBool(string key) => GetInt(key) != 0;

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => PreferenceJson.Read(key, defaultValue);

    public static float[] GetFloatArray(string key) => PreferenceJson.Read<float[]>(key, []);

    public static int[] GetIntArray(string key) => PreferenceJson.Read<int[]>(key, []);

    public static string[] GetStringArray(string key) => PreferenceJson.Read<string[]>(key, []);

    public static bool[] GetBoolArray(string key) => PreferenceJson.Read<bool[]>(key, []);

    public static bool HasKey(string key) => Prefs.Has(key);

    public static void DeleteKey(string key) => Prefs.Delete(key);

    public static void Flush() => Prefs.Flush();

    /// <summary>
    /// A missing key counts as 0, so the first call stores and returns 1.
    /// </summary>
    public static int IncrementInt(string key)
    {
        int value = GetInt(key) + 1;
        Save(key, value);
        return value;
    }

    protected override void OnCreate()
    {
        // A component that loses the claim stops here and adds no second pair of savers for the
        // same keys.
        if (!LongLived.Claim(this))
            return;

        _minigame = Owner.Add<MinigameSaves>();
        _minigame.Init();
        // Comes after the counters are loaded, because the daily reset that its Init may queue
        // clears them.
        _daily = Owner.Add<DailySaves>();
        _daily.Init(logger);
    }
}
