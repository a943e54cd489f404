namespace Drollmark.Game.GameFlow;

/// <summary>Slides the pattern of tiled sprites: those it is given, or else the one on its object.</summary>
public abstract class TextureScroller : Component
{
    public TiledSprite[] targetRenderers = [];

    protected virtual string MissingRendererMessage =>
        $"Could not find renderer for GameObject '{Owner.Name}' (parent '{Owner.Parent?.Name}')";

    /// <summary>In periods of the pattern.</summary>
    protected Vector2 Offset
    {
        get => targetRenderers[0].Offset;
        set
        {
            foreach (var renderer in targetRenderers)
                renderer.Offset = value;
        }
    }

    /// <summary>Drops the whole periods, keeping the sign.</summary>
    protected static Vector2 Wrap(Vector2 offset) => offset - Vector2.Truncate(offset);

    protected virtual void OnMissingRenderer()
    {
        Log.Error(MissingRendererMessage);
        Enabled = false;
    }

    protected override void OnCreate()
    {
        if (targetRenderers.Length == 0 && Owner.Get<TiledSprite>() is { } own)
            targetRenderers = [own];
        if (targetRenderers.Length == 0)
            OnMissingRenderer();
    }
}
