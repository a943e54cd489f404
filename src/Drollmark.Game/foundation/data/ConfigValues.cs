namespace Drollmark.Game.Foundation;

/// <summary>The values of a key/value table. A missing or malformed one is logged and read as empty.</summary>
/// <param name="missingKeyMessage">The start of the error for a missing key; the key follows it.</param>
public sealed class ConfigValues(string path, Dictionary<string, string> values, string missingKeyMessage)
{
    public bool Has(string key) => values.ContainsKey(key);

    public string? Get(string key)
    {
        if (!values.TryGetValue(key, out string? value))
            Log.Error($"{missingKeyMessage} '{key}'");
        return value;
    }

    public T Get<T>(string key, Func<string?, T> parse)
    {
        try
        {
            return parse(Get(key));
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error($"'{path}', key '{key}': {e.Message}");
            return parse(null);
        }
    }
}
