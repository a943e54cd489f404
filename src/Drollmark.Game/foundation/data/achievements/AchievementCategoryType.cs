/*
 * Member names complete the daily cap keys, so renaming one loses its cap.
 */
namespace Drollmark.Game.Foundation;

public enum AchievementCategoryType
{
    None,
    StationStars,
    Highscore,
    PlayStation,
    WorldInteraction,
    UniqueMinigame,
    Count,
}
