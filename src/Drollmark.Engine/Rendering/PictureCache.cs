using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>
/// Draws a picture the quickest way that still looks right: upright art of a steady size as tiles made at exactly that size, and the
/// rest from one image near its size or as vectors. Images that go unused are dropped.
/// </summary>
internal sealed class PictureCache(bool onGpu) : IDisposable
{
    private const int TileSize = 256;
    private const int LargestImage = 2048;

    // Snapping to whole pixels shows on a small thing in slow motion, but not on scenery.
    private const float SceneryArea = 220 * 220;

    // In software, resampling this many pixels costs about as much as filling one shape.
    private const float PixelsPerShape = 1500;

    private const int FramesBetweenSweeps = 30;
    private const int FramesKeptUnused = 180;
    private const long BytesBeforeEarlySweep = 64 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<ImageKey, Entry> entries = [];
    private long bytes;
    private int frame;

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            DropUnusedSince(frame - (bytes > BytesBeforeEarlySweep ? FramesBetweenSweeps : FramesKeptUnused));
    }

    public void Draw(SKCanvas canvas, SKRect view, Picture picture, in SKMatrix matrix, in SKMatrix before, SKPaint? paint)
    {
        var covered = matrix.MapRect(picture.Extent);
        var area = covered.Width * covered.Height;
        if (!(area > 0.25f) || !covered.IntersectsWith(view))
            return;
        var upright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
        var steady = upright && matrix.ScaleX == before.ScaleX && matrix.ScaleY == before.ScaleY;
        var scale = Math.Max(new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        var longestSide = Math.Max(picture.Extent.Width, picture.Extent.Height);
        var imageIsQuicker = onGpu ? scale * longestSide <= LargestImage : area < picture.Complexity * PixelsPerShape;
        if (steady && (area > SceneryArea || matrix == before))
            DrawTiles(canvas, view, picture, matrix, paint);
        else if (paint is not null || imageIsQuicker)
            DrawResampled(canvas, picture, matrix, Math.Min(RoundUpToHalfOctave(scale), LargestImage / longestSide), paint);
        else
        {
            canvas.SetMatrix(matrix);
            canvas.DrawPicture(picture.Recording);
        }
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    private static float RoundUpToHalfOctave(float scale) => MathF.Pow(2, MathF.Ceiling((MathF.Log2(scale) * 2) - 0.1f) / 2);

    private static SKRectI PixelsOf(Picture picture, float scaleX, float scaleY) =>
        SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scaleX, scaleY).MapRect(picture.Extent), 1, 1), outwards: true);

    private static SKImage? Rasterise(ImageKey key)
    {
        var info = new SKImageInfo(key.Pixels.Width, key.Pixels.Height);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-key.Pixels.Left, -key.Pixels.Top);
        surface.Canvas.Scale(key.ScaleX, key.ScaleY);
        surface.Canvas.DrawPicture(key.Picture.Recording);

        // An empty tile is never drawn, and an opaque one is copied without blending.
        using var pixmap = surface.PeekPixels();
        if (!pixmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            return null;
        using var marked = pixmap.WithAlphaType(pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    private void DrawTiles(SKCanvas canvas, SKRect view, Picture picture, in SKMatrix matrix, SKPaint? paint)
    {
        var whole = PixelsOf(picture, matrix.ScaleX, matrix.ScaleY);
        var origin = new SKPoint(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        view.Offset(-origin.X, -origin.Y);
        canvas.ResetMatrix();
        for (var top = whole.Top; top < whole.Bottom; top += TileSize)
        {
            for (var left = whole.Left; left < whole.Right; left += TileSize)
            {
                var tile = new SKRectI(left, top, Math.Min(left + TileSize, whole.Right), Math.Min(top + TileSize, whole.Bottom));
                if (view.IntersectsWith(tile) && Get(new ImageKey(picture, matrix.ScaleX, matrix.ScaleY, tile)) is { } image)
                    canvas.DrawImage(image, origin.X + left, origin.Y + top, SKSamplingOptions.Default, paint);
            }
        }
    }

    private void DrawResampled(SKCanvas canvas, Picture picture, in SKMatrix matrix, float scale, SKPaint? paint)
    {
        var pixels = PixelsOf(picture, scale, scale);
        if (Get(new ImageKey(picture, scale, scale, pixels)) is not { } image)
            return;
        canvas.SetMatrix(SKMatrix.Concat(matrix, SKMatrix.CreateScale(1 / scale, 1 / scale)));
        canvas.DrawImage(image, pixels.Left, pixels.Top, Smooth, paint);
    }

    private SKImage? Get(ImageKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(Rasterise(key));
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry.Image;
    }

    private void DropUnusedSince(int oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;
            bytes -= entry.Bytes;
            entry.Image?.Dispose();
            entries.Remove(key);
        }
    }

    private readonly record struct ImageKey(Picture Picture, float ScaleX, float ScaleY, SKRectI Pixels);

    private sealed class Entry(SKImage? image)
    {
        public SKImage? Image => image;

        public int Bytes { get; } = image?.Info.BytesSize ?? 0;

        public int LastUsed { get; set; }
    }
}
