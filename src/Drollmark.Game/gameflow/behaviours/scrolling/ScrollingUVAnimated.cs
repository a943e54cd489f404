namespace Drollmark.Game.GameFlow;

/// <summary>Shows the offset that an animation sets.</summary>
public sealed class ScrollingUVAnimated : TextureScroller
{
    public Vector2 uvOffset;

    protected override void OnFrame() => Offset = uvOffset;
}
