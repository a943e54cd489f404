/*
 * Builds the popup with two layers, the wrapped parcel and the opened prize, and an animator whose
 * Closed and Open states swap them. A press on the parcel calls the popup's OnPressed, and the
 * keep button calls OnClaimPressed. Escape stands in for either button.
 */
namespace Drollmark.Game;

/// <summary>A new card arrives as a wrapped parcel, which a click bursts open.</summary>
public static class RewardPopup
{
    private const int Order = 200;
    private const float CardSize = 1.45f;

    public static RewardPopupUI AddTo(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.RewardPopup);
        panel.callAwakeOnStartup = true;
        var root = panel.Owner.Ordered(Order).Hidden();
        var popup = root.Add<RewardPopupUI>();
        root.Dimmer().Require<Image>().Tint = Palette.Ink.WithAlpha(0.96f);

        var wrapped = root.Layer("Unwrap");
        // The button covers the whole layer, so a click beside the parcel opens it too.
        wrapped.Add<Button>().OnEscape().Clicked += popup.OnPressed;
        var parcel = wrapped.Diorama(0, 30).Place(CardBase.Art["parcel"], 0, 0);
        wrapped.Text("Reward_Title", 0, 270, 800, 80, 60).Outlined(Palette.Gold);
        wrapped.Text("Reward_Open", 0, -220, 700, 56, 38).Outlined().Owner.Bobbing(6, 1);

        var opened = root.Layer("Opened");
        opened.Diorama(0, 36).Place(CardBase.Art["rays"], 0, 0);
        var card = popup.cardContainer = opened.Area("Prize", 0, 36);
        // A card has buttons of its own, which mustn't react while it is on show here.
        card.Add<CanvasGroup>().BlocksClicks = false;
        // The titles are stacked on one spot in the order of the enum, so a set's number is also
        // the index of its title.
        popup.cardSetBannerTitles =
            [.. CardScreens.Sets.Select(set => opened.Text(CardScreens.TitleOf(set), 0, 300, 800, 64, 48).Outlined())];
        popup.descTitle = opened.Label(0, -212, 600, 60, 46).Outlined(Palette.Gold);
        var claim = opened.TextButton("Reward_Keep", 0, -296, popup.OnClaimPressed, Hue.Green, 320, icon: Icon.Cards).OnEscape().Owner;

        popup.animator = root.AddChild("Reveal").Add<Animator>();
        // Also resets the popup: hiding the prize and the keep button here lets a second reward
        // start wrapped again. The parcel hops and wobbles for half a second, then rests until
        // 1.1.
        popup.animator.State("Closed", Clip.Loop(1.1f)
            .Hide(0, opened, claim).Show(0, wrapped)
            .Scale(parcel, (0, 1), (0.15f, 1.06f), (0.5f, 1))
            .Turn(parcel, (0, 0), (0.1f, 5), (0.22f, -5), (0.34f, 3), (0.5f, 0)));
        // The layers swap at 0.2 seconds, behind the confetti. Until then the card is held at half
        // size and tilted by -20, so it grows from there to 1.45 by 0.6. The keep button appears
        // when the card has landed, so the prize can't be put away before it is seen.
        popup.animator.State("Open", new Clip(0.7f)
            .Scale(parcel, (0.2f, 0.8f))
            .Hide(0.2f, wrapped).Show(0.2f, opened).Burst(0.2f, card, Effects.Confetti, 1.2f)
            .Scale(card, (0, 0.5f), (0.2f, 0.5f), (0.6f, CardSize, Ease.Overshoot))
            .Turn(card, (0, -20), (0.2f, -20), (0.6f, 0, Ease.Overshoot))
            .Show(0.6f, claim).Bump(0.6f, claim));
        return popup;
    }
}
