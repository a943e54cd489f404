/*
 * Merges two layers of JSON settings into one dictionary and converts values on demand. Load
 * overlays the shipped resource first and the data folder's file second; the order matters,
 * because the first layer sets the kind of value that an override must have. Get deserialises at
 * each call, so a value of the wrong type shows only when its key is read.
 */
using System.Text.Json;

namespace Drollmark.Game.Services;

/// <summary>A flat JSON object that ships as "Services/name", and whose keys "name.json" in the data folder may override.</summary>
public sealed class SettingsFile
{
    private readonly Dictionary<string, JsonElement> values = [];

    public static string ResourcePath(string name) => "Services/" + name;

    /// <summary>A malformed file is a logged error, and changes nothing.</summary>
    public static SettingsFile Load(string name)
    {
        var settings = new SettingsFile();
        settings.Overlay(ResourcePath(name), Resources.LoadText);
        if (App.Current.Host.DataFolder is { } folder && Path.Combine(folder, name + ".json") is var path && File.Exists(path))
            settings.Overlay(path, file => DataFile.ReadAllText(file));
        return settings;
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A value of the wrong type is reported once and then counts as missing.</summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            // A JSON null gives the fallback for nullable types, but is a type error for plain
            // ones such as int.
            return values.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException)
        {
            Log.Error($"The setting '{key}' should be of type {typeof(T).Name}");
            // From now on Has answers false for the key, and later reads get their fallback
            // without another error.
            values.Remove(key);
            return fallback;
        }
    }

    /// <summary>
    /// JSON has separate kinds for true and false; unless they count as one, an override could not
    /// turn a shipped true into false.
    /// </summary>
    private static string KindOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? "Boolean" : $"{value.ValueKind}";

    private void Overlay(string source, Func<string, string?> read)
    {
        try
        {
            // The text is parsed whole before any value is stored, so a malformed file leaves no
            // half-applied layer. A null text counts as an empty object.
            var layer = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(read(source) ?? "{}")
                ?? throw new JsonException("An object was expected");
            foreach (var (key, value) in layer)
            {
                if (values.TryGetValue(key, out var shipped) && KindOf(shipped) != KindOf(value))
                    Log.Error($"The setting '{key}' in '{source}' should be a {KindOf(shipped)}, and is ignored");
                else
                    values[key] = value;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidDataException || AtomicFile.IsDiskFailure(e))
        {
            Log.Error($"The settings in '{source}' cannot be read, and are ignored. {e.Message}");
        }
    }
}
