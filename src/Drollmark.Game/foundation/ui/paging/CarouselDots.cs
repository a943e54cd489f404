namespace Drollmark.Game.Foundation;

/// <summary>A dot for each page of the <see cref="Carousel"/> on its object; none for a single page.</summary>
public sealed class CarouselDots : Component
{
    public SceneObject parent = null!;

    /// <summary>Has an <see cref="Image"/> on its root.</summary>
    public Template dotPrefab = null!;
    public Colour activeColor = Colour.White;
    public Colour inactiveColor = Colour.White.WithAlpha(0.4f);

    private readonly List<Image> dots = [];
    private Carousel carousel = null!;
    private int lastNumItems;

    public void Spawn()
    {
        dots.ForEach(dot => dot.Owner.Destroy());
        dots.Clear();
        lastNumItems = carousel.numItems;
        for (int i = 0; lastNumItems > 1 && i < lastNumItems; i++)
            dots.Add(dotPrefab.Spawn(parent).Require<Image>());
    }

    protected override void OnCreate()
    {
        carousel = Owner.Require<Carousel>();
        carousel.onEnable += parent.SetActive;
        Spawn();
    }

    protected override void OnFrame()
    {
        if (carousel.numItems != lastNumItems)
            Spawn();
        for (int i = 0; i < dots.Count; i++)
            dots[i].Tint = i == carousel.currentIndex ? activeColor : inactiveColor;
    }
}
