// PLACEHOLDER
namespace Drollmark.Game.Progression;

public abstract class Achievement(AchievementDef def)
{
    /// <summary>
    /// Set once at construction, so an achievement keeps its definition for life.
    /// </summary>
    public readonly AchievementDef def = def;
}
