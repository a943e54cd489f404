/*
 * Shows the cards of one set at a time. TurnTo stores the set and Refresh rebuilds arrows,
 * headings and cards from it; opening the book returns to the configured first page. The cards
 * list mirrors the views under contentContainer, so both are emptied together.
 */
namespace Drollmark.Game.Progression;

/// <summary>The card book: one page for each set.</summary>
public sealed class CardsBookUI : MapScreen
{
    private const float CardScale = 0.85f;
    private const int CardOrder = 120;

    public SceneObject contentContainer = null!;
    public SceneObject leftArrow = null!;
    public SceneObject rightArrow = null!;

    /// <summary>Each set's heading, at the index of its <see cref="CardSetType"/>.</summary>
    public SceneObject[] setButtons = [];

    public List<CardItemUI> cards { get; } = [];

    public CardSetType setType { get; private set; }

    /// <summary>The set some pages on, stopping at the first and the last.</summary>
    public CardSetType GetNextSetType(int offset)
    {
        var order = Defs.cards.config.setOrder;
        // With three sets and the last one shown, 2 + 1 is clamped to 2 and the same set comes
        // back. A set missing from the order has index -1, so a step either way leads to the
        // first.
        return order.Count == 0 ? setType : order[Math.Clamp(order.IndexOf(setType) + offset, 0, order.Count - 1)];
    }

    public void PrevPage() => TurnTo(GetNextSetType(-1));

    public void NextPage() => TurnTo(GetNextSetType(1));

    public void Refresh()
    {
        // At either end the clamp returns the current set, which hides that arrow.
        leftArrow.SetActive(GetNextSetType(-1) != setType);
        rightArrow.SetActive(GetNextSetType(1) != setType);
        foreach (var (index, heading) in setButtons.Index())
            heading.SetActive(index == (int)setType);

        cards.ForEach(card => card.Destroy());
        cards.Clear();
        foreach (var def in Defs.cards.defsBySetType.GetValueOrDefault(setType) ?? [])
        {
            var card = CardUnlockables.CreateItemUI(def, Unlockables.cards.IsUnlocked(def), contentContainer);
            card.Owner.LocalScale = new Vector3(CardScale);
            // Has to follow Populate, which sets the order to 100.
            card.SetSortingOrder(CardOrder);
            cards.Add(card);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnTo(Defs.cards.config.startSetType);
        // A view keeps the locked state it was created with, so the page is rebuilt to show a card
        // won meanwhile.
        Observers.game.ListenSignal<GameObserver.RewardPopupBegin>(this, _ => Refresh());
        Observers.game.ListenSignal<GameObserver.RewardPopupComplete>(this, _ => Refresh());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        contentContainer.DestroyChildren();
        cards.Clear();
    }

    private void TurnTo(CardSetType set)
    {
        setType = set;
        Refresh();
    }
}
