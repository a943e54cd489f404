using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>
/// Draws a picture the quickest way that still looks right: upright art of a steady size is copied from tiles made at exactly that size,
/// and the rest is resampled from an image near its size or, when it is large and simple, drawn as vectors.
/// </summary>
internal sealed class PictureCache(bool onGpu) : IDisposable
{
    private const int FewTiles = 8;
    private const int LargestSingleImage = 2048;

    // Snapping to whole pixels shows on a small thing in slow motion, but not on scenery.
    private const float SceneryArea = 220 * 220;

    // In software, resampling this many pixels costs about as much as one drawing operation.
    private const float PixelsPerOperation = 15000;

    // On a GPU, a picture too large for one image is drawn as vectors up to this many operations, and beyond it from tiles.
    private const int MostOperationsOnGpu = 1000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ImageStore images = new();
    private readonly Resampler resampler = new();
    private readonly WashPaints paints = new();
    private readonly ConditionalWeakTable<Picture, LastScale> lastScales = [];
    private SKCanvas canvas = null!;
    private SKRect view, drawn;
    private bool preparing, remembers;

    /// <summary>The last picture drawn was drawn in a way that the same drawing will improve on once other threads have made its images.</summary>
    public bool StoodIn { get; private set; }

    /// <summary>
    /// The last picture is drawn as shapes, whose edges the drawing library shades a little differently where a clip cuts across them,
    /// rather than from images, which come out the same under any clip.
    /// </summary>
    public bool DrawsShapes { get; private set; }

    /// <param name="target">What to draw on.</param>
    /// <param name="viewport">The part of it that shows. How each picture is drawn depends on that alone, and not on what part is drawn.</param>
    /// <param name="pass">Which pass of the frame.</param>
    public void BeginFrame(SKCanvas target, SKRect viewport, in Pass pass)
    {
        (canvas, view, drawn, preparing, remembers) = (target, viewport, pass.Drawn, pass.Prepares, pass is { Prepares: false, IsLast: true });
        if (pass is { Prepares: false, IsFirst: true })
            images.BeginFrame();
        resampler.BeginFrame(target);
    }

    /// <param name="picture">What to draw.</param>
    /// <param name="matrix">From art pixels to the device.</param>
    /// <param name="before">The same in the frame before.</param>
    /// <param name="wash">Its recolouring.</param>
    /// <param name="isWashSteady">It had the same one in the frame before.</param>
    public void Draw(Picture picture, in SKMatrix matrix, in SKMatrix before, in Wash wash, bool isWashSteady)
    {
        (StoodIn, DrawsShapes) = (false, false);
        var covered = matrix.MapRect(picture.Extent);
        var area = covered.Width * covered.Height;
        if (!(area > 0.25f) || !covered.IntersectsWith(drawn))
            return;
        var upright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
        var steady = upright && matrix.ScaleX == before.ScaleX && matrix.ScaleY == before.ScaleY;
        var canResample = resampler.CanDraw(canvas, matrix);
        if (canResample && picture.Raster is var (image, pixels, placement))
        {
            if (preparing)
                return;
            var inner = SKRectI.Inflate(SKRectI.Create(image.Width, image.Height), -Resampler.Apron, -Resampler.Apron);
            resampler.Draw(canvas, pixels.GetPixelSpan<uint>(), inner, SKMatrix.Concat(matrix, placement), wash);
            return;
        }

        var scale = NearbyScale(matrix, area);
        var largestScale = LargestSingleImage / Math.Max(picture.Extent.Width, picture.Extent.Height);
        covered.Intersect(view);

        // Scenery that keeps its tint, as at night, gets tiles in that tint.
        var keepsTint = isWashSteady && area > SceneryArea && wash.Flash.A == 0;
        var tint = keepsTint ? wash.Tint.WithAlpha(1) : Colour.White;
        var rest = keepsTint ? wash with { Tint = Colour.White.WithAlpha(wash.Tint.A) } : wash;
        var copies = steady && (area > SceneryArea || matrix == before) && !(canResample && rest.IsRecoloured);
        var stretchesTiles = canResample
            ? !wash.IsPlain || covered.Width * covered.Height < picture.Complexity * PixelsPerOperation
            : onGpu && scale > largestScale && picture.Complexity > MostOperationsOnGpu;
        if (copies && !(stretchesTiles && (StoodIn = AwaitsTiles(picture, matrix, tint, scale))))
            CopyTiles(picture, matrix, tint, rest);
        else if (stretchesTiles)
            ResampleTiles(picture, matrix, scale, tint, rest);
        else if (!wash.IsPlain || (onGpu && scale <= largestScale))
            DrawImage(picture, matrix, Math.Min(scale, largestScale), wash);
        else
        {
            DrawsShapes = true;
            if (preparing)
                return;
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

    private Tiles ExactTiles(Picture picture, in SKMatrix matrix, Colour tint)
    {
        var scale = new Vector2(matrix.ScaleX, matrix.ScaleY);
        var inView = SKRect.Create(drawn.Left - MathF.Round(matrix.TransX), drawn.Top - MathF.Round(matrix.TransY), drawn.Width, drawn.Height);
        return new Tiles(new(picture, scale, PixelsOf(picture, scale), tint), inView, Apron: 0);
    }

    private Tiles NearbyTiles(Picture picture, in SKMatrix matrix, float scale, Colour tint, out SKMatrix toDevice)
    {
        toDevice = SKMatrix.Concat(matrix, SKMatrix.CreateScale(1 / scale, 1 / scale));
        var inView = toDevice.TryInvert(out var back) ? back.MapRect(drawn) : SKRect.Empty;
        return new Tiles(new(picture, new Vector2(scale), PixelsOf(picture, new Vector2(scale)), tint), inView, Resampler.Apron);
    }

    /// <summary>After a zoom, a large picture goes on being resampled until other threads have made its tiles at the new size.</summary>
    private bool AwaitsTiles(Picture picture, in SKMatrix matrix, Colour tint, float nearbyScale)
    {
        var exact = ExactTiles(picture, matrix, tint);
        if (exact.Count <= FewTiles || AreReady(exact) || !AreReady(NearbyTiles(picture, matrix, nearbyScale, tint, out _)))
            return false;
        Prepare(exact, margin: 0);
        return true;
    }

    private bool AreReady(in Tiles tiles)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles.IsInView(i) && !images.IsReady(tiles.PieceAt(i)))
                return false;
        }

