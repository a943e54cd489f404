/*
 * Loads a JSON resource that holds the build's environment name and its variables as text, and
 * answers typed lookups from it. The lookups go through Loaded, which calls Load while nothing is
 * held; Load parses the text and the constructor fills the dictionary. Name is the exception: it
 * reads only what is already held, so call EnsureInstance before it. A missing or malformed
 * resource is logged and leaves nothing held.
 */
using System.Globalization;
using System.Text.Json;

namespace Tallowby.Environment;

/// <summary>The name and the variables of the environment that this build is for. A failed load is tried again at the next use.</summary>
public sealed class EnvironmentSettings
{
    public const string BUILD_ENVIRONMENT_VARIABLES = "Tallowby/EnvironmentSettings.bytes";
    private const string Tag = "[EnvironmentSettings]";

    private static readonly AppStatic<EnvironmentSettings?> instance = new(() => null);

    private readonly Dictionary<string, string?> data = [];
    private readonly string? name;

    private EnvironmentSettings(BuildEnvironmentDescription description)
    {
        name = description.name;
        foreach (var (given, value) in description.variables ?? [])
        {
            // A null key would make the dictionary throw, so it is replaced before use.
            var key = given ?? "";
            if (data.TryGetValue(key, out var old))
                Log.Warning($"{Tag} Duplicate variable value under the key '{key}'. "
                    + $"The previous value of '{old}' will be replaced with '{value}'");
            // The last value given for a key wins.
            data[key] = value;
        }

        Log.Info($"{Tag} Initialised for environment '{name}'");
    }

    /// <summary>Null until the settings are loaded.</summary>
    public static string? Name => instance.Value?.name;

    /// <summary>
    /// A null from Load is not remembered as an answer, so each use after a failure reads the
    /// resource and logs again.
    /// </summary>
    private static EnvironmentSettings? Loaded => instance.Value ?? (instance.Value = Load());

    public static bool EnsureInstance() => Loaded is not null;

    public static bool HasVariable(string name) => Loaded?.data.ContainsKey(name) == true;

    public static T GetVariable<T>(string name, T defaultValue) => TryGetVariable(name, out var value, defaultValue) ? value : defaultValue;

    public static bool TryGetVariable<T>(string name, out T output, T defaultValue)
    {
        output = defaultValue;
        // A missing variable and one stored with a null value both end here, although HasVariable
        // is true for the second.
        if (Loaded?.data.GetValueOrDefault(name) is not { } text)
            return false;

        // Read as an int, "12" gives 12, while "abc" raises FormatException and "99999999999"
        // OverflowException. The throw comes before the assignment, so output still holds the
        // default.
        try
        {
            output = (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    private static EnvironmentSettings? Load()
    {
        // Passing null to ChangeExtension strips the extension, so the resource is looked up as
        // "Tallowby/EnvironmentSettings".
        if (Resources.TryLoadText(Path.ChangeExtension(BUILD_ENVIRONMENT_VARIABLES, null)) is not { } text)
        {
            Log.Error($"{Tag} Failed to find the build resource file");
            return null;
        }

        try
        {
            return new EnvironmentSettings(JsonSerializer.Deserialize<BuildEnvironmentDescription>(text));
        }
        catch (JsonException e)
        {
            Log.Error($"{Tag} Failed to parse the build resource file. ERROR: {e.Message}");
            return null;
        }
    }

    private readonly record struct BuildEnvironmentDescription(string? name, BuildEnvironmentValue[]? variables);

    private readonly record struct BuildEnvironmentValue(string? key, string? value);
}
