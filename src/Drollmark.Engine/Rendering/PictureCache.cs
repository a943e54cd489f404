using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>
/// Draws a picture the quickest way that still looks right: upright art of a steady size is copied from tiles made at exactly that size,
/// and the rest is resampled from an image near its size or, when it is large and simple, drawn as vectors.
/// </summary>
internal sealed class PictureCache(bool onGpu) : IDisposable
{
    private const int TileSize = 256;
    private const int LargestSingleImage = 2048;

    // Snapping to whole pixels shows on a small thing in slow motion, but not on scenery.
    private const float SceneryArea = 220 * 220;

    // In software, resampling this many pixels costs about as much as one drawing operation.
    private const float PixelsPerOperation = 15000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ImageStore images = new();
    private readonly Resampler resampler = new();
    private readonly WashPaints paints = new();
    private SKCanvas canvas = null!;
    private SKRect view;

    public void BeginFrame(SKCanvas target, SKRect viewport)
    {
        (canvas, view) = (target, viewport);
        images.BeginFrame();
        resampler.BeginFrame(target);
    }

    /// <param name="picture">What to draw.</param>
    /// <param name="matrix">From art pixels to the device.</param>
    /// <param name="before">The same in the frame before.</param>
    /// <param name="wash">Its recolouring.</param>
    public void Draw(Picture picture, in SKMatrix matrix, in SKMatrix before, in Wash wash)
    {
        var covered = matrix.MapRect(picture.Extent);
        var area = covered.Width * covered.Height;
        if (!(area > 0.25f) || !covered.IntersectsWith(view))
            return;
        var upright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
        var steady = upright && matrix.ScaleX == before.ScaleX && matrix.ScaleY == before.ScaleY;
        var canResample = resampler.CanDraw(canvas, matrix);
        var scale = NearbyScale(matrix, area);
        var largestScale = LargestSingleImage / Math.Max(picture.Extent.Width, picture.Extent.Height);
        covered.Intersect(view);
        if (steady && (area > SceneryArea || matrix == before) && !(canResample && wash.IsRecoloured))
            CopyTiles(picture, matrix, wash);
        else if (canResample && (!wash.IsPlain || covered.Width * covered.Height < picture.Complexity * PixelsPerOperation))
            ResampleTiles(picture, matrix, scale, wash);
        else if (!wash.IsPlain || (onGpu && scale <= largestScale))
            DrawImage(picture, matrix, Math.Min(scale, largestScale), wash);
        else
        {
            canvas.SetMatrix(matrix);
            canvas.DrawPicture(picture.Recording);
        }
    }

    /// <param name="texture">What to draw.</param>
    /// <param name="matrix">From its pixels, counted from the top left, to the device.</param>
    /// <param name="wash">Its recolouring.</param>
    public void Draw(Texture texture, in SKMatrix matrix, in Wash wash)
    {
        if (resampler.CanDraw(canvas, matrix))
            resampler.Draw(canvas, texture.Shown, SKRectI.Create(texture.Width, texture.Height), matrix, wash);
        else
        {
            canvas.SetMatrix(matrix);
            canvas.DrawImage(texture.Image, -Resampler.Apron, -Resampler.Apron, Smooth, paints.For(wash));
        }
    }

    public void Dispose()
    {
        images.Dispose();
        paints.Dispose();
    }

    /// <summary>One of a few sizes, half an octave apart: the next one up, but the nearest for scenery, whose images are costly.</summary>
    private static float NearbyScale(in SKMatrix matrix, float area)
    {
        var scale = Math.Max(new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        return MathF.Pow(2, MathF.Ceiling((MathF.Log2(scale) * 2) - (area > 4 * SceneryArea ? 0.5f : 0.15f)) / 2);
    }

    private static SKRectI PixelsOf(Picture picture, Vector2 scale) =>
        SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scale.X, scale.Y).MapRect(picture.Extent), 1, 1), outwards: true);

    private static int TileCount(SKRectI whole) => TilesAlong(whole.Width) * TilesAlong(whole.Height);

    private static int TilesAlong(int pixels) => (pixels + TileSize - 1) / TileSize;

    private static SKRectI Tile(SKRectI whole, int index)
    {
        var (row, column) = Math.DivRem(index, TilesAlong(whole.Width));
        return SKRectI.Intersect(whole, SKRectI.Create(whole.Left + (column * TileSize), whole.Top + (row * TileSize), TileSize, TileSize));
    }

    private void CopyTiles(Picture picture, in SKMatrix matrix, in Wash wash)
    {
        var scale = new Vector2(matrix.ScaleX, matrix.ScaleY);
        var whole = PixelsOf(picture, scale);
        var (x, y) = (MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        var inView = SKRect.Create(view.Left - x, view.Top - y, view.Width, view.Height);
        canvas.ResetMatrix();
        for (var i = 0; i < TileCount(whole); i++)
        {
            var tile = Tile(whole, i);
            if (inView.IntersectsWith(tile) && images.Get(picture, scale, tile) is { } stored)
                canvas.DrawImage(stored.Image, x + tile.Left, y + tile.Top, SKSamplingOptions.Default, paints.For(wash));
        }
    }

    private void ResampleTiles(Picture picture, in SKMatrix matrix, float scale, in Wash wash)
    {
        var whole = PixelsOf(picture, new Vector2(scale));
        var toDevice = SKMatrix.Concat(matrix, SKMatrix.CreateScale(1 / scale, 1 / scale));
        for (var i = 0; i < TileCount(whole); i++)
        {
            var tile = Tile(whole, i);
            var withApron = SKRectI.Inflate(tile, Resampler.Apron, Resampler.Apron);
            if (toDevice.MapRect(tile).IntersectsWith(view) && images.Get(picture, new Vector2(scale), withApron) is { } stored)
                resampler.Draw(canvas, stored.Pixels, tile, toDevice, wash);
        }
    }

    private void DrawImage(Picture picture, in SKMatrix matrix, float scale, in Wash wash)
    {
        var pixels = PixelsOf(picture, new Vector2(scale));
        if (images.Get(picture, new Vector2(scale), pixels) is not { } stored)
            return;
        canvas.SetMatrix(SKMatrix.Concat(matrix, SKMatrix.CreateScale(1 / scale, 1 / scale)));
        canvas.DrawImage(stored.Image, pixels.Left, pixels.Top, Smooth, paints.For(wash));
    }
}
