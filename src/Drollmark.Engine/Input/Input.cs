namespace Drollmark.Engine;

/// <summary>What the game reads: fingers, an accelerometer and a few keys. <see cref="DesktopInput"/> makes them.</summary>
public static class Input
{
    /// <summary>Where the first finger is, or the mouse hovers, in screen pixels.</summary>
    public static Vector2 PointerPosition => Source.PointerPosition;

    /// <summary>The first finger went down in this frame.</summary>
    public static bool PointerDown => !IsCaptured && Source.Pointer.WentDown;

    public static bool PointerHeld => !IsCaptured && Source.Pointer.IsHeld;

    public static bool PointerUp => !IsCaptured && Source.Pointer.WentUp;

    /// <summary>Every finger, those lifted in this frame included.</summary>
    public static IReadOnlyList<Touch> Touches => IsCaptured ? Array.Empty<Touch>() : Source.Touches;

    public static int TouchCount => Touches.Count;

    /// <summary>In units of gravity: x and y reach 1 at full tilt, and a shake swings z.</summary>
    public static Vector3 Acceleration => IsCaptured ? -Vector3.UnitZ : Source.Acceleration;

    /// <summary>Whether the pointer is over a part of the interface that blocks clicks.</summary>
    public static bool IsOverUI => App.Current.Ui.IsPointerOverInterface;

    /// <summary>While set, only interface widgets hear the player: something in front of the game has taken over.</summary>
    public static bool IsCaptured
    {
        get => Source.IsCaptured;
        set => Source.IsCaptured = value;
    }

    /// <summary>Whether a right click leaves a finger on the screen. Clearing it lifts those that were left.</summary>
    public static bool AllowsRestingFingers
    {
        get => Source.AllowsRestingFingers;
        set => Source.AllowsRestingFingers = value;
    }

    /// <summary>
    /// While set, the tilt reaches only half a g, and a key turns it slowly and leaves it there, as a hand holds a device at an angle.
    /// Setting it, to either value, levels the tilt.
    /// </summary>
    public static bool IsTiltGradual
    {
        get => Source.IsTiltGradual;
        set => Source.IsTiltGradual = value;
    }

    private static DesktopInput Source => App.Current.Input;

    public static bool KeyDown(KeyCode key) => !IsCaptured && Source.StateOf(key).WentDown;

    public static bool KeyHeld(KeyCode key) => !IsCaptured && Source.StateOf(key).IsHeld;

    public static bool KeyUp(KeyCode key) => !IsCaptured && Source.StateOf(key).WentUp;

    /// <summary>For whatever has captured the input, which still wants to hear a key.</summary>
    public static bool CapturedKeyDown(KeyCode key) => Source.StateOf(key).WentDown;
}
