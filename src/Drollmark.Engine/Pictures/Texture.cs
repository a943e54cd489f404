using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>Pixels that can be read and written. Row 0 is the bottom one.</summary>
public sealed class Texture(int width, int height)
{
    private readonly byte[] rgba = new byte[width * height * 4];
    private SKImage? shown;

    public int Width => width;

    public int Height => height;

    internal SKImage Image => shown ??= SKImage.FromPixelCopy(Layout, rgba);

    private SKImageInfo Layout => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Pixel(x, y);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }

        set
        {
            var pixel = Pixel(x, y);
            var colour = value.ToSkia();
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (colour.Red, colour.Green, colour.Blue, colour.Alpha);
            shown?.Dispose();
            shown = null;
        }
    }

    /// <summary>A picture as pixels, one for each art pixel, with its pivot in the middle.</summary>
    public static Texture From(Picture picture, int width, int height)
    {
        var texture = new Texture(width, height);
        using var surface = SKSurface.Create(texture.Layout.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Translate(width / 2f, height / 2f);
        surface.Canvas.DrawPicture(picture.Recording);
        using var straight = new SKBitmap(texture.Layout);
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        straight.GetPixelSpan().CopyTo(texture.rgba);
        return texture;
    }

    public Texture Copy()
    {
        var copy = new Texture(width, height);
        rgba.CopyTo(copy.rgba, 0);
        return copy;
    }

    private Span<byte> Pixel(int x, int y) => rgba.AsSpan((((height - 1 - y) * width) + x) * 4, 4);
}
