namespace Drollmark.Game.Art;

/// <summary>Words for places that slide past, and for those who move about in them.</summary>
public static class Scenery
{
    private const float OrdersPerUnit = 20;

    /// <summary>The standard view, with a margin for when the camera shakes.</summary>
    private static readonly Vector2 View = new(13.2f, 7.6f);

    /// <summary>A layer over the standard view that repeats a part every so many art pixels; 0 on an axis that does not repeat.</summary>
    public static TiledSprite Tiles(this SceneObject parent, Part tile, float periodX, float periodY) =>
        parent.AddChild(tile.Name).Add(new TiledSprite { Picture = tile, Period = new Vector2(periodX, periodY), Size = View });

    /// <summary>Slides the pattern, in the layer's own units.</summary>
    public static void Slide(this TiledSprite layer, float x, float y)
    {
        var period = layer.Period / Sprite.StandardPixelsPerUnit;
        layer.Offset -= new Vector2(period.X == 0 ? 0 : x / period.X, period.Y == 0 ? 0 : y / period.Y);
    }

    /// <summary>Slides the pattern for as long as the layer is active, at a speed in its own units.</summary>
    public static TiledSprite Sliding(this TiledSprite layer, float x, float y)
    {
        layer.Owner.EachFrame(() => layer.Slide(x * Time.Delta, y * Time.Delta));
        return layer;
    }

    /// <summary>Keeps a thing in front of those that stand higher up the screen. Its order stays within 100 of <paramref name="around"/>.</summary>
    public static SceneObject OrderedByDepth(this SceneObject thing, int around = 100) =>
        thing.EachFrame(() => thing.SortingOrder = around - (int)(Maths.Clamp(thing.Position.Y, -5, 5) * OrdersPerUnit));

    /// <summary>As <see cref="Placing.EachFrame"/>, during play only, so that it leaves the outros alone.</summary>
    public static void EachFrameOfPlay(this MiniGame game, Action call) => game.Owner.EachFrame(() =>
    {
        if (game.state == MinigameStates.InPlay)
            call();
    });
}
