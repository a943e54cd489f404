/*
 * Queues unlocked cards and presents them in turn. A CardUnlocked signal becomes a CardReward,
 * which opens at once or waits while another is on show. TryShow builds the card's view and Show
 * opens the panel; OnPressed reveals the card, and a claim or a step back calls Hide, which goes
 * on to the next. activeReward alone tells whether the popup is open.
 */
namespace Drollmark.Game.Progression;

/// <summary>Presents each newly unlocked card, one at a time: wrapped, revealed by a click, then claimed.</summary>
public sealed class RewardPopupUI : Component
{
    private const int CardOrder = 250;

    /// <summary>Each set's name, at the index of its <see cref="CardSetType"/>.</summary>
    public Label[] cardSetBannerTitles = [];
    public Label descTitle = null!;
    public SceneObject cardContainer = null!;

    /// <summary>Has the states "Closed" and "Open".</summary>
    public Animator animator = null!;

    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);
    private readonly Queue<Reward> queuedRewards = [];
    private bool revealed;

    /// <summary>The reward on show; null while the popup is closed.</summary>
    public Reward? activeReward { get; private set; }

    public bool active => activeReward is not null;

    public void Queue(Reward reward)
    {
        logger.Log($"queued ui reward '{reward.id}'");
        queuedRewards.Enqueue(reward);
        if (!active)
            TryShowNext();
    }

    public void Queue(string rewardId) => Defs.rewards.Get(rewardId)?.ForEach(Queue);

    public bool TryShowNext()
    {
        // A reward that cannot be shown is dropped and the next one tried, so it does not block
        // those behind it.
        while (queuedRewards.TryDequeue(out var reward))
        {
            if (TryShow(reward))
                return true;
        }

        return false;
    }

    /// <summary>Only a reward of a known card can be shown.</summary>
    public bool TryShow(Reward reward)
    {
        if (reward is not CardReward won || Defs.cards.Get(won.cardId) is not { } def)
            return false;

        foreach (var (index, banner) in cardSetBannerTitles.Index())
            banner.Owner.SetActive(index == (int)def.setType);
        descTitle.Text = OverworldText.Get(def.character.ToString());
        cardContainer.DestroyChildren();
        var card = CardUnlockables.CreateItemUI(def, unlocked: true, cardContainer);
        card.SetSortingOrder(CardOrder);
        // The name already stands in descTitle.
        card.DestroyTitle();
        card.DestroyNewTag();
        Show(reward);
        return true;
    }

    public void Show(Reward reward)
    {
        // Closes a reward that is still on show when TryShow or Show is called directly. The queue
        // is not advanced, since this reward takes the place; with nothing open, Hide returns at
        // once.
        Hide(tryShowNext: false, popNavHistory: true);
        Observers.game.Dispatch(new GameObserver.RewardPopupBegin(reward));
        PanelManager.Instance.EnableScreen(PanelID.RewardPopup);
        // Hide takes this entry out again when popNavHistory is true.
        PanelManager.Instance.AddScreenToNavHistory(PanelID.RewardPopup);
        (revealed, activeReward) = (false, reward);
        animator.Play("Closed", 0);
        Audio.Play("Reward_Start");
    }

    public void Hide(bool tryShowNext, bool popNavHistory)
    {
        if (activeReward is not { } reward)
            return;

        // Sent while activeReward is still set, so a reward queued by a listener during the
        // dispatch waits instead of opening in the middle of this close.
        Observers.game.Dispatch(new GameObserver.RewardPopupComplete(reward));
        if (popNavHistory)
            PanelManager.Instance.PopNavHistory();
        PanelManager.Instance.DisableScreen(PanelID.RewardPopup);
        // Must be cleared before TryShowNext: Show starts with a Hide, which would otherwise
        // complete the same reward a second time.
        activeReward = null;
        DarkenatorUI.Instance.Clear();
        if (tryShowNext)
            TryShowNext();
    }

    public void OnPressed()
    {
        // Further clicks do not restart the animation; Show resets the flag for the next reward.
        if (revealed)
            return;

        revealed = true;
        animator.Play("Open");
        Audio.Play("Reward_Reveal");
    }

    public void OnClaimPressed() => Hide(tryShowNext: true, popNavHistory: true);

    // It listens for as long as it exists, also while its panel is hidden.
    protected override void OnCreate()
    {
        Observers.system.ListenSignal<SystemObserver.CardUnlocked>(this, unlocked => Queue(new CardReward(unlocked.def.id)));
        // A step back with no reward on show does nothing, because Hide returns early.
        Observers.system.ListenSignal<SystemObserver.NavigateBack>(this, _ => Hide(tryShowNext: true, popNavHistory: false));
        logger.Log("RewardPopupUI initialiased");
    }

    protected override void OnDestroy() => Observers.RemoveAll(this);
}
