namespace Drollmark.Engine;

/// <summary>"preferences.json" and its previous version on disk.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string previousPath = Path.Combine(folder, "preferences.previous.json");

    /// <summary>The newest version that is sound. <paramref name="recovered"/> says that it is not the current one.</summary>
    public Dictionary<string, object> Load(Action<LogLevel, string> log, out bool recovered)
    {
        recovered = false;
        if (TryRead(path, log) is { } current)
            return current;
        if (TryRead(previousPath, log) is not { } previous)
            return [];

        log(LogLevel.Warning, $"Progress was restored from '{previousPath}'.");
        recovered = true;
        return previous;
    }

    /// <summary>Writes the values; answers what went wrong, or null, and whether the previous version could not be kept.</summary>
    public (string? Failure, string? Unkept) Save(KeyValuePair<string, object>[] values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return (null, AtomicFile.Write(path, PreferenceFormat.Write(values), previousPath));
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return ($"Progress cannot be saved to '{path}'. {e.Message}", null);
        }
    }

    private static Dictionary<string, object>? TryRead(string file, Action<LogLevel, string> log)
    {
        if (!File.Exists(file) && !Directory.Exists(file))
            return null;

        string problem = $"'{file}' is damaged.";
        try
        {
            if (PreferenceFormat.Read(DataFile.ReadAll(file)) is { } values)
                return values;
        }
        catch (InvalidDataException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            problem = $"'{file}' cannot be read ({e.Message}).";
        }

        log(LogLevel.Error, $"{problem} {DataFile.KeepAside(file)}");
        return null;
    }
}
