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

    /// <summary>The picture with a rim around its whole silhouette, fixed as pixels at some number to the art pixel.</summary>
    public Picture Rimmed(Colour colour, float width, float resolution)
    {
        const int directions = 12;
        var area = SKRect.Inflate(Extent, width + Resampler.Apron + 1, width + Resampler.Apron + 1);
        using var surface = SKSurface.Create(new SKImageInfo((int)(area.Width * resolution), (int)(area.Height * resolution)));
        var canvas = surface.Canvas;
        canvas.Scale(resolution);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(Recording);
        using var plain = surface.Snapshot();

        canvas.ResetMatrix();
        for (var i = 0; i < directions; i++)
        {
            var offset = Vector2.Round(Maths.Direction(i * 360f / directions) * width * resolution);
            canvas.DrawImage(plain, offset.X, offset.Y, SKSamplingOptions.Default);
        }

        canvas.DrawColor(colour.ToSkia(), SKBlendMode.SrcIn);
        canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default);
        var rimmed = surface.Snapshot();
        var place = SKRect.Create(area.Left, area.Top, rimmed.Width / resolution, rimmed.Height / resolution);
        var picture = Record(target => target.DrawImage(rimmed, place, new SKSamplingOptions(SKFilterMode.Linear)));
        var placement = SKMatrix.CreateScaleTranslation(1 / resolution, 1 / resolution, area.Left, area.Top);
        picture.Raster = (rimmed, rimmed.PeekPixels(), placement);
        return picture;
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
