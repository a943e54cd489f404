namespace Drollmark.Engine;

/// <summary>Shows a texture centred on the object, 100 pixels to the unit.</summary>
public sealed class TextureSprite : Renderer
{
    public required Texture Texture { get; set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(Texture.Width, Texture.Height) / Sprite.StandardPixelsPerUnit);

    internal override void Draw(Brush brush) => brush.Draw(Texture, LocalBounds);
}
