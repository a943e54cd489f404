namespace MZ.Minigame;

/// <summary>Stamps the brush's colours. A pixel keeps the first colour that it gets, and only grows more opaque.</summary>
public sealed class DrawTexturePaint : DrawTexture
{
    public bool forceClearOnAwake = true;

    protected override Texture PrepareWriteableTexture(Texture original) =>
        forceClearOnAwake ? new Texture(original.Width, original.Height) : original.Copy();

    protected override void DrawPixel(int x, int y, Colour brushPixel)
    {
        var pixel = drawTexture[x, y];
        drawTexture[x, y] = pixel.A == 0 ? brushPixel : pixel.WithAlpha(pixel.A + brushPixel.A);
    }
}
