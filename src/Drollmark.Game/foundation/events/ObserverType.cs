/*
 * Numbers the three buses from 1 to 3, which leaves 0 for None and makes Count 4.
 */
namespace Drollmark.Game.Foundation;

public enum ObserverType
{
    None,
    Game,
    Minigame,
    System,
    Count,
}
