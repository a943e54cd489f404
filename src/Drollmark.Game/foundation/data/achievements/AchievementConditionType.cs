/*
 * Tells the kinds of achievement apart, as each definition's GetConditionType reports.
 */
namespace Drollmark.Game.Foundation;

public enum AchievementConditionType
{
    None,
    Star,
    Total,
    Highscore,
    Event,
    FinishMinigame,
    Custom,
    Character,
    Card,
    Count,
}
