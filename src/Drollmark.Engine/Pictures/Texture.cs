using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>Pixels that can be read and written. Row 0 is the bottom one. A fully transparent pixel has no colour.</summary>
public sealed class Texture(int width, int height)
{
    private const int Apron = Resampler.Apron;

    private static readonly (int Red, int Blue) Shifts = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (16, 0) : (0, 16);

    // As they are drawn: premultiplied, top row first, with a clear apron all round.
    private readonly uint[] pixels = new uint[(width + (2 * Apron)) * (height + (2 * Apron))];
    private SKImage? image;

    public int Width => width;

    public int Height => height;

    internal ReadOnlySpan<uint> Shown => pixels;

    /// <summary>Counts the changes to its pixels.</summary>
    internal int Version { get; private set; }

    internal SKImage Image => image ??= SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Shown));

    private SKImageInfo Layout => new(width + (2 * Apron), height + (2 * Apron));

    public Colour this[int x, int y]
    {
        get
        {
            var pixel = pixels[IndexOf(x, y)];
            float alpha = pixel >> 24;
            return alpha == 0
                ? Colour.Clear
                : new Colour((pixel >> Shifts.Red & 0xff) / alpha, (pixel >> 8 & 0xff) / alpha, (pixel >> Shifts.Blue & 0xff) / alpha, alpha / 255);
        }

        set
        {
            var alpha = Maths.Clamp01(value.A);
            var (r, g, b, a) = (value.R * alpha, value.G * alpha, value.B * alpha, alpha);
            pixels[IndexOf(x, y)] = Channel(r, Shifts.Red) | Channel(g, 8) | Channel(b, Shifts.Blue) | Channel(a, 24);
            image?.Dispose();
            image = null;
            Version++;

            static uint Channel(float share, int shift) => (uint)((Maths.Clamp01(share) * 255) + 0.5f) << shift;
        }
    }

    /// <summary>A picture as pixels, one for each art pixel, with its pivot in the middle.</summary>
    public static Texture From(Picture picture, int width, int height)
    {
        var texture = new Texture(width, height);
        using var surface = SKSurface.Create(texture.Layout);
        surface.Canvas.ClipRect(SKRect.Create(Apron, Apron, width, height));
        surface.Canvas.Translate(Apron + (width / 2f), Apron + (height / 2f));
        surface.Canvas.DrawPicture(picture.Recording);
        using var drawn = surface.PeekPixels();
        drawn.GetPixelSpan<uint>().CopyTo(texture.pixels);
        return texture;
    }

    public Texture Copy()
    {
        var copy = new Texture(width, height);
        pixels.CopyTo(copy.pixels, 0);
        return copy;
    }

    private int IndexOf(int x, int y) => ((height - 1 - y + Apron) * (width + (2 * Apron))) + x + Apron;
}
