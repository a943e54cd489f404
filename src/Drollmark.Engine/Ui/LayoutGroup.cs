namespace Drollmark.Engine;

/// <summary>Arranges its object's active children that have a box, at their own sizes, left to right and top to bottom.</summary>
public sealed class LayoutGroup : Component
{
    private readonly List<Box> items = [];

    /// <summary>How many go on a line: 1 makes a column, and the default a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>Where the block of children sits in a larger box: (0, 1) is top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Sizes its own box to the children, as the content of a scroll view wants.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>Runs by itself every frame; call it to read the result sooner.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && child.Get<Box>() is { } item)
                items.Add(item);
        }

        var box = Owner.Require<Box>();
        var size = Place(topLeft: null);
        if (FitsChildren)
            box.Size += size + (2 * Padding) - box.Rect.Size;
        var bottomLeft = box.Rect.Min + Padding + ((box.Rect.Size - (2 * Padding) - size) * Alignment);
        Place(bottomLeft + new Vector2(0, size.Y));
    }

    private protected override void OnAttach() => Owner.GetOrAdd<Box>();

    private protected override void OnLayout() => Arrange();

    /// <summary>Returns the block's size, and moves the children when given a corner.</summary>
    private Vector2 Place(Vector2? topLeft)
    {
        var size = Vector2.Zero;
        for (int first = 0, count; first < items.Count; first += count)
        {
            count = Math.Min(Columns, items.Count - first);
            var (x, height) = (0f, 0f);
            for (var i = first; i < first + count; i++)
                height = Math.Max(height, items[i].Rect.Height);
            size.Y += first > 0 ? Spacing.Y : 0;
            for (var i = first; i < first + count; i++)
            {
                var width = items[i].Rect.Width;
                if (topLeft is { } corner)
                    items[i].CentreOn(corner + new Vector2(x + (width / 2), -size.Y - (height / 2)));
                x += width + Spacing.X;
            }

            size = new Vector2(Math.Max(size.X, x - Spacing.X), size.Y + height);
        }

        return size;
    }
}
