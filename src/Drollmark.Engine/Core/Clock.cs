namespace Drollmark.Engine;

/// <summary>The date and the time of day.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Current.Host.Clock.GetLocalNow().DateTime;
}
