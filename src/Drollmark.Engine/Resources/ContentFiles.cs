namespace Drollmark.Engine;

/// <summary>The files shipped in the Content folder beside the program. Only listed files can be reached, whatever a path says.</summary>
public static class ContentFiles
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Content");

    private static readonly ILookup<string, string> FilesByPath =
        (Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : [])
        .Order(StringComparer.Ordinal)
        .ToLookup(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'));

    /// <summary>The file behind a resource path, or null.</summary>
    public static string? Find(string path, string extension = "") =>
        FilesByPath[path].FirstOrDefault(file => file.EndsWith(extension, StringComparison.Ordinal));

    /// <summary>The resource paths of all files with an extension such as ".svg".</summary>
    public static IEnumerable<string> PathsOf(string extension) =>
        FilesByPath.Select(files => files.Key).Where(path => Find(path, extension) is not null);
}
