using System.Text.Json;

namespace Drollmark.Game.Services;

/// <summary>What the reporting kits would have sent, as one line of JSON each, in a file of bounded size in the data folder.</summary>
public sealed class ServiceJournal : Component
{
    public const string FileName = "services.jsonl";
    private const long MaxBytes = 512 * 1024;

    private BoundedLogFile? file;

    public static void Write(string kit, string action, params ReadOnlySpan<(string Name, object? Value)> details)
    {
        // At the very end the journal may be gone already, and must not come back.
        var journal = App.Current.IsQuitting ? Singleton<ServiceJournal>.Instance : LongLived.GetOrCreate<ServiceJournal>();
        if (journal?.file is not { } file)
            return;

        var data = new OrderedDictionary<string, object?>();
        foreach (var (name, value) in details)
            data[name] = value;
        file.Append(JsonSerializer.Serialize(new { time = Clock.UtcNow, kit, action, data }));
    }

    protected override void OnCreate()
    {
        if (LongLived.Claim(this) && App.Current.Host.DataFolder is { } folder)
            file = new BoundedLogFile(Path.Combine(folder, FileName), MaxBytes);
    }

    protected override void OnDestroy() => file?.Dispose();
}
