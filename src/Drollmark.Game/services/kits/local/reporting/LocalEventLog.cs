namespace Drollmark.Game.Services;

/// <summary>Writes events to the journal under the name of a kit.</summary>
internal sealed class LocalEventLog(string kit) : IEventLog
{
    public void LogEvent(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        ServiceJournal.Write(kit, name, parameters);

    public void SetUserProperty(string name, string value) => ServiceJournal.Write(kit, "property", (name, value));
}
