/*
 * Builds the claw-painting scene: Build adds the game and its stage, hangs three claws on the paw,
 * then places the head and the stylist. AddClaw gives each claw a coat to rub out, and the game's
 * CheckComplete holds only once all its surfaces are erased. Admiration and Complaint also run
 * during Build, long before either result: they return finished clips, so the paw, head and
 * stylist they name must be placed first.
 */
namespace Drollmark.Game.Minigames;

/// <summary>Carnival night. The parade's dragon has put a paw on the cushion to have its claws done.</summary>
internal static class ManicureTemplate
{
    private static Drawing Art => Drawing.Load("minigames/Rio/Manicure/salon");

    [Resource("Minigames/Rio/Rio_Manicure")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameDragonManicure { TotalGameTime = new(6.5f, 4, 3.1f), PostGameTime = 0.3f });
        var stage = new Stage(game, "Order_Manicure", Control.Scribble, TitleCard.Top + new Vector2(130, 0));
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["street"]);

        root.Place(Art["body"]).WindUpKey(-0.2f, 1.7f).Scaled(1.7f).Turned(55).SetSiblingIndex(0);
        var paw = root.Place(Art["paw"]);
        foreach (var x in (float[])[-1.6f, 0, 1.6f])
            AddClaw(game, paw, x);
        var head = root.Place(Art["head"]).Bobbing(0.04f);
        head["eye"].Blinking();

        var stylist = root.Toy(CharacterType.Thimble, 4.9f, -2.9f, 1.15f);
        stylist.Owner.Mirrored();
        stylist.LeftArm.Slot.Place(Art["bottle"], 0, 0.1f);
        stylist.Watches = stage.Tool(Art["brush"], Effects.Sparks with { Burst = 2, Rate = 14, Speed = (1, 2.5f) });
        // Running short of time outranks rubbing: with under 0.3 of the time left, which is 1.95
        // seconds of a 6.5-second round, the stylist is alarmed even while the finger is held.
        game.EachFrameOfPlay(() => stylist.Mood = game.GetTimeRemainingRatio() < 0.3f ? Mood.Alarm : Finger.Held ? Mood.Strain : Mood.Worry);

        stage.Win(Admiration(paw, head, stylist));
        stage.Lose(Complaint(head, stylist));
    }

    /// <summary>A polished claw under a dull coat: rubbing the coat out is what looks like painting.</summary>
    private static void AddClaw(MinigameDragonManicure game, SceneObject paw, float x)
    {
        var claw = paw.AddChild("Claw").At(x, -1.55f);
        var polish = claw.Place(Art["claw"], 0, 0);
        // CheckComplete casts the game's surfaces to DrawTextureErase, so a surface of another
        // type among them would throw there.
        var coat = game.Surface<DrawTextureErase>(claw.AddChild("Coat"), 220, 280, Art["dab"], Art["dull"]);
        coat.pixelBias = 0.04f;
        coat.Owner.EachFrame(() =>
        {
            if (!coat.IsErased())
                return;
            // The coat stays erased and no flag guards the effects below, so playing them once
            // depends on the switched-off owner getting no more frame calls.
            coat.Owner.SetActive(false);
            polish.Bump();
            claw.Burst(Effects.Stars);
            Audio.Play("Ding");
        });
    }

    /// <summary>The dragon holds its paw up to the lights.</summary>
    private static Clip Admiration(SceneObject paw, SceneObject head, Toy stylist) => new Clip(1.7f)
        .Hide(0, head["eye"]).Show(0, head["bliss"]).Sound(0, "Manicure_Samba").Act(0, stylist, Mood.Cheer, Move.Dance)
        .Shift(paw, (0.4f, 0.2f, 1.1f, Ease.Overshoot)).Swing(paw, (0.4f, 9), (0.7f, -5), (1, 9), (1.3f, -5), (1.7f, 4))
        .Swing(head, (0.3f, 10), (0.6f, 0), (0.9f, 10), (1.2f, 0)).Burst(0.2f, head["bliss"], Effects.Hearts, 1.8f)
        .Burst(0.4f, paw, Effects.Confetti, 1.2f).Burst(0.9f, stylist.Head, Effects.Confetti);

    /// <summary>The dragon takes a breath and gives its opinion.</summary>
    private static Clip Complaint(SceneObject head, Toy stylist)
    {
        var breath = head.Stream(Effects.Flames with { Rate = 90, Heading = (-28, -16), Speed = (13, 16), Life = (0.6f, 0.7f), Size = (2, 3.6f) }, 2.5f, -0.3f, false);
        breath.Owner.Ordered(50);
        // The jaw is open by 0.45, just as the flame starts, and begins to close at 1.1, after the
        // flame stops at 1.05. The stylist darkens at 1, still inside the fire, and breaks at
        // 1.35.
        return new Clip(1.9f).Show(0, head["scowl"]).At(0, () => stylist.Act(Mood.Alarm).Watches = head).Sound(0, "SlideUp")
            .Swing(head, (0.35f, 16), (0.45f, -2, Ease.In)).Swing(head["jaw"], Key.Hold(0.3f), (0.45f, -24), (1.1f, -24), (1.3f, 0))
            .At(0.45f, breath.Play).Sound(0.45f, "Manicure_Flame").Quake(0.45f).At(1.05f, breath.Stop)
            .At(1, () => stylist.Figure.Tinted(Colour.Hex(0x77707f))).Break(1.35f, stylist)
            .At(1.2f, () => stylist.Head.Stream(Effects.Smoke, 0, 0.8f));
    }
}
