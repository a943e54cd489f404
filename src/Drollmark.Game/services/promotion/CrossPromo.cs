/*
 * Draws a random eligible title and shows its clip or picture in a frame of the scene. ShowIcon
 * and ShowPanel both go through PickTitle, which records the choice in CurrentPromo, and then
 * through Show, which fills the frame. The link methods open whatever CurrentPromo holds, so
 * nothing opens before a first pick.
 */
namespace Drollmark.Game.Services;

/// <summary>Promotes our other titles with a small moving icon and with a panel. Either opens the title's store page.</summary>
public sealed class CrossPromo : Component
{
    public CrossPromoDataCollection promoDataCollection = new();
    public SceneObject iconContainer = null!;

    /// <summary>Where the icon's clip plays.</summary>
    public SceneObject videoPlayer = null!;
    public SceneObject panelContainer = null!;

    /// <summary>Where the panel's picture goes.</summary>
    public SceneObject panelimage = null!;

    public static CrossPromo? instance => Singleton<CrossPromo>.Instance;

    /// <summary>
    /// Shared by icon and panel: each successful pick replaces it, while a refused pick and both
    /// hide methods leave it as it was.
    /// </summary>
    public CrossPromoData? CurrentPromo { get; private set; }

    /// <summary>
    /// Read once at creation, so a later change of the remote setting does not reach this
    /// component.
    /// </summary>
    public bool CanShowCrossPromo { get; private set; }

    public void ShowIcon() => Show(PickTitle()?.iconClip, videoPlayer, iconContainer);

    public void HideIcon()
    {
        videoPlayer.DestroyChildren();
        iconContainer.SetActive(false);
    }

    public void ShowPanel() => Show(PickTitle()?.panelImage, panelimage, panelContainer);

    public void HidePanel() => panelContainer.SetActive(false);

    public void OpenIconLink() => OpenLink("CrossPromo:IconClicked");

    public void OpenPanelLink()
    {
        OpenLink("CrossPromo:PanelClicked");
        HidePanel();
    }

    protected override void OnCreate()
    {
        // A second copy discards itself, so the first keeps its scene links and its CurrentPromo.
        if (instance is not null)
        {
            LongLived.Discard(this);
            return;
        }

        Singleton<CrossPromo>.Instance = this;
        CanShowCrossPromo = RemoteSettings.GetBool("CrossPromoEnabled");
    }

    protected override void OnEnable()
    {
        if (SaveState.GetBool(SaveState.kHasXJBSubscription))
            Owner.SetActive(false);
    }

    private static void Show(Template? picture, SceneObject frame, SceneObject container)
    {
        // Null when no title was picked or when the picked one lacks this picture; the frame then
        // stays as it is.
        if (picture is null)
            return;

        frame.DestroyChildren();
        picture.Spawn(frame);
        container.SetActive(true);
    }

    // A promotion is an advert too, so kids mode shows none.
    private CrossPromoData? PickTitle() => CanShowCrossPromo && !SaveState.GetBool(SaveState.kIsKidsMode)
        && promoDataCollection.Data is { } titles
        ? CurrentPromo = titles[Rng.Range(0, titles.Count)]
        : null;

    private void OpenLink(string analyticsEvent)
    {
        if (CurrentPromo is null)
            return;

        App.OpenLink(CurrentPromo.Link);
        AnalyticsManager.SendGameAnalyticEvent(analyticsEvent);
    }
}
