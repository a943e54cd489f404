namespace Drollmark.Engine;

/// <summary>The game's screen, whatever the window's size: the origin is bottom left and y points up.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Dpi = 160;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
