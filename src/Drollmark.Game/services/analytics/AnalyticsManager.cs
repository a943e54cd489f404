// PLACEHOLDER
namespace Drollmark.Game.Services;

public enum ProgressionStatus
{
    Start = 1,
    Complete,
    Fail,
}

public static class AnalyticsManager
{
    public static void Initialise()
    {
    }

    public static void SendProgressionEvent(ProgressionStatus status, string levelType, int score)
    {
    }
}
