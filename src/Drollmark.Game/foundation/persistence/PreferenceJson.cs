using System.Text.Json;

namespace Drollmark.Game.Foundation;

/// <summary>Stores the kinds of value that the preference store lacks (longs and arrays) as JSON text.</summary>
internal static class PreferenceJson
{
    public static void Write<T>(string key, T value) => Prefs.SetString(key, JsonSerializer.Serialize(value));

    public static T Read<T>(string key, T defaultValue)
    {
        string text = Prefs.GetString(key, "");
        try
        {
            return text.Length == 0 ? defaultValue : JsonSerializer.Deserialize<T>(text) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }
}
