using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>What a renderer draws with. It takes coordinates in the renderer's own space and knows its tint, opacity and masks.</summary>
internal sealed class Brush(bool onGpu) : IDisposable
{
    private readonly PictureCache pictures = new(onGpu);
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder pathBuilder = new();
    private readonly SKRoundRect roundRect = new();
    private SKCanvas canvas = null!;
    private Renderer renderer = null!;
    private Matrix4x4 toDevice;
    private SKMatrix localToDevice;
    private Colour tint;
    private bool preparing;

    /// <param name="target">What to draw on.</param>
    /// <param name="viewport">The part of it that shows.</param>
    /// <param name="prepare">Draw nothing yet, but have other threads start on the images that drawing will need.</param>
    public void BeginFrame(SKCanvas target, SKRect viewport, bool prepare = false)
    {
        (canvas, preparing) = (target, prepare);
        pictures.BeginFrame(target, viewport, prepare);
    }

    public void Draw(Renderer subject, in Matrix4x4 projection, float opacity, Mask? mask)
    {
        var placed = subject.Owner.LocalToWorld * projection;
        if (!(placed.M44 > 0.01f))
            return;
        (renderer, toDevice, tint) = (subject, projection, subject.Tint.WithAlpha(subject.Tint.A * opacity));
        var saved = canvas.Save();
        try
        {
            for (; mask is { IsRunning: true }; mask = mask.Owner.Parent?.GetInParents<Mask>())
            {
                localToDevice = Skia.Flatten(mask.Owner.LocalToWorld * projection);
                Clip(mask.Owner.Require<Box>().Rect, mask.CornerRadius);
            }

            localToDevice = Skia.Flatten(placed);
            subject.Draw(this);
        }
        catch (Exception exception) when (!preparing)
        {
            Log.Exception(exception, subject.Owner);
        }
        catch (Exception)
        {
            // Drawing will meet it again and report it.
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>From here on, this renderer's coordinates are those of the world's plane at a depth.</summary>
    public void UseWorldSpace(float z) => localToDevice = Skia.Flatten(Matrix4x4.CreateTranslation(0, 0, z) * toDevice);

    public void Clip(Rect rect, float cornerRadius = 0)
    {
        if (preparing)
            return;
        canvas.SetMatrix(localToDevice);
        roundRect.SetRect(rect.ToSkia(), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundRect, antialias: cornerRadius > 0);
    }

    /// <summary>Keeps a share of a full turn, clockwise from the top.</summary>
    public void ClipToWedge(Rect rect, float share)
    {
        if (preparing)
            return;
        pathBuilder.MoveTo(rect.Centre.X, rect.Centre.Y);
        pathBuilder.ArcTo(Rect.Around(rect.Centre, new Vector2(rect.Size.Length())).ToSkia(), 90, -360 * share, forceMoveTo: false);
        using var wedge = pathBuilder.Detach();
        canvas.SetMatrix(localToDevice);
        canvas.ClipPath(wedge, antialias: true);
    }

    /// <param name="picture">What to draw.</param>
    /// <param name="placement">From art pixels, y up, to the renderer's space.</param>
    /// <param name="opacity">On top of the renderer's own.</param>
    /// <param name="fleeting">It will never be drawn just so again.</param>
    public void Draw(Picture picture, Matrix3x2 placement, float opacity = 1, bool fleeting = false)
    {
        var matrix = SKMatrix.Concat(localToDevice, (Matrix3x2.CreateScale(1, -1) * placement).ToSkia());
        var wash = new Wash(tint.WithAlpha(tint.A * opacity), renderer.Flash);
        pictures.Draw(picture, matrix, fleeting ? default : renderer.LastPlacement, wash, wash == renderer.LastWash);
        if (!preparing)
            (renderer.LastPlacement, renderer.LastWash) = (matrix, wash);
    }

    public void Draw(Texture texture, Rect rect)
    {
        if (preparing)
            return;
        var placement = SKMatrix.CreateScaleTranslation(rect.Width / texture.Width, -rect.Height / texture.Height, rect.X, rect.Max.Y);
        pictures.Draw(texture, SKMatrix.Concat(localToDevice, placement), new Wash(tint, renderer.Flash));
    }

    public void Fill(Rect rect, float cornerRadius)
    {
        if (preparing)
            return;
        (shapePaint.IsStroke, shapePaint.Color, shapePaint.PathEffect) = (false, tint.ToSkia(), null);
        canvas.SetMatrix(localToDevice);
        canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, shapePaint);
    }

    public void Draw(LineRenderer line)
    {
        if (preparing)
            return;
        pathBuilder.MoveTo(line.Points[0].X, line.Points[0].Y);
        for (var i = 1; i < line.Points.Count; i++)
            pathBuilder.LineTo(line.Points[i].X, line.Points[i].Y);
        using var path = pathBuilder.Detach();
        using var dash = line.Dash == Vector2.Zero ? null : SKPathEffect.CreateDash([line.Dash.X, line.Dash.Y], 0);
        (shapePaint.IsStroke, shapePaint.PathEffect) = (true, dash);
        shapePaint.StrokeCap = line.HasFlatEnds ? SKStrokeCap.Butt : SKStrokeCap.Round;
        canvas.SetMatrix(localToDevice);
        Stroke(path, line.Outline, line.Width + (2 * line.OutlineWidth));
        Stroke(path, line.Colour, line.Width);
    }

    public void Dispose()
    {
        pictures.Dispose();
        shapePaint.Dispose();
        pathBuilder.Dispose();
        roundRect.Dispose();
    }

    private void Stroke(SKPath path, Colour colour, float width)
    {
        (shapePaint.Color, shapePaint.StrokeWidth) = ((colour * tint).ToSkia(), width);
        if (colour.A > 0)
            canvas.DrawPath(path, shapePaint);
    }
}
