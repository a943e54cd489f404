/*
 * Numbers the sets from 0 to 4, so Count is 5.
 */
namespace Drollmark.Game.Foundation;

public enum CardSetType
{
    None = -1,
    Easter,
    TrainSafety,
    SuperHero,
    AlienInvasion,
    Food,
    Count,
}
