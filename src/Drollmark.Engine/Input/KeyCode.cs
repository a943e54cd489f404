namespace Drollmark.Engine;

/// <summary>The keys that mean something to the game.</summary>
public enum KeyCode
{
    None,
    Escape,
    Space,
    Enter,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    LeftShift,
    RightShift,
}

public enum MouseButton
{
    Left,
    Right,
}
