/*
 * Builds the booth's popup on a canvas and returns the KRAWPopup, whose fields it fills with the
 * objects made along the way. AddTo adds that component before the rest, because the buttons bind
 * to its methods and AddSpeech writes to its fields. AddKeeper and AddPrizes fill the stage, where
 * one unit stands for 100 on the canvas, and AddSpeech makes two bubbles that share one fade.
 * Prizes yields actions that fetch the same head pictures, so that a caller can choose when to run
 * them.
 */
namespace Drollmark.Game;

/// <summary>The endless round's fairground booth: the keeper at his counter, and the shelves of toys still to be won.</summary>
internal static class BoothScreen
{
    /// <summary>
    /// In canvas units. AddPrizes divides it by 100 for the stage, so 250 becomes 2.5 and the
    /// shelves move along with the ribbon and buttons.
    /// </summary>
    private const float ShelvesX = 250;
    private const int ToysOnAShelf = 8;

    private static readonly Vector2 PrizePitch = new(0.8f, 0.82f);

    private static Drawing Art => Drawing.Load("scenes/mapinterface/booth/booth");

    private static Drawing Toys => Drawing.Load("art/cast/toys");

    /// <summary>The makings of the prizes' heads, each as one picture; the booth shows them all at once.</summary>
    public static IEnumerable<Action> Prizes => Enum.GetValues<CharacterType>()
        .Where(type => type is not (CharacterType.Invalid or CharacterType.Count))
        .Select(type => (Action)(() => _ = Toys[HeadOf(type)].Picture));

    public static KRAWPopup AddTo(SceneObject canvas)
    {
        var screen = canvas.Panel(PanelID.KRAWPopup).OverMap();
        var booth = screen.Add<KRAWPopup>();
        var stage = screen.Scenery(Art["fair"]);
        booth.boothCharAnimator = AddKeeper(stage);
        booth.charactersParent = AddPrizes(stage);

        screen.Ribbon("Station_VonkestOfTheVonk", ShelvesX, 300, 520);
        screen.Text("Station_Best", -385, -168, 250, 30, 24);
        booth.bestScoreText = screen.Label(-385, -210, 250, 56, 50);
        booth.unlockScoreText = screen.Plate(ShelvesX, -166, 700, 66, PlateStyle.Dark).Text("", 0, 0, 660, 56, 28).Outlined().Localised();

        var nav = booth.bottomNav = screen.Layer("BottomNav");
        nav.CloseButton(584, 306, MapController.ReturnToMap);
        var play = nav.TextButton("Booth_Play", ShelvesX, -276, booth.PlayPressed, Hue.Orange, 380, 96, Icon.Play);
        var price = play.Face().Picture(Art["price"], 226, 6, 104, 60).Owner;
        price.Symbol(Icon.Token, 22, 0, 36);
        price.Label(-12, 0, 30, 40, 32, "1");
        // Only the price tag goes into this list; the play button that it sits on stays out of it.
        booth.disableInKidsMode = [price];

        AddSpeech(screen.Layer("Speech"), booth);
        return booth;
    }

    private static Animator AddKeeper(SceneObject stage)
    {
        var keeper = stage.Toy(CharacterType.Pepper, -3.85f, -1.6f, 1.5f).WithoutShadow().Act(Mood.Idle, Move.Wave);
        keeper.Face.Place(Art["moustache"], 0, 0);
        stage.Place(Art["counter"]);
        // Setting Talking swaps the wave for a wobble and plays the keeper's sound; clearing it
        // brings back the wave in silence.
        return keeper.Owner.Add<Animator>().OnBool("Talking", talking =>
        {
            keeper.Act(Mood.Idle, talking ? Move.Wobble : Move.Wave);
            if (talking)
                Audio.Play("Booth_Keeper");
        });
    }

