/*
 * Derives the far corner and the centre on each read from the stored corner and size.
 */
namespace Drollmark.Engine;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + (Size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - (size / 2), centre + (size / 2));

    /// <summary>
    /// Half-open: a rectangle from 0 to 10 holds 0 but not 10, so neighbours share no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>
    /// Shared edges count here, unlike in Contains.
    /// </summary>
    public bool Overlaps(Rect other) => X <= other.Max.X && other.X <= Max.X && Y <= other.Max.Y && other.Y <= Max.Y;
}
