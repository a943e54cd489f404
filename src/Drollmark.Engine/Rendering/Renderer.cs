namespace Drollmark.Engine;

/// <summary>
/// A component that draws. Things are drawn by sorting order, then from far to near, then as they stand in the tree. Under a
/// <see cref="Canvas"/> a unit is a screen pixel; elsewhere the main camera decides.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies its colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Paints over a picture's shape, as strongly as this colour is opaque.</summary>
    public Colour Flash { get; set; }

    /// <summary>What it covers, in its object's own space.</summary>
    public abstract Rect LocalBounds { get; }

    public Bounds Bounds => Bounds.Of(LocalBounds).Transformed(Owner.LocalToWorld);

    /// <summary>Whether any of it lies in the main camera's view.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera
        && Rect.Between(camera.WorldToScreen(Bounds.Min).XY, camera.WorldToScreen(Bounds.Max).XY).Overlaps(Rect.Between(default, Screen.Size));

    internal abstract void Draw(Brush brush);
}
