/*
 * Gives a list of achievements a short name and adds no rules of its own.
 */
namespace Drollmark.Game.Progression;

public sealed class AchievementList : List<Achievement>;
