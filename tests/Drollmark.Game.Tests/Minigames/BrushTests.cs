/*
 * Stamps a 32-pixel brush near one corner of a square texture and works out the erased pixels from
 * the share the eraser says is left.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class BrushTests
{
    /// <summary>
    /// The stamp's centre is 10.5 pixels in from two edges, so it reaches 26 pixels in and the rest
    /// is clipped: 26 × 26. Clamping moves it in whole on the 100-pixel surface, but not on the
    /// 40-pixel one.
    /// </summary>
    [Theory]
    [InlineData(100, false, 1f, 26 * 26)]
    [InlineData(100, true, 1f, 32 * 32)]
    [InlineData(40, true, 1f, 26 * 26)]
    [InlineData(100, false, 0.99f, 0)]
    public void AStampNearACornerIsClippedOrMovedInAndCountsEachPixelOnce(int size, bool clamps, float brushAlpha, int erased)
    {
        using var rig = new GameRig();
        rig.Wait(0.2f);
        var camera = new SceneObject("Camera").Add<Camera>();
        var surface = new SceneObject("Surface");
        var eraser = surface.Add(new DrawTextureErase
        {
            sprite = surface.Add(new TextureSprite { Texture = Filled(size, 1) }),
            brush = Filled(32, brushAlpha),
            touchCamera = new TouchCamera { childCamera = camera },
            enableClampingBrush = clamps,
        });
        var nearCorner = Screen.Centre + new Vector2(10.5f - (size / 2f));
        eraser.TryDrawHere(nearCorner);
        Assert.Equal(1, eraser.ShareLeft);

        // The same call erased nothing before this wait, and the second stamp after it must add
        // nothing to the first.
        rig.Wait(0.1f);
        eraser.TryDrawHere(nearCorner);
        eraser.TryDrawHere(nearCorner);
        Assert.Equal(erased, (1 - eraser.ShareLeft) * size * size, 0.1);
    }

    private static Texture Filled(int size, float alpha)
    {
        var texture = new Texture(size, size);
        for (var i = 0; i < size * size; i++)
            texture[i % size, i / size] = Colour.White.WithAlpha(alpha);
        return texture;
    }
}
