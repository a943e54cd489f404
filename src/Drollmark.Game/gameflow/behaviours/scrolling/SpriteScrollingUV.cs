namespace Drollmark.Game.GameFlow;

/// <summary>Shows an offset, which it can also advance by itself, on the fixed step.</summary>
public sealed class SpriteScrollingUV : TextureScroller
{
    public bool autoScroll;
    public Vector2 scrollValue;
    public Vector2 scrollRate;

    protected override void OnFixedStep() => Offset = autoScroll ? scrollValue += scrollRate * Time.FixedDelta : scrollValue;
}
