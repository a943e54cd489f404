using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>Recorded vector art that never changes, measured in art pixels from its pivot.</summary>
public sealed class Picture
{
    internal static readonly SKRect Everywhere = new(-16384, -16384, 16384, 16384);

    private Picture(SKPicture recording) => (Recording, Extent, Complexity) = (recording, recording.CullRect, recording.ApproximateOperationCount);

    /// <summary>With y up.</summary>
    public Rect Bounds => new(Extent.Left, -Extent.Bottom, Extent.Width, Extent.Height);

    internal SKPicture Recording { get; }

    /// <summary>With y down, as the art is drawn.</summary>
    internal SKRect Extent { get; }

    internal int Complexity { get; }

    /// <summary>For a picture that is fixed as pixels: those, with an empty apron around them, and where they lie in art pixels.</summary>
    internal (SKImage Image, SKPixmap Pixels, SKMatrix Placement)? Raster { get; private set; }

    /// <summary>Pictures laid one over the other, each placed in art pixels with y up.</summary>
    public static Picture Stack(IEnumerable<(Picture Picture, Matrix3x2 Placement)> layers) => Record(canvas =>
    {
        var flip = Matrix3x2.CreateScale(1, -1);
        foreach (var (picture, placement) in layers)
        {
            canvas.Save();
            canvas.Concat((flip * placement * flip).ToSkia());
            picture.Recording.Playback(canvas);
            canvas.Restore();
        }
    });

    /// <summary>A line with flat ends through points in art pixels, y up; with a dash and a gap, a broken one.</summary>
    public static Picture Line(IEnumerable<Vector2> points, float width, Colour colour, Vector2? dash = null) => Record(canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, -point.Y))], close: false);
        using var path = builder.Detach();
        using var dashes = dash is { } lengths ? SKPathEffect.CreateDash([lengths.X, lengths.Y], 0) : null;
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = colour.ToSkia() };
        paint.PathEffect = dashes;
        canvas.DrawPath(path, paint);
    });

    /// <summary>Pictures laid one over the other, as <see cref="Stack"/> lays them, with a rim around their whole silhouette, fixed as pixels.</summary>
    public static Picture Rimmed(IEnumerable<(Picture Picture, Matrix3x2 Placement)> layers, Colour colour, float width, float resolution)
    {
        // The pile is only drawn once, so its recording is let go at once rather than left to the collector, which does not see its size.
        var pile = Stack(layers);
        using var recording = pile.Recording;
        return pile.Rimmed(colour, width, resolution);
    }

    /// <summary>
    /// The picture with a rim around its whole silhouette, fixed as pixels at some number to the art pixel. The pixels are cut to what was
    /// drawn, since a picture's extent only bounds what it draws: that of a pile of turned slices can be four times too large.
    /// </summary>
    public Picture Rimmed(Colour colour, float width, float resolution)
    {
        const int directions = 12;
        var area = SKRect.Inflate(Extent, width + Resampler.Apron + 1, width + Resampler.Apron + 1);
        var (plain, drawn) = Plain(area, resolution);
        using var _ = plain;
        var margin = (int)MathF.Ceiling((width + 1) * resolution) + Resampler.Apron;
        var cut = SKRectI.Inflate(drawn, margin, margin);
        using var surface = SKSurface.Create(new SKImageInfo(cut.Width, cut.Height));
        var canvas = surface.Canvas;
        for (var i = 0; i < directions; i++)
        {
            var offset = Vector2.Round(Maths.Direction(i * 360f / directions) * width * resolution);
            canvas.DrawImage(plain, offset.X - cut.Left, offset.Y - cut.Top, SKSamplingOptions.Default);
        }

        canvas.DrawColor(colour.ToSkia(), SKBlendMode.SrcIn);
        canvas.DrawImage(plain, -cut.Left, -cut.Top, SKSamplingOptions.Default);
        var rimmed = surface.Snapshot();
        var (left, top) = (area.Left + (cut.Left / resolution), area.Top + (cut.Top / resolution));
        var place = SKRect.Create(left, top, rimmed.Width / resolution, rimmed.Height / resolution);
        var picture = Record(target => target.DrawImage(rimmed, place, new SKSamplingOptions(SKFilterMode.Linear)));
        var placement = SKMatrix.CreateScaleTranslation(1 / resolution, 1 / resolution, left, top);
        picture.Raster = (rimmed, rimmed.PeekPixels(), placement);
        return picture;
    }

    /// <summary>The picture fixed as pixels over an area, and the pixels that it drew on.</summary>
    private (SKImage Image, SKRectI Drawn) Plain(SKRect area, float resolution)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(area.Width * resolution), (int)(area.Height * resolution)));
        surface.Canvas.Scale(resolution);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(Recording);
        using var pixmap = surface.PeekPixels();
        return (surface.Snapshot(), DrawnIn(pixmap.GetPixelSpan<uint>(), pixmap.Width));
    }

    /// <summary>The smallest rectangle that holds every pixel that is not clear; one pixel in the corner when there is none.</summary>
    private static SKRectI DrawnIn(ReadOnlySpan<uint> pixels, int width)
    {
        var (left, top, right, bottom) = (width, int.MaxValue, 0, 0);
        for (var y = 0; y < pixels.Length / width; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return top == int.MaxValue ? SKRectI.Create(1, 1) : new SKRectI(left, top, right, bottom);
    }

    /// <summary>A picture whose bounds are those of what was drawn.</summary>
    internal static Picture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Everywhere, useRTree: true));
        return new Picture(recorder.EndRecording());
    }

    /// <summary>The picture at another size, centred, with only its middle stretched so that its corners keep their shape.</summary>
    internal Picture Sliced(Vector2 size, Vector2 border) => Record(canvas =>
    {
        var shrink = Math.Min(1, Math.Min(size.X / Math.Max(2 * border.X, 1), size.Y / Math.Max(2 * border.Y, 1)));
        var (fromX, fromY) = (Cuts(Extent.Left, Extent.Right, border.X), Cuts(Extent.Top, Extent.Bottom, border.Y));
        var (toX, toY) = (Cuts(-size.X / 2, size.X / 2, border.X * shrink), Cuts(-size.Y / 2, size.Y / 2, border.Y * shrink));
        for (var cell = 0; cell < 9; cell++)
        {
            var (from, to) = (Cell(fromX, fromY, cell), Cell(toX, toY, cell));
            if (to.Width <= 0 || to.Height <= 0)
                continue;
            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            Recording.Playback(canvas);
            canvas.Restore();
        }

        static float[] Cuts(float min, float max, float border) => [min, min + border, max - border, max];
        static SKRect Cell(float[] x, float[] y, int cell) => new(x[cell % 3], y[cell / 3], x[(cell % 3) + 1], y[(cell / 3) + 1]);
    });
}
