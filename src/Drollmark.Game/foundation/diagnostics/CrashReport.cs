namespace Tallowby.Diagnostics;

/// <summary>Facts about the running game that go with the report of a crash.</summary>
public static class CrashReport
{
    private static readonly AppStatic<Dictionary<string, string>> metadata = new(() => []);

    public static IReadOnlyDictionary<string, string> Metadata => metadata.Value;

    /// <summary>Sets a key; null clears it.</summary>
    public static void SetMetadata(string key, string? value)
    {
        if (value is null)
            metadata.Value.Remove(key);
        else
            metadata.Value[key] = value;
    }
}
