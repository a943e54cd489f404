/*
 * Builds a tapping game's scene, in which a tap swings the peel and shows the next pie from a
 * small pool. Each pie carries its own clip, which flies it to the mouth, plays the gulp and hides
 * it again. The dragon's look follows the "Progress" value of the game's animator and not the
 * pies. Both outro clips are put together while the scene is built, so whatever they need later is
 * made hidden at once, and positions that may change are read through lambdas.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A castle's courtyard. The cook flings pies at a dragon, whose belly shows how far it is from full.</summary>
internal static class BeastFeedingTemplate
{
    /// <summary>
    /// The pies are reused in turn, so one must land before its turn comes round again. Four pies
    /// at 0.28 seconds each keep up with about 14 taps a second.
    /// </summary>
    private const int PiesInTheAir = 4;
    private const float FlightTime = 0.28f;

    private static Drawing Art => Drawing.Load("minigames/Medieval/BeastFeeding/courtyard");

    [Resource("Minigames/Medieval/Medieval_BeastFeeding")]
    private static void Build(SceneObject root)
    {
        // PostGameTime is tied to FlightTime, which leaves a pie thrown by the last tap the time
        // to land.
        var game = root.Add(new MiniGameMedievalBeastFeeding
        {
            barGainPerTap = 0.085f,
            friction = new(0.04f, 0.19f, 0.28f),
            TotalGameTime = new(6.8f, 5.6f, 5.2f),
            PostGameTime = FlightTime,
            audioIntro = "BeastFeeding_Growl",
            progressAudio1 = "BeastFeeding_Growl",
            progressAudio3 = "BeastFeeding_Purr",
        });
        var stage = new Stage(game, "Order_BeastFeeding", Control.Mash);
        game.tapProgressBar = stage.Gauge(Art["pie"], Palette.Green);
        stage.Backdrop(Art["courtyard"]);
        root.Place(Art["cart"]);
        var shadow = root.Shadow(3.3f, -2.62f, 2.6f);
        var dragon = AddDragon(game);

        var cook = root.Toy(CharacterType.Pot, -2.7f, -2.8f, 1.2f).Act(Mood.Worry, Move.Reach);
        cook.Watches = dragon["head"];
        var toque = cook.Hat.Place(Art["toque"], 0, -0.06f);
        var peel = cook.RightArm.Slot.Place(Art["peel"], 0, 0);
        var swing = peel.Add<Animator>();
        swing.State("Ready");
        swing.State("Fling", new Clip(0.2f).Swing(peel, (0.05f, 55, Ease.Out), (0.2f, 0))).On("Fling");
        // This pie stays on the peel throughout; the ones that fly are separate objects.
        peel.Place(Art["pie"], 1.1f, 0.2f).Scaled(0.8f);

        // ToList makes the pies once. Left lazy, the query would build new ones each time it was
        // read.
        var pies = Enumerable.Range(0, PiesInTheAir).Select(_ => AddPie(game, dragon)).ToList();
        var thrown = 0;
        stage.OnTap(() =>
        {
            swing.SetTrigger("Fling");
            cook.Act(Mood.Strain, Move.Reach).Owner.Bump(0.1f);
            // The count is taken before it goes up, so six taps show pies 0, 1, 2, 3, 0 and 1.
            // Showing a pie is what starts its flight.
            pies[thrown++ % PiesInTheAir].SetActive(true);
        });

        // The shadow belongs to the root and not to the dragon, so Nap cannot reach it. Its
        // scaling is added here with the same start and end, 0.6 and 1.9, as the dragon's drift.
        stage.Win(Nap(dragon, cook).Scale(shadow, Key.Hold(0.6f), (1.9f, 1.4f)));
        stage.Lose(Dessert(dragon, cook, toque));
    }

    private static SceneObject AddDragon(MiniGameTapBase game)
    {
        var dragon = game.Owner.Place(Art["dragon"]);
        var head = dragon["head"].Bobbing(0.05f, 1.3f).Ordered(5);
        head["eyes"].Blinking();
        head["jaw"].Turned(24).Swaying(6, 0.6f);
        dragon["tail"].Swaying(7, 1.1f);
        dragon["wing"].Swaying(9, 0.8f);
        dragon["belly"].WindUpKey(0.95f, 1.35f).Turned(-65);

        game.charAnim = dragon.Add<Animator>()
            .OnFloat("Progress", fullness => head["cross"].SetActive(fullness < game.progressAudioFloat1));
        // The clip is one second long and its time is read from "Progress", so fullness serves
        // directly as the time. Half full, the belly is stretched to 1.175 by 1.15, midway between
        // the two keys.
        game.charAnim.State("Filling", new Clip(1).Stretch(dragon["belly"], (0, 0.7f, 0.9f), (1, 1.65f, 1.4f, Ease.Linear)))
            .TimeFrom("Progress");
        return dragon;
    }

    /// <summary>A pie that flies from the peel to the mouth whenever it is shown.</summary>
    private static SceneObject AddPie(MiniGameTapBase game, SceneObject dragon)
    {
        var (pie, mouth) = (game.Owner.Place(Art["pie"]).Ordered(4).Hidden(), dragon["head/mouth"]);
        var crumbs = Effects.Cogs with { Pictures = [Art["crumb"]], Burst = 4, Speed = (1, 3) };
        // The added height, 3.2 * t * (1 - t), is nothing at both ends and 0.8 halfway, so the pie
        // still starts at the peel and ends in the mouth. The mouth's position is read afresh
        // during the flight because the head bobs. The closing Hide is needed for reuse: a pie
        // still showing could not be started by being shown again.
        return pie.Playing(new Clip(FlightTime).Sound(0, "BeastFeeding_Fling").Turn(pie, (0, 0), (FlightTime, -360, Ease.Linear))
            .During(0, FlightTime, t => pie.XY = Vector2.Lerp(new Vector2(-0.4f, -1), mouth.XY, t) + new Vector2(0, 3.2f * t * (1 - t)))
            .AtEnd(() => Tapping.PlayRising("BeastFeeding_Gulp", game.tapProgressBar.Value))
            .Bump(FlightTime, dragon["head"], 0.16f).Burst(FlightTime, mouth, crumbs)
            .Hide(FlightTime, pie));
    }

    /// <summary>Full at last, the dragon burps, nods off and floats away like a balloon.</summary>
    private static Clip Nap(SceneObject dragon, Toy cook)
    {
        var head = dragon["head"];
        var rings = new ParticleStyle(Art["ring"]) { Burst = 3, Life = (1, 1.4f), Heading = (192, 204), Speed = (2, 6), Size = (1, 1.7f) };
        // The jaw is shut by 0.75, just as the sleeping eyes replace the open ones at 0.7, and the
        // drift upwards has already begun at 0.6.
        return new Clip(1.9f).Turn(head["jaw"], (0.1f, 0), (0.25f, 40), (0.6f, 40), (0.75f, 2))
            .Sound(0.2f, "BeastFeeding_Burp").Burst(0.2f, head["mouth"], rings).Quake(0.2f, 0.08f).Act(0.25f, cook, Mood.Alarm, Move.Wobble)
            .Hide(0.7f, head["eyes"]).Show(0.7f, head["asleep"]).Sound(0.8f, "BeastFeeding_Purr")
            .Burst(0.8f, head["eyes"], Effects.Hearts, 1.3f)
            .Shift(dragon, Key.Hold(0.6f), (1.9f, -0.2f, 2)).Swing(dragon, Key.Hold(0.6f), (1.9f, 14))
            .Act(0.9f, cook, Mood.Cheer, Move.Wave);
    }

    /// <summary>Still hungry, the dragon has the cook, and keeps the hat.</summary>
    private static Clip Dessert(SceneObject dragon, Toy cook, SceneObject toque)
    {
        const float bites = 0.4f, spits = 1.25f;
        var head = dragon["head"];
        // A second, headless toy stands in for the half-swallowed cook. It hangs from the mouth,
        // so it follows the lunging head, and stays hidden until the bite swaps it for the real
        // cook.
        var legs = head["mouth"].Toy(CharacterType.Pot, -1.2f, -0.1f).WithoutShadow().Act(Mood.Alarm, Move.Run);
        legs.Owner.Turned(-90).Ordered(4).Hidden();
        legs.Head.SetActive(false);
        // At the bite the hat leaves the cook before he is hidden, or it would vanish with him and
        // could not be shown later. At the spit it is put at the mouth before it is shown, and its
        // flight starts 0.02 later, from that spot.
        return new Clip(1.9f).Act(0, cook, Mood.Alarm).Sound(0, "BeastFeeding_Growl")
            .Shift(dragon, (0.12f, 0.3f, 0), (bites, -2.2f, 0, Ease.In), (0.8f, -1.2f, 0))
            .Swing(dragon, (0.12f, -6), (bites, 24, Ease.In), (0.8f, 0))
            .Turn(head["jaw"], (0.3f, 50), (bites, 8), (1.15f, 8), (spits, 30), (1.6f, 4))
            .At(bites, () => toque.SetParent(dragon.Parent)).Hide(bites, cook.Owner, toque).Show(bites, legs.Owner)
            .Sound(bites, "BeastFeeding_Chomp").Quake(bites).Burst(bites, head["mouth"], Effects.Cogs)
            .Hide(1, legs.Owner, head["cross"]).Sound(1, "BeastFeeding_Gulp").Bump(1, dragon, 0.15f)
            .At(spits, () => toque.Ordered(6).XY = head["mouth"].XY).Show(spits, toque).Sound(spits, "BeastFeeding_Burp")
            .Fly(toque, spits + 0.02f, 1.65f, () => head.XY + new Vector2(0.1f, 0.82f), arc: 1.4f).Sound(1.65f, "Pop");
    }
}
