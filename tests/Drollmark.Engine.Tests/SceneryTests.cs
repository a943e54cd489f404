using SkiaSharp;

namespace Drollmark.Engine.Tests;

public class SceneryTests : EngineTest
{
    /// <param name="layers">Intricate scenery is resampled from tiles as it zooms, and simple scenery drawn afresh.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void LargeSceneryKeepsItsLookThroughPansZoomsAndChangesOfTint(int layers)
    {
        var camera = At(0, 0).Add<Camera>();
        var band = Picture.Line([new(-2000, 0), new(2000, 0)], 3000, Colour.White);
        var scenery = At(0, 0).Add(new Sprite { Picture = Picture.Stack([.. Enumerable.Repeat((band, Matrix3x2.Identity), layers)]) });
        using var painter = new Painter(onGpu: false);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Colour[] tints = [Colour.White, new(0, 1, 1), new(1, 0, 1), Colour.White];
        for (var frame = 0; frame < 24; frame++)
        {
            camera.Owner.LocalXY += new Vector2(0.31f, 0.13f);
            camera.OrthographicSize = 3.6f + (frame / 4 * 0.4f);
            scenery.Tint = tints[frame / 6];
            painter.Paint(surface.Canvas, Screen.Width, Screen.Height);

            // A missing tile, a seam or a tile left from another tint would each bring in a second colour.
            using var pixels = surface.PeekPixels();
            Assert.Equal((SKColor)new SKColorF(scenery.Tint.R, scenery.Tint.G, scenery.Tint.B), pixels.GetPixelColor(0, 0));
            Assert.False(pixels.GetPixelSpan<uint>().ContainsAnyExcept(pixels.GetPixelSpan<uint>()[0]), $"Frame {frame}");
        }
    }
}
