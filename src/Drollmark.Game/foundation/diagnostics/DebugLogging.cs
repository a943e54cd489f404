namespace Drollmark.Game.Foundation;

/// <summary>A component's own logger. It prints only errors, and only when its kind is <see cref="DebugTypes.Console"/>.</summary>
public sealed class DebugLogging(DebugLogging.DebugTypes debugType, string? prefix = null)
{
    public readonly DebugTypes debugType = debugType;
    public readonly string? prefix = string.IsNullOrEmpty(prefix) || prefix.EndsWith(' ') ? prefix : prefix + " ";

    public enum DebugTypes
    {
        None,
        Console,
        OnScreen,
    }

    public void Log(string message)
    {
    }

    public void LogWarning(string message)
    {
    }

    public void LogError(string message)
    {
        if (debugType == DebugTypes.Console)
            Engine.Log.Error(prefix + message);
    }
}
