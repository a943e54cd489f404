namespace Drollmark.Game;

/// <summary>The lists of the map's screens that are turned sideways, a page or an item at a time.</summary>
internal static class Paging
{
    /// <summary>A carousel that dragging, the wheel and the arrow keys turn. What it shows goes on its <see cref="Pages"/>.</summary>
    public static Carousel Pager(this SceneObject parent, float x, float y, float width, float height)
    {
        var window = parent.Area("Pager", x, y, width, height).Add<Mask>().Owner;
        var (left, size) = (new Vector2(0, 0.5f), new Vector2(width, height));
        var pages = window.AddChild(nameof(Pages)).Add(new Box { AnchorMin = left, AnchorMax = left, Pivot = left, Size = size });
        window.Add(new ScrollView { Content = pages, Horizontal = true });
        var carousel = window.Add<Carousel>();
        window.Add(new KeyEventRelay { key = KeyCode.Left, onKeyDownEvent = () => carousel.Turn(-1) });
        window.Add(new KeyEventRelay { key = KeyCode.Right, onKeyDownEvent = () => carousel.Turn(1) });
        return carousel;
    }

    public static SceneObject Pages(this Carousel carousel) => carousel.Owner[nameof(Pages)];

    /// <summary>A button at either side, each shown while there is something that way.</summary>
    public static void Arrows(this SceneObject parent, Carousel carousel, float x, float y, float reach, float size = 76)
    {
        var back = parent.RoundButton(Icon.Back, x - reach, y, () => carousel.Turn(-1), Hue.Teal, size).Owner;
        var next = parent.RoundButton(Icon.Next, x + reach, y, () => carousel.Turn(1), Hue.Teal, size).Owner;
        parent.EachFrame(() =>
        {
            back.SetActive(carousel.currentIndex > 0);
            next.SetActive(carousel.currentIndex < carousel.numItems - 1);
        });
    }

    private static void Turn(this Carousel carousel, int pages) => carousel.OnWheel(-pages);
}
