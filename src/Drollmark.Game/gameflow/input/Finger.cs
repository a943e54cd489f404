namespace Drollmark.Game.GameFlow;

/// <summary>The first finger as minigames read it: a touch on the interface, such as the pause button, is not theirs.</summary>
public static class Finger
{
    /// <summary>It went down in this frame.</summary>
    public static bool Tapped => Input.PointerDown && !ExtensionMethods.IsOverUI();

    public static bool Held => Input.PointerHeld && !ExtensionMethods.IsOverUI();

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Input.PointerPosition;
}
