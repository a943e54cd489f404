/*
 * Lays out the windows of the popup queue under one panel, one hidden plate for each PopupIDs
 * value used here. Question, AddShieldsReward and AddExtraLife differ in their answers and extras,
 * but they all go through Layout, which makes the plate, the texts and the confirm button. Host
 * then sets a toy on the left. The answers report to the shared PopupWindowUI, except the decline
 * of the extra life, which goes to its own layout.
 */
using PopupIDs = Drollmark.Game.Foundation.PopupWindowContainer.PopupIDs;

namespace Drollmark.Game;

/// <summary>The layouts of the popup queue: a toy on the left who asks, the question on the right, the answers below.</summary>
public static class PopupWindows
{
    public const string ConfirmButton = "Popup_Confirm";
    public const string CancelButton = "Popup_Cancel";

    private const int InFrontOfScreens = 1000;
    private const float Width = 760;
    private const float Height = 420;
    private const float HostX = -235;
    private const float HostY = -62;

    public static PopupWindowUI AddTo(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.Popups);
        panel.addToNavigationHistory = false;
        var window = panel.Owner.Ordered(InFrontOfScreens).Add<PopupWindowUI>();
        // The dimmer is added before the body, so it lies behind the windows.
        panel.Owner.Dimmer();
        var body = panel.Owner.Area("Body", 0, -14);

