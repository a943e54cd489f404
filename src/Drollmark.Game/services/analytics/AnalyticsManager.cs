/*
 * Passes each event to the analytics kit first and then to the engine's log, looking both up in
 * Kits.Current at the time of the call.
 */
namespace Drollmark.Game.Services;

/// <summary>Sends the game's events to the analytics kit, and mirrors them to the engine's analytics.</summary>
public static class AnalyticsManager
{
    public static bool CanSendAnalyticsEvent => true;

    public static void Init() => Kits.Current.Analytics.Initialise();

    public static void SendGameAnalyticEvent(string name)
    {
        Kits.Current.Analytics.DesignEvent(name);
        Kits.Current.EngineAnalytics.LogEvent(name);
    }

    public static void SendProgressionEvent(ProgressionStatus status, string levelType, int score)
    {
        Kits.Current.Analytics.ProgressionEvent(status, levelType, score);
        // Complete is logged as "LevelComplete"; an Undefined status reaches only the analytics
        // kit.
        if (status != ProgressionStatus.Undefined)
            Kits.Current.EngineAnalytics.LogEvent($"Level{status}", ("Level", levelType), ("Score", score));
    }
}
