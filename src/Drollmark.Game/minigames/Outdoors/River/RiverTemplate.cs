/*
 * Builds the river scene and wires it to its rules. Build makes the hopper and the game first,
 * then sets the references that need both to exist, then adds the toy, its animations and the
 * endings. Log and Croc are handed over as prefabs, and both go through AddFloat, which puts the
 * collider and the RiverObstacle on the float's root. Sunk serves both losing endings, starting at
 * once or after the hop of ShortHop.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A wide, slow river between two grassy banks. Logs and a crocodile drift along it, and one toy hops across on them.</summary>
internal static class RiverTemplate
{
    private const float NearSide = -2.55f;
    private const float FarSide = 1.95f;
    private const float ShortHopTime = 0.4f;

    private static Drawing Art => Drawing.Load("minigames/Outdoors/River/river");

    [Resource("Minigames/Outdoors/Outdoors_River")]
    private static void Build(SceneObject root)
    {
        var hopper = root.AddChild("Hopper").At(0, NearSide - 1);
        // The character's jump curve peaks at 1.35 rows after 0.22 s and ends on 1 at 0.4 s, so a
        // hop rises past the next row and comes down onto it.
        var game = root.Add(new MinigameOutdoorsRiver
        {
            crocPrefab = Croc,
            longLogPrefab = root => Log(root, "log-long", 3.4f),
            medLogPrefab = root => Log(root, "log-medium", 2.4f),
            shortLogPrefab = root => Log(root, "log-short", 1.6f),
            minSpawnY = NearSide,
            maxSpawnY = FarSide,
            numSpawns = 5,
            minCrossX = -4,
            maxCrossX = 4,
            startSpeed = new(0.6f, 0.8f, 0.9f),
            jumpIntervalBase = new(1.6f, 1.3f, 1.15f),
            jumpIntervalRange = 2,
            character = hopper.Add(new RiverPlayer { jumpCurve = new((0, 0), (0.22f, 1.35f, Ease.Out), (0.4f, 1, Ease.In)) }),
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_River", Control.Click);
        stage.Backdrop(Art["river"]);
        root.Tiles(Art["ripples"], 1320, 0).Sliding(-0.3f, 0).Owner.Ordered(-990);
        root.Place(Art["banks"]).Ordered(3100);
        game.spawnedObjectRoot = root.AddChild("Floats");
        game.character.riverMinigame = game;

        var toy = hopper.Toy(CharacterType.Lantern, 0, 0, 0.72f).Act(Mood.Worry);
        // Above the banks at 3100 while the toy waits on the near one; its first landing replaces
        // this with an order among the floats.
        game.character.svgRenderer = hopper.Ordered(3102);
        var moves = game.character.animController = hopper.Add<Animator>();
        // Lasts 0.4 s like the jump curve, so the squash is back to 1 as the toy lands.
        moves.State("Jump", new Clip(0.4f).At(0, () => toy.Act(Mood.Strain, Move.Jump)).Squash(toy.Owner, (0, 0.85f, 1.15f), (0.12f, 1.1f, 0.9f), (0.4f, 1, 1))
            .At(0.4f, () => toy.Act(Mood.Worry)));
        moves.State("Fail", new Clip(0.5f).Act(0, toy, Mood.Alarm, Move.Fall).Sound(0, "River_Splash").Burst(0, hopper, Effects.Splash, 1.2f));
        // From the bank, at -1, the row ahead is row 0; with no float there, the toy is given
        // nothing to watch.
        game.EachFrameOfPlay(() => toy.Watches = game.GetObstacleInRow(game.character.CurrentRow + 1)?.Owner);

        stage.Win(Ashore(toy, hopper));
        stage.Lose(Sunk(toy, hopper, new Clip(1.8f), 0));
        stage.Lose(Sunk(toy, hopper, ShortHop(toy, hopper), ShortHopTime));
    }

    private static void Log(SceneObject root, string drawing, float length) =>
        AddFloat(root, root.Place(Art[drawing]), length, 0, "River_Bob");

    private static void Croc(SceneObject root)
    {
        var body = root.Place(Art["croc"]);
        body.Playing(Clip.Loop(1.4f).Squash(body, (0.7f, 1.02f, 0.97f), (1.4f, 1, 1)));
        // The collider, 4.6 wide and shifted by 0.25, runs from -2.05 to 2.55 on the root. The
        // squash above is on the drawing alone, so it leaves the landing zone as it is.
        AddFloat(root, body, 4.6f, 0.25f, "River_Bob");
    }

    private static void AddFloat(SceneObject root, SceneObject drawing, float length, float middle, string sound)
    {
        // A length of 3.8 gives the wave its full size, so a 2.4 log gets about 0.63 of it.
        var wave = root.Place(Art["wave"], 0, 0).Scaled(length / 3.8f);
        wave.Bobbing(0.04f, 0.8f);
        root.Add(new RiverObstacle
        {
            bobCurve = new((0, 0), (0.12f, -0.18f, Ease.Out), (0.45f, 0, Ease.Overshoot)),
            objectRenderer = drawing,
            waveRenderer = wave,
            bobSound = sound,
            boxCollider = root.Add(new BoxCollider2D { Size = new Vector2(length, 0.5f), Offset = new Vector2(middle, 0), IsTrigger = true }),
        });
    }

    /// <summary>On the far bank at last: a jump for joy and a wave back across the water.</summary>
    private static Clip Ashore(Toy toy, SceneObject hopper) => new Clip(1.5f)
        .Act(0, toy, Mood.Cheer, Move.Jump).Burst(0, hopper, Effects.Stars).Sound(0, "Ding").Shift(hopper, (0.25f, 0, 0.5f, Ease.Out), (0.5f, 0, 0, Ease.In))
        .Act(0.6f, toy, Mood.Cheer, Move.Wave).Sound(0.6f, "Applause");

    /// <summary>Beside the float, not on it: in with a splash, a few bubbles, and the toy bobs up again in pieces.</summary>
    private static Clip Sunk(Toy toy, SceneObject hopper, Clip clip, float t) => clip
        .Shift(hopper, Key.Hold(t), (t + 0.5f, 0, -0.9f, Ease.In)).Fade(hopper, Key.Hold(t), (t + 0.5f, 0.3f))
        .Burst(t + 0.5f, hopper, Effects.Splash, 1.5f).Sound(t + 0.5f, "River_Splash").Break(t + 0.6f, toy, apart: true)
        .Shift(hopper, Key.Hold(t + 0.9f), (t + 1.4f, 0, -0.5f, Ease.Overshoot)).Fade(hopper, Key.Hold(t + 0.9f), (t + 1.4f, 1))
        .Burst(t + 1.4f, hopper, Effects.Cogs).Sound(t + 1.4f, "Toy_FallApart");

    /// <summary>Still on the bank when the time is up: one desperate hop, well short of anything to land on.</summary>
    private static Clip ShortHop(Toy toy, SceneObject hopper)
    {
        // Worked out once, when the flight first asks, and then kept: hopper.XY changes during the
        // flight, so a fresh sum each time would move the target away. From (0, -3.55) it is (0.3,
        // -2.95), still short of NearSide at -2.55.
        Vector2? splash = null;
        return new Clip(ShortHopTime + 1.5f).Act(0, toy, Mood.Alarm, Move.Jump).Sound(0, "River_Jump")
            .Fly(hopper, 0, ShortHopTime, () => splash ??= hopper.XY + new Vector2(0.3f, 0.6f), arc: 0.8f);
    }
}
