/*
 * Shows one card and turns a click into a zoom or an offer. Populate must run before a press,
 * since it sets def and adds the ZoomUI. Refresh draws from unlocked, a copy of the stored state
 * that changes in Populate and Unlock alone. ZoomUI reports back through OnZoomBegin and
 * OnZoomEnd, which pass the event on and adjust the sound and the sorting order.
 */
namespace Drollmark.Game.Progression;

/// <summary>A card on the screen. A click zooms it or, while it is locked, offers it. Its animator plays "Idle" and "New".</summary>
public sealed partial class CardItemUI : Component
{
    public const float kZoomItemPadding = 100;

    private const int NewViewOrder = 100;
    private const int ZoomedOrder = 400;
    /// <summary>
    /// Puts a card that is zooming out at 390, under another that zooms in at 400 but still over
    /// the resting ones.
    /// </summary>
    private const int ZoomingOutDrop = 10;
    private const string LockedTitle = "???";

    private static readonly Colour UnlockedTitleColour = new(0.85f, 0.5f, 0.18f);
    private static readonly Colour LockedTitleColour = new(0.32f, 0.32f, 0.32f);

    public SceneObject frame = null!;

    /// <summary>The part that zooms.</summary>
    public SceneObject content = null!;
    public Label? title;
    public Label lockedCostText = null!;
    public SceneObject? newTag;
    public SceneObject lockedContainer = null!;
    public SceneObject lockedTokensContainer = null!;
    public CardAdButtonUI lockedAdButton = null!;

    private bool populated;
    private CardGraphicUI? graphic;
    private ZoomUI zoom = null!;
    private Voice? zoomInSound;
    private int prevZoomSortingOrder;

    /// <summary>The argument is true for a zoom in.</summary>
    public event Action<bool>? onZoomBegin;

    public event Action<bool>? onZoomEnd;

    public CardDef def { get; private set; } = null!;

    /// <summary>The state that this view shows.</summary>
    public bool unlocked { get; private set; }

    public bool zoomedIn => zoom.zoomingIn;

    public int currentSortingOrder => Owner.SortingOrder ?? NewViewOrder;

    public void Populate(CardGraphicUI? graphic, CardDef def, bool unlocked)
    {
        (this.graphic, this.def, this.unlocked, populated) = (graphic, def, unlocked, true);
        Owner.Name = def.id;
        SetSortingOrder(NewViewOrder);
        lockedAdButton.Init(def);
        (zoom = Owner.Add<ZoomUI>()).Init(content);
        zoom.onZoomBegin += OnZoomBegin;
        zoom.onZoomEnd += OnZoomEnd;
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can call this before Populate has set def.
        if (!populated)
            return;

        frame.SetActive(true);
        frame.SetSiblingIndex(0);
        graphic?.characterContainer.SetActive(unlocked);
        graphic?.Owner.SetSiblingIndex(1);
        EnableTitle(true);
        title?.Text = unlocked ? OverworldText.Get(def.character.ToString()) : LockedTitle;
        title?.Colour = unlocked ? UnlockedTitleColour : LockedTitleColour;
        TryShowNewTag();
        RefreshLockedUI();
    }

    public void RefreshLockedUI()
    {
        // Hidden before the early return, so that a card which has just been unlocked loses its
        // button too.
        lockedAdButton.Owner.SetActive(false);
        lockedContainer.SetActive(!unlocked);
        graphic?.lockedCharacterContainer.SetActive(!unlocked);
        if (unlocked)
            return;

        lockedCostText.Text = Helpers.Format("{0}", def.tokenCost);
        // A cost of 0 adverts shows the token price; a cost of 3 shows the advert button instead,
        // unless the saved flag below is set.
        lockedTokensContainer.SetActive(def.adWatchCost <= 0);
        lockedAdButton.Owner.SetActive(def.adWatchCost > 0 && !SaveState.GetBool(SaveState.kHasXJBSubscription));
    }

    public void OnPress()
    {
        // Tested first, or an unlocked card that is already zoomed would zoom in again instead of
        // out.
        if (zoomedIn)
            ZoomOut();
        else if (unlocked)
            ZoomIn();
        else if (def.adWatchCost <= 0)
            ShowBuyPopup();
        else
            lockedAdButton.OnPressed();
    }

    public void ZoomIn()
    {
        zoom.EndActiveZoom();
        zoom.ZoomIn(Screen.Centre, ZoomUI.GetFullScreenScaleUI(graphic?.background ?? frame.Require<Box>(), kZoomItemPadding));
        // A press on the darkened background goes through OnPress as well, and so zooms the card
        // out.
        zoom.darkenator?.onPressed = OnPress;
        // Must come before EnableNewTag(false) below, which hides the tag that this test looks at.
        if (newTag is { IsActive: true })
            Unlockables.cards.GetSave(def).hasSeen.value = true;
        // Read before the order is raised. A card of the book goes from 120 to 400, to 390 as it
        // zooms out, and back to 120 at the end.
        prevZoomSortingOrder = currentSortingOrder;
        SetSortingOrder(ZoomedOrder);
        EnableTitle(false);
        EnableNewTag(false);
    }

    public void ZoomOut()
    {
        zoom.ZoomOut();
        // Brings back the title that ZoomIn hid. The new tag stays away once hasSeen is set.
        Refresh();
    }

    public void SetSortingOrder(int order) => Owner.SortingOrder = order;

    public void EnableTitle(bool enabled) => title?.Owner.SetActive(enabled);

    public void EnableNewTag(bool enabled)
    {
        newTag?.SetActive(enabled);
        Owner.Require<Animator>().Play(enabled ? "New" : "Idle");
    }

    /// <summary>
    /// Tells whether the card is new. When it is not, the tag and the animation are left as they
    /// are.
    /// </summary>
    public bool TryShowNewTag()
    {
        var isNew = newTag is not null && unlocked && !Unlockables.cards.GetSave(def).hasSeen.value;
        if (isNew)
            EnableNewTag(true);
        return isNew;
    }

    public void DestroyTitle()
    {
        title?.Owner.Destroy();
        // Later calls to Refresh and EnableTitle skip a null title instead of reaching for the
        // destroyed label.
        title = null;
    }

    public void DestroyNewTag()
    {
        // Sets the animator back to "Idle" while the tag still exists. hasSeen is not written, so
        // another view of the card can still show it as new.
        EnableNewTag(false);
        newTag?.Destroy();
        newTag = null;
    }

    public void Destroy()
    {
        // The card may be destroyed while zoomed, and its darkened background must not outlast it.
        DarkenatorUI.Instance.Clear();
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnEnable() => Refresh();

    private void OnZoomBegin(bool zoomIn)
    {
        onZoomBegin?.Invoke(zoomIn);
        // Cuts off a zoom-in sound that is still playing when the card turns back.
        zoomInSound?.Stop();
        zoomInSound = zoomIn ? Audio.Play("UI_StickerInspect") : null;
        if (!zoomIn)
            SetSortingOrder(currentSortingOrder - ZoomingOutDrop);
    }

    private void OnZoomEnd(bool zoomIn)
    {
        onZoomEnd?.Invoke(zoomIn);
        if (!zoomIn)
            SetSortingOrder(prevZoomSortingOrder);
    }
}
