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
