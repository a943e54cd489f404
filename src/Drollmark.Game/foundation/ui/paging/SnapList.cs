namespace Drollmark.Game.Foundation;

/// <summary>
/// A row of items of which the <see cref="Carousel"/> on its object keeps one in the middle. It lays out the scroll view's children, and
/// switches off those that are out of sight.
/// </summary>
public sealed class SnapList : Component
{
    /// <summary>From the middle of one item to the middle of the next.</summary>
    public float pitch;

    /// <summary>Tells an item, every frame, how far it is to the right of the list's middle.</summary>
    public event Action<SceneObject, float>? ItemMoved;

    public SceneObject? CurrentItem => Items.Count > 0 ? Items[Math.Min(Carousel.currentIndex, Items.Count - 1)] : null;

    public Carousel Carousel => field ??= Owner.Require<Carousel>();

    private ScrollView View => field ??= Owner.Require<ScrollView>();

    private IReadOnlyList<SceneObject> Items => View.Content.Owner.Children;

    private float Travel => Math.Max(Items.Count - 1, 0) * pitch;

    /// <summary>Goes to an item at once.</summary>
    public void SnapTo(int index)
    {
        Arrange();
        Carousel.Reset();
        View.HorizontalPosition = Travel > 0 ? index * pitch / Travel : 0;
        Arrange();
    }

    protected override void OnEnable() => SnapTo(0);

    protected override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var window = Owner.Require<Box>().Size;
        Carousel.numItems = Items.Count;
        View.Content.Size = window + new Vector2(Travel, 0);
        for (var i = 0; i < Items.Count; i++)
        {
            var offset = (i * pitch) - (View.HorizontalPosition * Travel);
            Items[i].LocalXY = new Vector2((i * pitch) - (Travel / 2), 0);
            Items[i].SetActive(Math.Abs(offset) < (window.X + pitch) / 2);
            ItemMoved?.Invoke(Items[i], offset);
        }
    }
}
