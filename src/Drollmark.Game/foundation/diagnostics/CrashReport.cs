namespace Tallowby.Diagnostics;

/// <summary>Facts about the running game that go with the report of a crash.</summary>
public static class CrashReport
{
    private static readonly AppStatic<Dictionary<string, string>> metadata = new(() => []);
    private static readonly AppStatic<Action<string, string?>?> listeners = new(() => null);

    /// <summary>A key has a new value, or with null has none.</summary>
    public static event Action<string, string?>? MetadataChanged
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static IReadOnlyDictionary<string, string> Metadata => metadata.Value;

    /// <summary>Sets a key; null clears it.</summary>
    public static void SetMetadata(string key, string? value)
    {
        if (Metadata.GetValueOrDefault(key) == value)
            return;

        if (value is null)
            metadata.Value.Remove(key);
        else
            metadata.Value[key] = value;
        listeners.Value?.Invoke(key, value);
    }
}
