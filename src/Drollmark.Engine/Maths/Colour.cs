/*
 * Holds an immutable colour whose arithmetic treats alpha like the other channels and does not
 * clamp its results.
 */
namespace Drollmark.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's A = 1, so this is black with alpha 0.
    /// </summary>
    public static Colour Clear => default;

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Maths.Lerp holds t between 0 and 1, so the blend stops at either end.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
