namespace Drollmark.Engine;

/// <summary>Assets by path: templates and settings from marked methods, texts from shipped files.</summary>
public static class Resources
{
    private static readonly AppStatic<Dictionary<string, object?>> Made = new(() => []);

    /// <summary>The paths of all marked methods, scenes included.</summary>
    public static IEnumerable<string> Paths => App.Current.Catalogue.Paths;

    /// <summary>The asset, or null and a logged error.</summary>
    public static T? Load<T>(string path)
        where T : class => Reported(TryLoad<T>(path), path);

    /// <summary>For callers that expect some paths to be missing, or that report it in their own words.</summary>
    public static T? TryLoad<T>(string path)
        where T : class
    {
        if (!Made.Value.TryGetValue(path, out var asset))
            Made.Value[path] = asset = App.Current.Catalogue.Make(path);
        return asset as T;
    }

    public static ResourceRequest<T> LoadInBackground<T>(string path)
        where T : class => new(path);

    /// <summary>The text of a shipped file, named without its extension, or null and a logged error.</summary>
    public static string? LoadText(string path) => Reported(TryLoadText(path), path);

    public static string? TryLoadText(string path) =>
        App.Current.Host.TextOverrides.GetValueOrDefault(path) ?? (ContentFiles.Find(path) is { } file ? File.ReadAllText(file) : null);

    private static T? Reported<T>(T? asset, string path)
    {
        if (asset is null)
            Log.Error($"Unknown resource '{path}'");
        return asset;
    }
}
