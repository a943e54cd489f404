using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>What a renderer draws with. It takes coordinates in the renderer's own space and knows its tint, opacity and masks.</summary>
/// <param name="changes">Where the first pass of a frame notes each drawing operation, when only what changes is drawn.</param>
/// <param name="sharesMemory">It remembers how things stood in one memory with the other brushes that share it, rather than its own.</param>
internal sealed class Brush(bool onGpu, ChangedAreas? changes = null, bool sharesMemory = false) : IDisposable
{
    private static readonly ConditionalWeakTable<Renderer, Placement> Shared = [];

    private readonly PictureCache pictures = new(onGpu);
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder pathBuilder = new();
    private readonly SKRoundRect roundRect = new();
    private readonly ConditionalWeakTable<Renderer, Placement> placements = sharesMemory ? Shared : [];
    private SKCanvas canvas = null!;
    private Renderer renderer = null!;
    private Placement placement = null!;

    // How the renderer's picture before this one was put on the device: in this frame, or for its first, at the end of the frame before.
    private SKMatrix placedBefore;
    private Wash washBefore;
    private Matrix4x4 toDevice;
    private SKMatrix localToDevice;
    private Colour tint;
    private bool preparing, remembers, hidden;
    private ChangedAreas.Fingerprint clipping;
    private int operation;

    /// <summary>Starts a pass over the frame.</summary>
    /// <param name="target">What to draw on.</param>
    /// <param name="viewport">The part of it that shows.</param>
    /// <param name="pass">Which pass, and what part of the viewport it draws.</param>
    public void BeginFrame(SKCanvas target, SKRect viewport, in Pass pass)
    {
        (canvas, preparing, remembers, operation) = (target, pass.Prepares, pass is { Prepares: false, IsLast: true }, 0);
        pictures.BeginFrame(target, viewport, pass);
    }

    /// <param name="hidden">Something else will cover it: in the first pass its images are made ready, but it is not noted as drawn.</param>
    public void Draw(Renderer subject, in Matrix4x4 projection, float opacity, Mask? mask, bool hidden = false)
    {
        this.hidden = hidden;
        var placed = subject.Owner.LocalToWorld * projection;
        if (!(placed.M44 > 0.01f))
            return;
        (renderer, toDevice, tint, clipping) = (subject, projection, subject.Tint.WithAlpha(subject.Tint.A * opacity), default);
        placement = placements.GetValue(subject, static _ => new());
        (placedBefore, washBefore) = (placement.Matrix, placement.Wash);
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

        // Every pass of a frame starts from the same memory, so that each part of it is drawn as the whole frame would be.
        if (remembers)
            (placement.Matrix, placement.Wash) = (placedBefore, washBefore);
        canvas.RestoreToCount(saved);
    }

    /// <summary>From here on, this renderer's coordinates are those of the world's plane at a depth.</summary>
    public void UseWorldSpace(float z) => localToDevice = Skia.Flatten(Matrix4x4.CreateTranslation(0, 0, z) * toDevice);

    public void Clip(Rect rect, float cornerRadius = 0)
    {
        clipping.Add(localToDevice);
        clipping.Add(rect.ToSkia());
        clipping.Add(cornerRadius);
        if (preparing)
            return;
        canvas.SetMatrix(localToDevice);
        roundRect.SetRect(rect.ToSkia(), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundRect, antialias: cornerRadius > 0);
    }

    /// <summary>Keeps a share of a full turn, clockwise from the top.</summary>
    public void ClipToWedge(Rect rect, float share)
    {
        clipping.Add(localToDevice);
        clipping.Add(rect.ToSkia());
        clipping.Add(share + 2);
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
        var before = fleeting ? default : placedBefore;
        var isWashSteady = wash == washBefore;
        var noted = Fingerprint(1);
        if (noted is { } fingerprint)
        {
            fingerprint.Add(picture);
            fingerprint.Add(picture.Extent);
            fingerprint.Add(matrix);
            Add(ref fingerprint, wash);

            // How it is drawn depends on how it stood before, as well as where it stands.
            fingerprint.Add(before.ScaleX);
            fingerprint.Add(before.ScaleY);
            fingerprint.Add((matrix == before ? 1u : 0u) | (isWashSteady ? 2u : 0u));
            noted = fingerprint;
        }

        pictures.Draw(picture, matrix, before, wash, isWashSteady);
        if (noted is { } drawn)
            Note(drawn, matrix.MapRect(picture.Extent), pictures.DrawsShapes);
        if (!preparing && pictures.StoodIn)
            changes?.Unsettle(operation - 1);
        (placedBefore, washBefore) = (matrix, wash);
    }