    private static SceneObject AddPrizes(SceneObject stage)
    {
        var shelves = stage.AddChild("Prizes").At(ShelvesX / 100, 1.37f);
        foreach (var (index, def) in Defs.characters.defsByUnlockScore.Index())
        {
            var (shelf, place) = Math.DivRem(index, ToysOnAShelf);
            // Measured from the middle of a full shelf, so a shelf with fewer toys fills from the
            // left. Index 10 gives shelf 1 and place 2, hence (2 - 3.5) * 0.8 = -1.2 across and
            // -0.82 down.
            var spot = new Vector2(place - ((ToysOnAShelf - 1) / 2f), -shelf) * PrizePitch;
            AddPrize(shelves.AddChild(def.id).At(spot).Scaled(0.58f), def);
        }

        return shelves;
    }

    // Only the head: thirty whole toys would cost more than the rest of the screen together.
    private static void AddPrize(SceneObject root, CharacterDef def)
    {
        var (head, rig) = (Toys[HeadOf(def.type)], Drawing.Load("art/cast/rig"));
        var picture = root.Add(new Sprite { Picture = head });
        // First throws if a head has no part called face. The part's position is divided by 100 to
        // reach stage units, and the face stays hidden until Unlocked is set.
        var face = root.AddChild("Face").At(head.Children.First(part => part.Name == "face").Position / 100).Hidden();
        foreach (var feature in (string[])["eyes-open", "pupils", nameof(Mood.Idle)])
            face.Add(new Sprite { Picture = rig[feature] });
        var animator = root.Add<Animator>().OnBool("Unlocked", face.SetActive);
        root.Add(new CharacterUnlockUI { id = def.id, renderer = picture, animator = animator });
    }

    private static void AddSpeech(SceneObject speech, KRAWPopup booth)
    {
        booth.popupParent = speech.Add<CanvasGroup>().Owner;
        var animator = speech.Add<Animator>();
        animator.State("Off", new Clip(0).Fade(speech, (0, 0)));
        // The layer is opaque after 0.1 seconds but goes on rising from 50 units below until 0.25;
        // Off has no length, so it hides the layer at once.
        animator.State("On", new Clip(0.25f).Fade(speech, (0.1f, 1)).Move(speech, (0, -50, 0), (0.25f, 0, 0, Ease.Overshoot)));

        var confirm = Bubble(speech, "ConfirmPlay", "", booth);
        confirm.TextButton("Booth_Enter", ShelvesX, -40, booth.EnterKRAW, Hue.Green, 360, 88, Icon.Token);

        var offers = Bubble(speech, "InsufficientTokens", "Booth_NoTokens", booth).Area("Offers", ShelvesX, -40);
        offers.Add(new LayoutGroup { Spacing = new Vector2(20) });
        booth.popupWatchAdButtonParent =
            offers.TextButton("Booth_WatchAd", 0, 0, booth.WatchAdForTokenPressed, Hue.Purple, 350, 84, Icon.Video).Owner;
        booth.popupGotoShopButton = offers.TextButton("Map_Shop", 0, 0, booth.BuyPressed, Hue.Sky, 260, 84, Icon.Shop).Named("Booth_Shop");
    }

    private static SceneObject Bubble(SceneObject speech, string name, string messageId, KRAWPopup booth)
    {
        var bubble = speech.Layer(name);
        bubble.Plate(ShelvesX, 52, 730, 380, PlateStyle.White);
        // The plate's left edge is at 250 - 365 = -115 and the tail spans -204 to -104, so they
        // overlap by 11 and show no gap.
        bubble.Picture(Art["tail"], ShelvesX - 404, 40, 100, 76);
        bubble.Text(messageId, ShelvesX, 120, 660, 150, 38).Named("Txt Message");
        bubble.CloseButton(ShelvesX + 344, 222, booth.CancelPopup).Named("Booth_Cancel");
        return bubble;
    }

    /// <summary>
    /// Pepper gives Pepper.head, so a new character needs a part of that name in the toys drawing.
    /// </summary>
    private static string HeadOf(CharacterType type) => $"{type}.head";
}
