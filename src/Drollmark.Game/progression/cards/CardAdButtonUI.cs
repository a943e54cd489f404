/*
 * Counts watched adverts towards a locked card. OnPressed first tries to unlock the card with what
 * is already counted and shows an advert when that fails; the advert's callback, CountAdvert, adds
 * one, tries again and redraws. OnFrame compares the button with the advert's availability twice a
 * second.
 */
namespace Drollmark.Game.Progression;

/// <summary>The button on a locked card that is earned by watching adverts.</summary>
public sealed class CardAdButtonUI : Component
{
    private const float SecondsBetweenChecks = 0.5f;

    public Label enabledWatchText = null!;
    public Label enabledCountText = null!;
    public Label disabledWatchText = null!;
    public Label disabledCountText = null!;
    public SceneObject enabledContent = null!;
    public SceneObject disabledContent = null!;
    public Button cardButton = null!;

    private CardDef? def;
    private float nextCheck;

    public void Init(CardDef card) => def = card;

    public void Refresh()
    {
        // Skips the work until Init has given a card and while the button is hidden; OnEnable
        // draws it when it appears.
        if (def is null || !Owner.IsActiveInHierarchy)
            return;

        var canPlay = cardButton.Interactable = RewardedAdvert.CanPlay;
        enabledContent.SetActive(canPlay);
        disabledContent.SetActive(!canPlay);
        var watched = Unlockables.cards.GetSave(def).numAdsWatched.value;
        enabledCountText.Text = disabledCountText.Text = OverworldText.Get("card_ad_button_count", watched, def.adWatchCost);
        enabledWatchText.Text = disabledWatchText.Text = OverworldText.Get("card_ad_button_watch");
    }

    public void OnPressed()
    {
        // The card is held in a local, so the callback counts for the card that was pressed even
        // if Init has since set another.
        if (def is { } card && !Unlockables.cards.TryUnlock(card))
            RewardedAdvert.TryShow(() => CountAdvert(card));
    }

    protected override void OnEnable() => Refresh();

    // The next advert is still loading when one has just paid, so the button has to notice its arrival.
    protected override void OnFrame()
    {
        if (Time.Real < nextCheck)
            return;

        nextCheck = Time.Real + SecondsBetweenChecks;
        // Interactable serves as the record of the last drawn state.
        if (cardButton.Interactable != RewardedAdvert.CanPlay)
            Refresh();
    }

    private void CountAdvert(CardDef card)
    {
        if (IsDestroyed)
            return;

        Unlockables.cards.GetSave(card).numAdsWatched.Increment();
        Unlockables.cards.TryUnlock(card);
        Refresh();
    }
}
