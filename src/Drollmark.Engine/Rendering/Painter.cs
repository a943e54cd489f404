using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>Draws the current application: the world through the main camera, then the canvases. Keep it: it holds cached images.</summary>
/// <param name="onGpu">On a GPU images are cheap at any angle; in software large moving art is quicker as vectors.</param>
public sealed class Painter(bool onGpu) : IDisposable
{
    private readonly List<Item> items = [];
    private readonly Brush brush = new(onGpu);

    /// <summary>The part of a surface that the game's screen takes, with bars at the sides or above and below.</summary>
    public static SKRect Letterbox(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var size = Vector2.Round(Screen.Size * scale);
        return SKRect.Create((int)(width - size.X) / 2, (int)(height - size.Y) / 2, size.X, size.Y);
    }

    /// <summary>The screen as an image of any size.</summary>
    public static SKImage Snapshot(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var painter = new Painter(onGpu: false);
        painter.Paint(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        var view = Letterbox(width, height);
        var camera = Camera.Main;
        var screenToDevice = Matrix4x4.CreateScale(view.Width / Screen.Width, -view.Height / Screen.Height, 1)
            * Matrix4x4.CreateTranslation(view.Left, view.Bottom, 0);
        var worldToDevice = (camera?.Projection ?? Matrix4x4.Identity) * screenToDevice;

        items.Clear();
        for (var i = 0; i < Scenes.All.Count; i++)
            Collect(Scenes.All[i].Root, new Item { Opacity = 1 }, camera?.Layers ?? 0);
        items.Sort(static (a, b) => (a.OnCanvas, a.Order, b.Depth, a.Index).CompareTo((b.OnCanvas, b.Order, a.Depth, b.Index)));

        if (view.Width < width || view.Height < height)
            canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(view);
        canvas.Clear((camera?.Background ?? Colour.Black).ToSkia());

        // A first pass only finds the images that are not made yet and shares their making among the cores, which would otherwise make
        // them one after the other as the drawing reaches each: a screen seen for the first time can need dozens.
        foreach (var prepare in (ReadOnlySpan<bool>)[true, false])
        {
            brush.BeginFrame(canvas, view, prepare);
            foreach (var item in items)
                brush.Draw(item.Renderer, item.OnCanvas ? screenToDevice : worldToDevice, item.Opacity, item.Mask);
        }
        canvas.Restore();
    }

    public void Dispose() => brush.Dispose();

    private void Collect(SceneObject node, Item inherited, int worldLayers)
    {
        inherited.Opacity *= Math.Min(node.Opacity, 1);
        if (!node.IsActiveInHierarchy || inherited.Opacity < 0.004f)
            return;
        inherited.OnCanvas |= node.IsScreenRoot;
        inherited.Order = node.SortingOrder ?? inherited.Order;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Mask { IsRunning: true } mask)
                inherited.Mask = mask;
            if (node.Components[i] is Renderer { IsRunning: true } renderer && (inherited.OnCanvas || (worldLayers & (1 << node.Layer)) != 0))
            {
                // Rounded, so that the parts of one flat figure are never parted by arithmetic noise.
                var depth = inherited.OnCanvas ? 0 : (int)MathF.Round(node.Position.Z * 1000);
                items.Add(inherited with { Renderer = renderer, Depth = depth, Index = items.Count });
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], inherited, worldLayers);
    }

    private record struct Item(Renderer Renderer, bool OnCanvas, int Order, int Depth, int Index, float Opacity, Mask? Mask);
}