    public void Draw(Texture texture, Rect rect)
    {
        var placement = SKMatrix.Concat(localToDevice, SKMatrix.CreateScaleTranslation(rect.Width / texture.Width, -rect.Height / texture.Height, rect.X, rect.Max.Y));
        var wash = new Wash(tint, renderer.Flash);
        if (Fingerprint(2) is { } noted)
        {
            noted.Add(texture);
            noted.Add((ulong)texture.Version);
            noted.Add(placement);
            Add(ref noted, wash);
            Note(noted, isShape: false, touched: placement.MapRect(SKRect.Create(-Resampler.Apron, -Resampler.Apron, texture.Width + (2 * Resampler.Apron), texture.Height + (2 * Resampler.Apron))));
        }

        if (!preparing)
            pictures.Draw(texture, placement, wash);
    }

    public void Fill(Rect rect, float cornerRadius)
    {
        if (Fingerprint(3) is { } noted)
        {
            noted.Add(localToDevice);
            noted.Add(rect.ToSkia());
            noted.Add(cornerRadius);
            noted.Add(tint);
            Note(noted, localToDevice.MapRect(rect.ToSkia()), isShape: true);
        }

        if (preparing)
            return;
        (shapePaint.IsStroke, shapePaint.Color, shapePaint.PathEffect) = (false, tint.ToSkia(), null);
        canvas.SetMatrix(localToDevice);
        canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, shapePaint);
    }

    public void Draw(LineRenderer line)
    {
        if (Fingerprint(4) is { } noted)
            Note(line, noted);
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

    private static void Add(ref ChangedAreas.Fingerprint noted, in Wash wash)
    {
        noted.Add(wash.Tint);
        noted.Add(wash.Flash);
    }

    /// <summary>Of a drawing operation of some kind, with the clips it is drawn in; null where nothing is noted.</summary>
    private ChangedAreas.Fingerprint? Fingerprint(uint kind)
    {
        if (changes is null || hidden)
            return null;
        if (!preparing)
        {
            operation++;
            return null;
        }

        var noted = clipping;
        noted.Add(kind);
        return noted;
    }

    private void Note(in ChangedAreas.Fingerprint noted, SKRect touched, bool isShape) => changes!.Note(noted.Value, touched, isShape);

    private void Note(LineRenderer line, ChangedAreas.Fingerprint noted)
    {
        noted.Add(localToDevice);
        noted.Add(line.Colour * tint);
        noted.Add(line.Outline * tint);
        noted.Add(line.Width);
        noted.Add(line.OutlineWidth);
        noted.Add(line.Dash.X);
        noted.Add(line.Dash.Y);
        noted.Add(line.HasFlatEnds ? 1u : 0u);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in line.Points)
        {
            noted.Add(point.X);
            noted.Add(point.Y);
            (least, most) = (Vector2.Min(least, new Vector2(point.X, point.Y)), Vector2.Max(most, new Vector2(point.X, point.Y)));
        }

        var reach = (line.Width / 2) + line.OutlineWidth;
        Note(noted, localToDevice.MapRect(SKRect.Inflate(new SKRect(least.X, least.Y, most.X, most.Y), reach, reach)), isShape: true);
    }

    private void Stroke(SKPath path, Colour colour, float width)
    {
        (shapePaint.Color, shapePaint.StrokeWidth) = ((colour * tint).ToSkia(), width);
        if (colour.A > 0)
            canvas.DrawPath(path, shapePaint);
    }

    /// <summary>How a renderer's last picture was put on the device at the end of the last frame, to tell what stands still from what moves.</summary>
    private sealed class Placement
    {
        public SKMatrix Matrix;
        public Wash Wash;
    }
}