        return true;
    }

    /// <summary>Shares the making of a large picture's tiles among the cores, and starts on those that panning will show next.</summary>
    /// <param name="all">Small pictures too, when the frame itself will not make them.</param>
    private void Prepare(in Tiles tiles, float margin = Tiles.Size / 2, bool all = false)
    {
        // From the far end, since the frame itself starts on the first.
        for (var i = tiles.Count - 1; i >= 0 && (all || tiles.Count > FewTiles); i--)
        {
            if (tiles.IsInView(i, margin))
                images.Prepare(tiles.PieceAt(i));
        }
    }

    private void CopyTiles(Picture picture, in SKMatrix matrix, Colour tint, in Wash wash)
    {
        var tiles = ExactTiles(picture, matrix, tint);
        var (x, y) = (MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        Prepare(tiles, all: preparing);
        if (preparing)
            return;
        canvas.ResetMatrix();
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles.IsInView(i) && images.Get(tiles.PieceAt(i)) is { } stored)
                canvas.DrawImage(stored.Image, x + tiles[i].Left, y + tiles[i].Top, SKSamplingOptions.Default, paints.For(wash));
        }
    }

    private void ResampleTiles(Picture picture, in SKMatrix matrix, float scale, Colour tint, in Wash wash)
    {
        var tiles = NearbyTiles(picture, matrix, scale, tint, out var toDevice);
        Prepare(tiles, all: preparing);
        if (preparing)
            return;

        // In a zoom, a picture goes on coming from the tiles of the size before until other threads have made those of the next.
        var last = lastScales.GetValue(picture, static _ => new());
        if (last.Scale > 0 && last.Scale != scale && !AreReady(tiles) && NearbyTiles(picture, matrix, last.Scale, tint, out var beforeToDevice) is var before
            && AreReady(before))
        {
            Prepare(tiles, margin: 0, all: true);
            (tiles, toDevice, StoodIn) = (before, beforeToDevice, true);
        }
        else if (remembers)
            last.Scale = scale;

        for (var i = 0; i < tiles.Count; i++)
        {
            if (!tiles.IsInView(i) || images.Get(tiles.PieceAt(i)) is not { } stored)
                continue;
            if (resampler.CanDraw(canvas, matrix))
            {
                resampler.Queue(canvas, stored.Pixels, tiles[i], toDevice, wash);
                continue;
            }

            var inner = SKRect.Create(Resampler.Apron, Resampler.Apron, tiles[i].Width, tiles[i].Height);
            canvas.SetMatrix(toDevice);
            canvas.DrawImage(stored.Image, inner, tiles[i], Smooth, paints.For(wash));
        }

        resampler.Flush();
    }

    private void DrawImage(Picture picture, in SKMatrix matrix, float scale, in Wash wash)
    {
        var pixels = PixelsOf(picture, new Vector2(scale));
        var piece = new ImageStore.Piece(picture, new Vector2(scale), pixels, Colour.White);
        if (preparing)
        {
            images.Prepare(piece);
            return;
        }

        if (images.Get(piece) is not { } stored)
            return;
        canvas.SetMatrix(SKMatrix.Concat(matrix, SKMatrix.CreateScale(1 / scale, 1 / scale)));
        canvas.DrawImage(stored.Image, pixels.Left, pixels.Top, Smooth, paints.For(wash));
    }

    private sealed class LastScale
    {
        public float Scale;
    }
}
