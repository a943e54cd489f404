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

    /// <summary>Writes the values; answers what went wrong, or null.</summary>
    public string? Save(KeyValuePair<string, object>[] values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(path, PreferenceFormat.Write(values), previousPath);
            return null;
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return $"Progress cannot be saved to '{path}'. Is the disk full or read-only? {e.Message}";
        }
    }

    private static Dictionary<string, object>? TryRead(string file, Action<LogLevel, string> log)
    {
        if (!File.Exists(file))
            return null;

        string problem = "is damaged";
        try
        {
            if (PreferenceFormat.Read(File.ReadAllBytes(file)) is { } values)
                return values;
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            problem = $"cannot be read ({e.Message})";
        }

        log(LogLevel.Error, $"'{file}' {problem}. {KeepAside(file)}");
        return null;
    }

    private static string KeepAside(string file)
    {
        string aside = file + ".damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{file}.damaged{n}";

        try
        {
            File.Move(file, aside);
            return $"It was kept as '{aside}'.";
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return $"It could not be moved aside: {e.Message}";
        }
    }
}
