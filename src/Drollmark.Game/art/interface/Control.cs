namespace Drollmark.Game.Art;

/// <summary>What the player's hand has to do, as a title card shows it.</summary>
public enum Control
{
    Click,

    /// <summary>Click again and again.</summary>
    Mash,
    Hold,

    /// <summary>Drag sideways, or any way.</summary>
    Drag,
    DragDown,
    DragUp,
    Circle,

    /// <summary>Circle anticlockwise.</summary>
    CircleBack,
    Scribble,
    RightDrag,
    RightClick,
    Wiggle,
    Wheel,
    LeftRight,
    UpDown,
    Arrows,

    /// <summary>Grab, throw and let go on the way.</summary>
    Flick,

    /// <summary>Touch nothing: the games that are won by holding back.</summary>
    HandsOff,
}
