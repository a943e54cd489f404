namespace Drollmark.Game.GameFlow;

/// <summary>Moves a pattern on by <see cref="scrollValue"/> in every fixed step.</summary>
public sealed class UIScrollingUV : TextureScroller
{
    public bool autoScroll;
    public Vector2 scrollValue;
    public Vector2 scrollRate;

    protected override string MissingRendererMessage => "Could not find RawImage to process";

    protected override void OnFixedStep()
    {
        if (autoScroll)
            scrollValue = scrollRate * Time.FixedDelta;
        Offset = Wrap(Offset + scrollValue);
    }
}
