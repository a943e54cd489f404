namespace Drollmark.Tournaments;

public enum ServiceLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the service's log lines go.</summary>
public delegate void ServiceLog(ServiceLogLevel level, string message);
