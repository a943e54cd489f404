/*
 * Keeps the distance travelled apart from the shown offset, since a sloshing axis shows only a
 * scaled sine of it.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Scrolls a pattern, or on either axis sloshes it to and fro.</summary>
public sealed class ScrollingUVsWater : TextureScroller
{
    public Vector2 speed;
    public float sinClampPercentage;
    public bool sinX;
    public bool sinY;

    private Vector2 travelled;

    protected override string MissingRendererMessage => $"Could not find renderer for '{Owner.Name}', disabling ScrollingUVs";

    protected override void OnFirstFrame() => travelled = Offset;

    protected override void OnFrame()
    {
        travelled += speed * Time.Delta;
        // The sine takes radians, so a speed of 1 swings fully in about 6.28 seconds.
        var slosh = Vector2.Sin(travelled) * sinClampPercentage;
        Offset = new Vector2(sinX ? slosh.X : travelled.X, sinY ? slosh.Y : travelled.Y);
    }
}
