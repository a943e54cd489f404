namespace Drollmark.Engine;

/// <summary>Fills a rectangle, centred on the object, with repeats of a picture that can be scrolled.</summary>
public sealed class TiledSprite : Renderer
{
    public required Picture Picture { get; set; }

    /// <summary>Art pixels from one repeat to the next; 0 on an axis that does not repeat.</summary>
    public required Vector2 Period { get; set; }

    /// <summary>In the object's units.</summary>
    public required Vector2 Size { get; set; }

    /// <summary>In periods. As it grows, the pattern slides left and down.</summary>
    public Vector2 Offset { get; set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    internal override void Draw(Brush brush)
    {
        const float scale = 1 / Sprite.StandardPixelsPerUnit;
        var period = Period * scale;
        var origin = -Offset * period;
        var (first, last) = (Repeats(LocalBounds.Min - (Picture.Bounds.Max * scale)), Repeats(LocalBounds.Max - (Picture.Bounds.Min * scale)));
        brush.Clip(LocalBounds);
        for (var y = MathF.Ceiling(first.Y); y <= last.Y; y++)
        {
            for (var x = MathF.Ceiling(first.X); x <= last.X; x++)
                brush.Draw(Picture, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin + (new Vector2(x, y) * period)));
        }

        Vector2 Repeats(Vector2 to) => new(period.X == 0 ? 0 : (to.X - origin.X) / period.X, period.Y == 0 ? 0 : (to.Y - origin.Y) / period.Y);
    }
}
