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
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = colour.ToSkia(), PathEffect = dashes };
        canvas.DrawPath(path, paint);
    });

    /// <summary>The picture with a rim around its whole silhouette.</summary>
    public Picture Rimmed(Colour colour, float width) => Record(canvas =>
    {
        using var paint = new SKPaint();
        using var filled = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
        using var swollen = SKImageFilter.CreateDilate(width, width);
        (paint.ColorFilter, paint.ImageFilter) = (filled, swollen);
        canvas.SaveLayer(SKRect.Inflate(Extent, width, width), paint);
        canvas.DrawPicture(Recording);
        canvas.Restore();
        Recording.Playback(canvas);
    });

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
