namespace Drollmark.Game.GameFlow;

/// <summary>While it is in view, moves a pattern along a curve on each axis that has one.</summary>
public sealed class ScrollingUVsAnimCurve : TextureScroller
{
    public Curve? animCurveX;
    public Curve? animCurveY;
    public float xOffsetSpeed;
    public float yOffsetSpeed;

    private float time;

    protected override void OnMissingRenderer()
    {
        Log.Warning($"Could not find renderer for '{Owner.Name}', disabling ScrollingUVs");
        Enabled = false;
        Remove();
    }

    protected override void OnFrame()
    {
        if (!targetRenderers[0].IsVisible)
            return;
        time += Time.Delta;
        var onCurves = new Vector2(animCurveX?.Evaluate(time) ?? Offset.X, animCurveY?.Evaluate(time) ?? Offset.Y);
        Offset = Wrap(onCurves + (new Vector2(xOffsetSpeed, yOffsetSpeed) * Time.Delta));
    }
}
