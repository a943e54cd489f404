namespace MZ.Minigame;

/// <summary>A brush that writes straight into the pixels of an upright sprite.</summary>
public abstract class DrawTexture : Component
{
    public TextureSprite sprite = null!;
    public Texture brush = null!;
    public TouchCamera? touchCamera;

    /// <summary>Scales the object, at its start, until the sprite covers the screen.</summary>
    public bool resizeToScreen;

    /// <summary>Limits drawing to what its bounds cover on the screen.</summary>
    public Collider3D? maskCollider;

    /// <summary>Keeps the whole brush inside the drawable area, where there is room for that, instead of clipping it.</summary>
    public bool enableClampingBrush;

    /// <summary>Frames until the sprite is measured. Nothing can be drawn before then.</summary>
    public int initInFrames = 2;

    protected Texture drawTexture = null!;

    private Rect textureScreenBounds;

    private Camera DrawingCamera => touchCamera?.childCamera ?? Camera.Main!;

    /// <summary>Stamps the brush, centred on a screen position; outside the sprite it does nothing.</summary>
    public void TryDrawHere(Vector2 screenPos)
    {
        if (!ScreenPosToTexturePos(screenPos, out var x, out var y))
            return;

        var (minX, minY, maxX, maxY) = DrawableArea();
        var (left, bottom) = (Corner(x, brush.Width, minX, maxX), Corner(y, brush.Height, minY, maxY));
        for (var row = Math.Max(bottom, minY); row < Math.Min(bottom + brush.Height, maxY); row++)
        {
            for (var column = Math.Max(left, minX); column < Math.Min(left + brush.Width, maxX); column++)
                DrawPixel(column, row, brush[column - left, row - bottom]);
        }
    }

    /// <summary>Returns whether the position lies on the sprite.</summary>
    public bool ScreenPosToTexturePos(Vector2 screenPos, out int x, out int y)
    {
        var share = (screenPos - textureScreenBounds.Min) / textureScreenBounds.Size;
        (x, y) = ((int)(share.X * drawTexture.Width), (int)(share.Y * drawTexture.Height));
        return textureScreenBounds.Contains(screenPos);
    }

    /// <summary>Makes the texture to draw on from the one that the sprite came with, which is left as it is.</summary>
    protected abstract Texture PrepareWriteableTexture(Texture original);

    protected abstract void DrawPixel(int x, int y, Colour brushPixel);

    protected override void OnCreate() => sprite.Texture = drawTexture = PrepareWriteableTexture(sprite.Texture);

    protected override void OnFirstFrame()
    {
        if (!resizeToScreen)
            return;

        var factor = Screen.Size / OnScreen(sprite.Bounds).Size;
        Owner.LocalScale *= Math.Max(factor.X, factor.Y);
    }

    protected override void OnLateFrame()
    {
        if (initInFrames > 0 && --initInFrames == 0)
            textureScreenBounds = OnScreen(sprite.Bounds);
    }

    private Rect OnScreen(Bounds bounds) => Rect.Between(DrawingCamera.WorldToScreen(bounds.Min).XY, DrawingCamera.WorldToScreen(bounds.Max).XY);

    private (int MinX, int MinY, int MaxX, int MaxY) DrawableArea()
    {
        if (maskCollider is null)
            return (0, 0, drawTexture.Width, drawTexture.Height);

        var mask = OnScreen(maskCollider.Bounds);
        ScreenPosToTexturePos(mask.Min, out var minX, out var minY);
        ScreenPosToTexturePos(mask.Max, out var maxX, out var maxY);
        return (Math.Max(minX, 0), Math.Max(minY, 0), Math.Min(maxX, drawTexture.Width), Math.Min(maxY, drawTexture.Height));
    }

    private int Corner(int centre, int size, int min, int max) =>
        enableClampingBrush && max - min >= 2 * size ? Math.Clamp(centre - (size / 2), min + size, max - size) : centre - (size / 2);
}
