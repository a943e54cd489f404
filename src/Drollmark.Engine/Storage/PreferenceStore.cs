namespace Drollmark.Engine;

/// <summary>The player's progress as named ints, floats and texts. Used from one thread; written to disk on another.</summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, object> values;
    private readonly PreferenceFile? file;
    private readonly Action<LogLevel, string> log;
    private KeyValuePair<string, object>[]? unwritten;
    private Task writing = Task.CompletedTask;
    private volatile string? failure;
    private volatile string? unkept;
    private bool failureReported;
    private string? unkeptReported;
    private bool changed;

    /// <param name="folder">Where the file lives; null keeps the values in memory only.</param>
    /// <param name="log">Only ever called on the thread that uses the store.</param>
    public PreferenceStore(string? folder, Action<LogLevel, string> log)
    {
        this.log = log;
        file = folder is null ? null : new PreferenceFile(folder);
        values = file?.Load(log, out changed) ?? [];
    }

    /// <summary>Whether a flush has work to do: something changed, or the last write failed.</summary>
    public bool IsDirty => changed || failure is not null;

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => values.GetValueOrDefault(key) is float value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Starts writing the values as they are now, and returns at once.</summary>
    public void Flush()
    {
        ReportFailure();
        if (!IsDirty)
            return;

        changed = false;

        // A burst of flushes costs one write: a snapshot that is still waiting is simply replaced.
        if (file is not null && Interlocked.Exchange(ref unwritten, [.. values]) is null)
            writing = writing.ContinueWith(_ => (failure, unkept) = file.Save(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }

    /// <summary>Flushes, and waits until the file is on disk.</summary>
    public void Dispose()
    {
        writing.Wait();
        Flush();
        writing.Wait();
        ReportFailure();
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    // A previous version that cannot be kept is said once a session for each reason: the saves themselves go on.
    private void ReportFailure()
    {
        string? message = failure;
        if (message is not null && !failureReported)
            log(LogLevel.Error, message);
        failureReported = message is not null;

        if (unkept is { } note && note != unkeptReported)
            log(LogLevel.Warning, note);
        unkeptReported = unkept ?? unkeptReported;
    }
}
