namespace Drollmark.Game.GameFlow;

/// <summary>Scrolls a pattern at a steady speed, in periods a second.</summary>
public class ScrollingUVs : TextureScroller
{
    public Vector2 speed;

    protected override void OnFrame()
    {
        var moved = Offset + (speed * Time.Delta);
        Offset = new Vector2(speed.X == 0 ? moved.X : moved.X % 1, speed.Y == 0 ? moved.Y : moved.Y % 1);
    }
}
