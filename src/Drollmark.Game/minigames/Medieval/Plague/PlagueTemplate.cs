/*
 * Builds the scene for the rat horde game: the rules component, the stage, the cheesemonger, the
 * rats and the clips for intro, win and loss. The rules move the horde through game.enemy, while
 * the rats hang from a pack beneath it, so a clip can push them without touching what the rules
 * write. Taps only drive the show here: sweep, dust and sound. In the outro a per-frame check tips
 * rats over the quay's edge and retires them one by one, whichever clip is playing.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A quay at dusk. The cheesemonger sweeps back a horde of rats, with the canal behind her.</summary>
internal static class PlagueTemplate
{
    /// <summary>The rules end the game at x = 0, so the view is moved left to put that line by the cheesemonger's feet.</summary>
    private const float ViewX = -2;
    /// <summary>
    /// The edge is at 4.7 in the drawing, which the shifted view puts at 4.7 - 2 = 2.7, the scale
    /// that a rat's XY is compared with.
    /// </summary>
    private const float QuayEdge = 4.7f + ViewX;
    private const int Rats = 20;

    private static Drawing Art => Drawing.Load("minigames/Medieval/Plague/quay");

    [Resource("Minigames/Medieval/Medieval_Plague")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameMedievalPlague
        {
            TotalGameTime = new(5, 5),
            enemyMoveSpeed = new(1.15f, 1.75f, 2.1f),
            tapPower = new(0.3f, 0.3f),
            enemyLerpSpeed = 0.25f,
            PostGameTime = 0.1f,
            audioGameStart = "Plague_Scurry",
            audioOutroSuccess = "Plague_Stampede",
            audioOutroFail = "Plague_Stampede",
        });
        var stage = new Stage(game, "Order_Plague", Control.Mash);
        stage.Camera.Owner.At(ViewX, 0);
        stage.Backdrop(Art["quay"]).At(ViewX, 0);
        // Carries the same shift as camera and backdrop, so things placed under it use the
        // drawing's coordinates: the cheesemonger at 2.7 stands at 0.7 for the rules.
        var set = root.AddChild("Set").At(ViewX, 0);
        set.Place(Art["bracket"])["sign"].Swaying(5);
        var cheese = set.Place(Art["cheese"]).Ordered(12);
        var monger = set.Toy(CharacterType.Grater, 2.7f, -2.6f, 1.2f).Act(Mood.Worry, Move.Crouch);
        game.player = monger.Owner.Mirrored().Ordered(11);
        var broom = monger.RightArm.Slot.Place(Art["broom"], 0, 0).Turned(-14);

        game.enemy = root.AddChild("Horde").At(-2.4f, 0);
        // The outro update rewrites the horde's own position every frame, so the winning clip's
        // extra push needs this inner object to act on.
        var pack = game.enemy.AddChild("Pack");
        // ToList makes the rats once. Left lazy, the query would add another twenty on each pass
        // over it.
        var rats = Enumerable.Range(0, Rats).Select(place => AddRat(pack, place)).ToList();
        monger.Watches = rats[0];

        var sweep = broom.Add<Animator>();
        sweep.State("Ready");
        sweep.State("Sweep", new Clip(0.2f).Swing(broom, (0.06f, 55, Ease.Out), (0.2f, 0))).On("Sweep");
        var dust = Effects.Puff with { Burst = 4, Size = (0.5f, 0.8f), Heading = (160, 185), Speed = (5, 13) };
        // Nothing in this callback pushes the horde back; that strength is the tapPower given to
        // the rules.
        stage.OnTap(() =>
        {
            sweep.SetTrigger("Sweep");
            root.Burst(dust, new Vector2(-0.9f, -2.4f));
            // Picks among places 0 to 4, the head of the horde, where the broom lands.
            rats[Rng.Cosmetic.Next(5)].Bump(0.4f);
            Audio.Play("Plague_Sweep");
        });
        // Nearness outranks the state of the game: past x = -1.3 she is alarmed even during play.
        // Short of that she strains while in play and worries before it.
        stage.UntilResult(() =>
            monger.Mood = game.enemy.XY.X > -1.3f ? Mood.Alarm : game.state == MinigameStates.InPlay ? Mood.Strain : Mood.Worry);

        stage.Intro(new Clip(0.7f).Sound(0, "Plague_Squeak").Shift(game.enemy, (0, -6, 0), (0.7f, 0, 0, Ease.Out)));
        // The diving check lives on an object shown for the outro, so rats near the edge are left
        // alone until then.
        stage.ShowOn(MinigameStates.ShowingOutro, root.AddChild("Canal").EachFrame(() => rats.ForEach(DiveOffTheQuay)));
        // The push of 2.5 comes on top of the stampede that the rules run in the outro.
        stage.Win(Leap(monger, cheese).Hide(0, broom).Shift(pack, (1.2f, 2.5f, 0)));
        stage.Lose(SweptAway(monger, cheese).Hide(0, broom));
    }

    /// <summary>The king leads; the rest follow in three files.</summary>
    private static SceneObject AddRat(SceneObject horde, int place)
    {
        // Places 0, 1, 2 give files 1, 2, 0, so the king runs in the middle file.
        var file = (place + 1) % 3;
        // Each place is 0.43 further back, from -0.8 for the king to -8.97 for place 19. The
        // lowest file gets order 15 and the highest 5.
        var rat = horde.AddChild("Rat").At(-0.8f - (0.43f * place), -2.95f + (0.52f * file)).Ordered(15 - (5 * file));
        rat.Shadow(0, 0, 1.1f);
        // Pictures change every two places (1 is rat0, 2 and 3 are rat1, 4 and 5 are rat2), so
        // they don't line up with the three files. The bobbing time varies from 0.24 to 0.3 to
        // keep neighbours out of step.
        var body = rat.Place(Art[place == 0 ? "king" : $"rat{place / 2 % 3}"], 0, 0.06f).Bobbing(0.06f, 0.24f + (0.01f * (place % 7)));
        body["tail"].Swaying(14, 0.4f);
        body.WindUpKey(-0.22f, 0.62f).Scaled(0.6f);
        return rat;
    }

    private static void DiveOffTheQuay(SceneObject rat)
    {
        // Negative while the rat is still on the quay. A rat that has gone in is inactive and is
        // passed over, so it splashes once.
        var beyond = rat.XY.X - QuayEdge;
        if (beyond < 0 || !rat.IsActive)
            return;
        // Tips further the further out it is: -35 degrees at 0.5 past the edge, and about -63 when
        // it drops in at 0.9.
        rat.LocalAngle = -70 * beyond;
        if (beyond < 0.9f)
            return;
        rat.Burst(Effects.Splash with { Burst = 2 });
        Audio.Play("Plague_Plop");
        rat.SetActive(false);
    }

    /// <summary>She hops on to her shop sign with the cheese, and rats have no brakes.</summary>
    private static Clip Leap(Toy monger, SceneObject cheese) => new Clip(2)
        .Act(0, monger, Mood.Alarm, Move.Jump).Sound(0, "Boing").Hide(0, monger.Shadow)
        .Move(monger.Owner, (0.28f, 3, 1.1f, Ease.Out), (0.42f, 3.1f, 0.68f, Ease.In)).Act(0.42f, monger, Mood.Cheer, Move.Sit)
        .Move(cheese, (0.35f, 4.3f, 2.2f, Ease.Out), (0.6f, 4.4f, 1.3f, Ease.In))
        .Turn(cheese, (0.6f, -360)).Bump(0.6f, cheese, 0.3f).Sound(0.6f, "Pop")
        .Burst(1.2f, cheese, Effects.Hearts);

    /// <summary>The horde carries her into the canal, and its king takes the cheese for a throne.</summary>
    private static Clip SweptAway(Toy monger, SceneObject cheese)
    {
        // The moment she is swapped for the swimmer: hiding, showing, splash and the last key of
        // her fall must share it.
        const float sinks = 0.85f;
        // A second king, not the one leading the pack. As a child of the cheese he rides along
        // with its shifts, and his own leap is added to them.
        var king = cheese.Place(Art["king"], 0, 0.6f).Mirrored().Hidden();
        // Placed beside the cheese under the set, so 5.7 is in the drawing's coordinates, one unit
        // beyond the quay's edge at 4.7.
        var swimmer = cheese.Parent!.Toy(CharacterType.Grater, 5.7f, -3.6f, 1.2f).OnlyHead().Act(Mood.Broken);
        swimmer.Owner.Mirrored().Bobbing(0.06f, 0.8f).Hidden();
        return new Clip(2).Act(0, monger, Mood.Alarm, Move.Fall).Sound(0, "Toy_Yelp").Hide(0, monger.Shadow)
            .Move(monger.Owner, (0.2f, 2.2f, -1.1f, Ease.Out), (0.6f, 4.2f, -0.9f, Ease.In), (sinks, 5.5f, -1.6f, Ease.Linear))
            .Turn(monger.Owner, (0.2f, -85), (0.6f, -95), (sinks, -170))
            .Hide(sinks, monger.Owner).Show(sinks, swimmer.Owner).Sound(sinks, "Splash").Burst(sinks, swimmer.Head, Effects.Splash, 1.7f)
            .Burst(sinks, swimmer.Head, Effects.Cogs)
            .Shift(cheese, (0.3f, 0, 0), (0.5f, -0.5f, 1, Ease.Out), (1.5f, -1.2f, 0.9f), (1.8f, -1.2f, 0.2f, Ease.Bounce))
            .Show(1, king).Shift(king, (1, 2.5f, 0, Ease.Step), (1.2f, 1, 1.3f, Ease.Out), (1.4f, 0, 0, Ease.In))
            .Sound(1.4f, "Plague_Squeak").Burst(1.4f, king, Effects.Hearts);
    }
}
