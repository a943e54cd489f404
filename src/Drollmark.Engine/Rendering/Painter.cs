using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>Draws the current application: the world through the main camera, then the canvases. Keep it: it holds cached images.</summary>
public sealed class Painter : IDisposable
{
    private readonly List<Item> items = [];
    private readonly ChangedAreas? changes;
    private readonly Brush brush;
    private SKCanvas? lastCanvas;

    // Where the items that can show begin: those before it lie behind a canvas that hides them.
    private int firstShown;

    /// <param name="onGpu">On a GPU images are cheap at any angle; in software large moving art is quicker as vectors.</param>
    /// <param name="redrawsChanges">
    /// The canvas keeps its pixels from one frame to the next, and only what has changed since is drawn again: on a still screen, nothing.
    /// </param>
    public Painter(bool onGpu, bool redrawsChanges = false)
        : this(onGpu, redrawsChanges, sharesMemory: false)
    {
    }

    private Painter(bool onGpu, bool redrawsChanges, bool sharesMemory)
    {
        changes = redrawsChanges ? new ChangedAreas() : null;
        brush = new Brush(onGpu, changes, sharesMemory);
    }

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

        // Each snapshot tells what stands still from what moves by how things stood at the one before, as a window's painter would.
        using var painter = new Painter(onGpu: false, redrawsChanges: false, sharesMemory: true);
        painter.Paint(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    /// <summary>The canvas has lost what it showed, so the next frame is drawn whole.</summary>
    public void Forget() => changes?.Forget();

    /// <summary>Draws a frame, or what has changed of it.</summary>
    /// <returns>The parts of the canvas that were drawn, in its pixels: none when nothing changed, and all of it unless only changes are drawn.</returns>
    public IReadOnlyList<SKRectI> Paint(SKCanvas canvas, int width, int height)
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
        firstShown = Math.Max(0, items.FindIndex(static item => item.Hides));

        var background = (camera?.Background ?? Colour.Black).ToSkia();

        // A first pass only finds the images that are not made yet and shares their making among the cores, which would otherwise make
        // them one after the other as the drawing reaches each: a screen seen for the first time can need dozens. Where only changes
        // are drawn, it also notes what each thing draws, to find what has changed.
        changes?.Begin();
        brush.BeginFrame(canvas, view, new Pass(view, Prepares: true));
        for (var i = 0; i < items.Count; i++)
            brush.Draw(items[i].Renderer, items[i].OnCanvas ? screenToDevice : worldToDevice, items[i].Opacity, items[i].Mask, hidden: i < firstShown);

        var whole = SKRectI.Create(width, height);
        var drawn = changes?.Find(FrameFingerprint(canvas, width, height, view, background), whole) ?? [whole];
        for (var i = 0; i < drawn.Count; i++)
        {
            canvas.Save();
            canvas.ClipRect(drawn[i]);
            var area = SKRect.Intersect(view, drawn[i]);
            DrawPass(canvas, width, height, view, background, new Pass(area, Prepares: false, i == 0, i == drawn.Count - 1), screenToDevice, worldToDevice);
            canvas.Restore();
        }

        return drawn;
    }

    public void Dispose() => brush.Dispose();

    /// <summary>Draws a pass within the canvas's clip.</summary>
    private void DrawPass(SKCanvas canvas, int width, int height, SKRect view, SKColor background, in Pass pass, in Matrix4x4 screenToDevice, in Matrix4x4 worldToDevice)
    {
        if (view.Width < width || view.Height < height)
            canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(view);
        canvas.Clear(background);
        brush.BeginFrame(canvas, view, pass);
        for (var i = firstShown; i < items.Count; i++)
            brush.Draw(items[i].Renderer, items[i].OnCanvas ? screenToDevice : worldToDevice, items[i].Opacity, items[i].Mask);
        canvas.Restore();
    }

    private ulong FrameFingerprint(SKCanvas canvas, int width, int height, SKRect view, SKColor background)
    {
        var fingerprint = default(ChangedAreas.Fingerprint);
        if (canvas != lastCanvas)
            changes?.Forget();
        lastCanvas = canvas;
        fingerprint.Add((ulong)(uint)width << 32 | (uint)height);
        fingerprint.Add(view);
        fingerprint.Add((uint)background);
        return fingerprint.Value;
    }

    private void Collect(SceneObject node, Item inherited, int worldLayers)
    {
        inherited.Opacity *= Math.Min(node.Opacity, 1);
        if (!node.IsActiveInHierarchy || inherited.Opacity < 0.004f)
            return;
        inherited.OnCanvas |= node.IsScreenRoot;
        inherited.Order = node.SortingOrder ?? inherited.Order;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Canvas { IsRunning: true, HidesWhatIsBehind: true } && node.IsScreenRoot && inherited.Opacity >= 1)
                inherited.Hides = true;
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

    /// <param name="Hides">It belongs to a canvas that hides what is drawn behind it.</param>
    private record struct Item(Renderer Renderer, bool OnCanvas, int Order, int Depth, int Index, float Opacity, Mask? Mask, bool Hides);
}
