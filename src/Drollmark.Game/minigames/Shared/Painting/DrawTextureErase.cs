namespace MZ.Minigame;

/// <summary>Rubs a picture out wherever the brush is fully opaque, and counts what is left.</summary>
public sealed class DrawTextureErase : DrawTexture
{
    /// <summary>The share that may be left of a picture that counts as erased.</summary>
    public float pixelBias = 0.01f;

    private float startPixels;
    private float pixelsLeft;

    /// <summary>Not a number for a picture that was empty to begin with, which is therefore never erased.</summary>
    public float ShareLeft => pixelsLeft / startPixels;

    public bool IsErased() => pixelBias >= ShareLeft;

    protected override Texture PrepareWriteableTexture(Texture original)
    {
        for (var y = 0; y < original.Height; y++)
        {
            for (var x = 0; x < original.Width; x++)
                pixelsLeft += original[x, y].A > 0 ? 1 : 0;
        }

        startPixels = pixelsLeft;
        return original.Copy();
    }

    protected override void DrawPixel(int x, int y, Colour brushPixel)
    {
        if (brushPixel.A < 1 || drawTexture[x, y] is not { A: > 0 } pixel)
            return;

        drawTexture[x, y] = pixel.WithAlpha(0);
        pixelsLeft--;
    }
}
