namespace Drollmark.Engine;

public enum ImageFill
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>Shows a picture in its object's <see cref="Box"/>, as large as fits. With no picture it fills the box with its tint.</summary>
public sealed class Image : Renderer
{
    private (Picture Source, Vector2 Size, Picture Result)? sliced;

    public Picture? Picture { get; set; }

    /// <summary>Art pixels at each edge that keep their size while the middle stretches to fill the box.</summary>
    public Vector2? Border { get; set; }

    /// <summary>For an image without a picture.</summary>
    public float CornerRadius { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public override Rect LocalBounds => Owner.Require<Box>().Rect;

    private protected override void OnAttach() => Owner.GetOrAdd<Box>();

    internal override void Draw(Brush brush)
    {
        var rect = LocalBounds;
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (FillAmount < 1)
            ClipToFill(brush, rect);
        if (Picture is null)
            brush.Fill(rect, CornerRadius);
        else if (Border is { } border)
        {
            if (sliced?.Source != Picture || sliced.Value.Size != rect.Size)
                sliced = (Picture, rect.Size, Picture.Sliced(rect.Size, border));
            brush.Draw(sliced.Value.Result, Matrix3x2.CreateTranslation(rect.Centre));
        }
        else
        {
            var scale = Math.Min(rect.Width / Picture.Bounds.Width, rect.Height / Picture.Bounds.Height);
            brush.Draw(Picture, Matrix3x2.CreateScale(scale) with { Translation = rect.Centre - (Picture.Bounds.Centre * scale) });
        }
    }

    private void ClipToFill(Brush brush, Rect rect)
    {
        if (Fill == ImageFill.Clockwise)
            brush.ClipToWedge(rect, FillAmount);
        else
            brush.Clip(Fill == ImageFill.LeftToRight ? rect with { Width = rect.Width * FillAmount } : rect with { Height = rect.Height * FillAmount });
    }
}
