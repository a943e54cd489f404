/*
 * Builds the card template that is found under CardUnlockables' path, and hands its parts to a
 * CardItemUI. The card itself, its close button and its buy button all call the same OnPress, so
 * the component decides what a press means. The advert button has a component of its own, with one
 * face for when it is enabled and one for when it is disabled.
 */
namespace Drollmark.Game;

/// <summary>What every card has: a frame with a strip under the picture, a name, a New tag and a price.</summary>
internal static class CardBase
{
    public const float Width = 380;
    public const float Height = 284;

    /// <summary>The middle of the strip under the picture.</summary>
    public const float StripY = -119;

    public static Drawing Art => Drawing.Load("scenes/cards/album");

    [Resource(CardUnlockables.kCardTemplatePath)]
    private static void Build(SceneObject root)
    {
        var card = root.Add<CardItemUI>();
        root.Add(new Box { Size = new Vector2(Width, Height) });
        // The card's lower edge is at -142, so the title hangs below it. It belongs to the root
        // and stays outside the content area.
        card.title = root.Label(0, -164, Width - 40, 40, 31);
        var content = card.content = root.Area("Card", 0, 0, Width, Height);
        content.Add<Button>().Clicked += card.OnPress;
        card.frame = content.Area("Frame", 0, 0, Width, Height);
        card.frame.Diorama().Place(Art["frame"], 0, 0);
        AddLockedPart(card);

        var close = content.CloseButton((Width / 2) - 4, (Height / 2) - 6, card.OnPress).Owner.Scaled(0.4f).Hidden();
        // The event's bool goes straight to SetActive: true shows the close button and false hides
        // it again.
        card.onZoomBegin += close.SetActive;

        var tag = card.newTag = content.Picture(Art["new-tag"], -142, 124, 112, 58).Owner.Turned(12).Hidden();
        tag.Text("Card_New", 0, 1, 84, 34, 25).Outlined();
        var animator = root.Add<Animator>();
        animator.State("Idle");
        // The tag wags for 0.45 seconds and then rests until the loop starts over at 1.2.
        animator.State("New", Clip.Loop(1.2f).Swing(tag, (0, 0), (0.15f, 8), (0.3f, -6), (0.45f, 0)));
    }

    private static void AddLockedPart(CardItemUI card)
    {
        var locked = card.lockedContainer = card.content.Layer("Locked");
        locked.Symbol(Icon.Lock, 146, 98, 50);

        var price = locked.BlankButton("Buy", 0, StripY + 8, 170, 64, card.OnPress, Hue.Green);
        price.Face().Symbol(Icon.Token, -34, 3, 42);
        card.lockedTokensContainer = price.Owner;
        card.lockedCostText = price.Face().Label(28, 3, 70, 44, 36).Outlined();

        // The advert component needs the button, and the button needs the component's handler, so
        // the button starts without one and is connected two steps later. It shares its place with
        // the buy button.
        var button = locked.Area("Watch", 0, StripY + 8, 290, 64).Clickable(null);
        var advert = card.lockedAdButton = button.Owner.Add(new CardAdButtonUI { cardButton = button });
        button.Clicked += advert.OnPressed;
        (advert.enabledContent, advert.enabledWatchText, advert.enabledCountText) = AdvertFace(button, Hue.Purple);
        (advert.disabledContent, advert.disabledWatchText, advert.disabledCountText) = AdvertFace(button, Hue.Steel);
    }

    /// <summary>
    /// Called once for each state of the advert button. Both faces fill the same button, so they
    /// have to be shown in turn.
    /// </summary>
    private static (SceneObject Face, Label Watch, Label Count) AdvertFace(Button button, Hue hue)
    {
        var face = button.Face().Layer(hue.ToString());
        face.Add(new Image { Picture = Widgets.Art[$"button-{hue}"], Border = new Vector2(30, 32) });
        face.Symbol(Icon.Video, -104, 3, 42);
        return (face, face.Label(-10, 3, 130, 40, 28).Outlined(), face.Label(94, 3, 70, 40, 28).Outlined(Palette.Gold));
    }
}