        Host(Question(body, window, PopupIDs.Default, "Popup_Notice", "OK"), CharacterType.Radio).Act(Mood.Idle, Move.Wave);
        Host(Question(body, window, PopupIDs.YesNo, "Popup_Question", "OK"), CharacterType.Ringer).Act(Mood.Worry);
        Host(Question(body, window, PopupIDs.PurchaseSticker, "Popup_BuyCard", "OK"), CharacterType.Piggy, Icon.Cards);
        // Host has already set Mood.Idle through Act because an icon is held, so the mood has to
        // be changed after the call.
        Host(Question(body, window, PopupIDs.Rate, "Popup_Rate", "OK"), CharacterType.Bulb, Icon.Star).Mood = Mood.Cheer;
        Host(Question(body, window, PopupIDs.InvalidTokens, "Popup_NoTokens", "Popup_Watch", Hue.Purple), CharacterType.Piggy, Icon.Video);
        AddShieldsReward(body, window);
        AddExtraLife(body, window);
        return window;
    }

    private static PopupWindowContainer Question(
        SceneObject body, PopupWindowUI window, PopupIDs id, string titleId, string confirmId, Hue hue = Hue.Green)
    {
        // The message starts out empty here; only the title and the button texts are fixed.
        var layout = Layout(body, window, new PopupWindowContainer { popupId = id }, titleId, "", confirmId, hue);
        layout.cancelButton = Answer(layout, CancelButton, "Cancel", window.PopupCancelled, Hue.Red).Owner;
        layout.cancelButtonText = Relabelled(layout.cancelButton);
        return layout;
    }

    /// <summary>
    /// This window has no cancel button: the only answer is to collect.
    /// </summary>
    private static void AddShieldsReward(SceneObject body, PopupWindowUI window)
    {
        var layout = new PopupWindowContainer { popupId = PopupIDs.AllShieldsReward };
        Layout(body, window, layout, "Shields_Title", "Shields_Reward", "Shields_Collect", Hue.Green);
        Host(layout, CharacterType.Colander, Icon.Shield).Mood = Mood.Cheer;
        // Layout must have run, since it sets messageText. The text is made lower and moved up to
        // leave room for the tokens below it.
        layout.messageText!.Owner.At(108, 92).Require<Box>().Size = new Vector2(440, 96);
        // The row starts at x = 18 and grows to the right by 90 a token. The fourth token ends at
        // 327, within the plate's half width of 380; a fifth would end at 417, past its edge.
        for (var i = 0; i < GameShopScreen.kBonusTokens; i++)
            layout.Owner.Symbol(Icon.Token, 18 + (90 * i), -12, 78).Owner.PopsIn(0.2f + (0.15f * i)).Spinning(40);
    }

    private static void AddExtraLife(SceneObject body, PopupWindowUI window)
    {
        var layout = new PopupExtraLife { popupId = PopupIDs.ExtraLife };
        Layout(body, window, layout, "ExtraLife_Title", "", "SURE", Hue.Purple);
        // No toy is placed here: the spot where Host would put one stays an empty diorama, kept in
        // imageContainer.
        layout.imageContainer = layout.Owner.Diorama(HostX, HostY);
        layout.cancelOnButton = Answer(layout, CancelButton, "ExtraLife_Decline", layout.OnCancelPressed, Hue.Red).Owner;

        // The locked answer only plays a sound. It stands in the same row as the other two, and
        // three buttons of 290 with their gaps would need 926 of the 760 available, so the row has
        // room for confirm and one way to decline.
        var locked = layout.Owner["Answers"].BlankButton("Popup_Locked", 0, 0, 290, 80, () => Audio.Play("UI_Denied"), Hue.Steel);
        locked.Face().Text("ExtraLife_Decline", 26, 3, 196, 52, 34).Outlined(Palette.Silver);
        locked.Face().Area("Dial", -104, 3, 44, 44).Add(new Image { Tint = Palette.Ink, CornerRadius = 22 });
        // The gold disc is 36 wide on a dark one of 44, which leaves a rim of 4 around it while it
        // is filled clockwise.
        layout.timerImage = locked.Face().Area("Timer", -104, 3, 36, 36)
            .Add(new Image { Tint = Palette.Gold, CornerRadius = 18, Fill = ImageFill.Clockwise });
        layout.cancelLockedButton = locked.Owner;
    }

    private static PopupWindowContainer Layout(
        SceneObject body, PopupWindowUI window, PopupWindowContainer layout, string titleId, string messageId, string confirmId, Hue hue)
    {
        var plate = body.Plate(0, 0, Width, Height).Hidden();
        // The plate is named after the id, so popupId must be set before the layout is passed in.
        plate.Name = layout.popupId.ToString();
        plate.Add(layout);
        layout.titleText = plate.Ribbon(titleId, 0, (Height / 2) - 4, 540);
        plate.Plate(HostX, 38, 220, 230, PlateStyle.Inset);
        layout.messageText = plate.Text(messageId, 112, 40, 440, 210, 34);
        // Answer finds this row by its name through layout.Owner. Both the adding of the layout to
        // the plate and this line must therefore come before the first answer.
        plate.Area("Answers", 0, -138, Width, 80).Add(new LayoutGroup { Spacing = new Vector2(28) });

        var confirm = Answer(layout, ConfirmButton, confirmId, window.PopupConfirmed, hue);
        layout.confirmButtonText = confirm.Owner.GetInChildren<Label>();
        return layout;
    }

    private static Button Answer(PopupWindowContainer layout, string name, string textId, Action click, Hue hue)
    {
        // Purple stands for watching a video: the hue alone decides whether the button gets the
        // video icon.
        var button = layout.Owner["Answers"].TextButton(textId, 0, 0, click, hue, 290, 80, hue == Hue.Purple ? Icon.Video : null);
        button.Owner.Name = name;
        return button;
    }

    private static UILocTextLabel Relabelled(SceneObject button)
    {
        // The button's LocaleTextUI is switched off and a UILocTextLabel put beside it on the same
        // object, so that only one of them sets the text. It takes over the text id as its
        // starting text, such as "Cancel".
        var text = button.GetInChildren<LocaleTextUI>()!;
        text.Enabled = false;
        return text.Owner.Add(new UILocTextLabel { englishText = text.localeId });
    }

    private static Toy Host(PopupWindowContainer layout, CharacterType who, Icon? holding = null)
    {
        var toy = layout.Owner.Diorama(HostX, HostY).Toy(who, scale: 0.92f);
        // Runs the toy on real time, so it doesn't depend on the pace of the game's own clock.
        toy.UsesRealTime = true;
        if (holding is { } icon)
            toy.Act(Mood.Idle, Move.Wave).RightArm.Slot.AddChild("Held").At(0, 0.24f).Add(new Sprite { Picture = Widgets.PictureOf(icon) });
        return toy;
    }
}
