namespace Drollmark.Game.Services;

/// <summary>Takes events with named parameters, and facts about the user.</summary>
public interface IEventLog
{
    void LogEvent(string name, params ReadOnlySpan<(string Name, object? Value)> parameters);

    void SetUserProperty(string name, string value);
}
