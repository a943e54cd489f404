/*
 * Outcomes of TouchGestures.UpdateGestures, with None for a call that recognises nothing.
 */
namespace Drollmark.Game.GameFlow;

public enum GestureTypes
{
    None,
    SwipeUp,
    SwipeLeft,
    SwipeRight,
    SwipeDown,
    Tap,
}
