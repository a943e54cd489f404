namespace Drollmark.Game.GameFlow;

/// <summary>Scrolls several patterns as one, from their start.</summary>
public sealed class ScrollingUVGroup : ScrollingUVs
{
    protected override void OnFirstFrame() => Offset = Vector2.Zero;
}
