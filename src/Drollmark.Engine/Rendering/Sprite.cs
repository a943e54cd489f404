/*
 * Scales a picture's bounds and drawing from art pixels to object units, so 250 pixels become 2.5
 * units; without a picture the bounds are default and nothing is drawn.
 */
namespace Drollmark.Engine;

/// <summary>Shows a picture with its pivot on the object's origin.</summary>
public sealed class Sprite : Renderer
{
    public const float StandardPixelsPerUnit = 100;

    public Picture? Picture { get; set; }

    public override Rect LocalBounds =>
        Picture is null ? default : Rect.Between(Picture.Bounds.Min / StandardPixelsPerUnit, Picture.Bounds.Max / StandardPixelsPerUnit);

    internal override void Draw(Brush brush)
    {
        if (Picture is not null)
            brush.Draw(Picture, Matrix3x2.CreateScale(1 / StandardPixelsPerUnit));
    }
}
