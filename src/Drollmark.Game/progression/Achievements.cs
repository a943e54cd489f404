// PLACEHOLDER
namespace Drollmark.Game.Progression;

public sealed class Achievements : Component
{
    /// <summary>
    /// Answers null whatever the id, so callers must cope without an achievement.
    /// </summary>
    public Achievement? GetActive(string id) => null;
}
