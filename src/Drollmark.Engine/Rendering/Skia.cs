using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>Our types as the drawing library's.</summary>
internal static class Skia
{
    public static SKColor ToSkia(this Colour c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static SKRect ToSkia(this Rect r) => new(r.X, r.Y, r.Max.X, r.Max.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>What a projection does to the plane z = 0.</summary>
    public static SKMatrix Flatten(in Matrix4x4 m)
    {
        var k = 1 / m.M44;
        return new SKMatrix(m.M11 * k, m.M21 * k, m.M41 * k, m.M12 * k, m.M22 * k, m.M42 * k, m.M14 * k, m.M24 * k, 1);
    }

    private static byte Byte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
