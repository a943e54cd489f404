/*
 * Names the two times of day; OverworldLogic saves them as numbers, so keep their order.
 */
namespace Drollmark.Game.Overworld;

public enum TimeOfDay
{
    Day,
    Night,
}
