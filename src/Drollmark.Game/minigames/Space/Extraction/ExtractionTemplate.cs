/*
 * Builds the extraction scene and hands the game its parts. Build places the rocket, hangs a polyp
 * at each spot in Clinging and adds it to game.polyps, which the game thins out by difficulty when
 * it starts. A plucked polyp leads to OnPlucked, which spawns an Alien under the Freed object. The
 * two end clips are made in advance and given to the stage.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A launch pad on the moon. Alien polyps have grown over a rocket on the countdown, each with a little alien stuck inside.</summary>
internal static class ExtractionTemplate
{
    private const float RocketScale = 0.85f;
    private static readonly Vector2 RocketBase = new(0, -2.5f);

    /// <summary>Where the polyps cling, in the world: up the hull, on the fins, and on the nose.</summary>
    private static readonly Vector2[] Clinging =
        [new(-0.42f, -1.95f), new(0.42f, -1.35f), new(-0.42f, -0.75f), new(0.42f, -0.15f), new(-0.38f, 0.4f), new(-1.05f, -2.45f), new(1.05f, -2.45f), new(0.02f, 1.45f)];

    private static Drawing Art => Drawing.Load("minigames/Space/Extraction/launch-pad");

    [Resource("Minigames/Space/Space_Extraction")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameSpaceExtraction
        {
            alienPrefab = Alien,
            TotalGameTime = new(5.5f, 4.5f, 4),
            PostGameTime = 0.2f,
            audioGameStart = "Extraction_Countdown",
        });
        var stage = new Stage(game, "Order_Extraction", Control.DragUp);
        stage.RingsOnMisses();
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["moon"]);
        root.Place(Art["pad"]);

        var astronaut = root.Toy(CharacterType.Bulb, 4.7f, -2.75f, 1).Act(Mood.Worry);
        var rocket = root.Place(Art["rocket"]).At(RocketBase).Scaled(RocketScale).Ordered(10);
        // Turns a world spot into the rocket's own space, since the polyps are its children:
        // (-0.42, -1.95) less the base is (-0.42, 0.55), and over 0.85 about (-0.49, 0.65).
        foreach (var spot in Clinging)
            game.polyps.Add(AddPolyp(rocket, (spot - RocketBase) / RocketScale));
        // Freed aliens hang here and not on the rocket, so the end clips that move the rocket
        // leave them alone.
        game.spawnTrans = root.AddChild("Freed").Ordered(300);
        astronaut.Watches = rocket;

        stage.UntilResult(() => astronaut.Mood = game.GetTimeRemainingRatio() < 0.4f ? Mood.Alarm : Mood.Worry);
        stage.On(MinigameStates.Success, () => astronaut.Act(Mood.Cheer, Move.Jump));
        stage.On(MinigameStates.Fail, () => astronaut.Act(Mood.Alarm));
        stage.Win(LiftOff(rocket, astronaut));
        // The crash, quake, dust and the astronaut's fall in Sputter all sit at 1.2 s, when the
        // rocket's turn first reaches 80 degrees; change them together.
        stage.Lose(Sputter(rocket, astronaut));
    }

    private static PluckableObject AddPolyp(SceneObject rocket, Vector2 at)
    {
        // Undoes the rocket's scale, so that the collider and the look keep their size in the
        // world: 0.85 times 1 / 0.85 is 1.
        var polyp = rocket.AddChild("Polyp").At(at).Scaled(1 / RocketScale);
        var look = polyp.Place(Art["polyp"], 0, 0);
        var blob = look["blob"].Pulsing(0.05f, 0.9f + (0.1f * at.X));
        blob["eye"].Blinking();
        polyp.Add(new CircleCollider2D { Radius = 0.42f, Offset = new Vector2(0, 0.34f) });
        var animator = polyp.Add<Animator>();
        animator.State("Clinging");
        // At speed 0 the clip does not run by itself; its place has to be set from outside.
        // Halfway along its one second the blob is 0.875 wide and 1.3 tall.
        animator.State("Progress", new Clip(1).Stretch(blob, (0, 1, 1), (1, 0.75f, 1.6f, Ease.Linear))).AtSpeed(0);
        // Begins at the 0.75 by 1.6 where Progress ends, so that a fully pulled blob does not
        // jump. The puff is on the polyp because look is hidden at the same moment.
        animator.State("Success", new Clip(0.3f).Stretch(blob, (0, 0.75f, 1.6f), (0.1f, 1.4f, 0.4f, Ease.Out)).Hide(0.1f, look)
            .Burst(0.1f, polyp, Effects.Puff with { Burst = 5 }, 0.7f).Sound(0.12f, "Extraction_Squeak"));
        animator.State("Reset", new Clip(0.3f).Stretch(blob, (0, 0.85f, 1.3f), (0.3f, 1, 1, Ease.Spring)));
        return polyp.Add(new PluckableObject
        {
            animator = animator,
            swipeRemoveDist = 0.8f,
            pullSound = "Extraction_Pull",
            pluckSound = "Extraction_Pop",
            releaseSound = "Extraction_Release",
        });
    }

    private static void Alien(SceneObject root)
    {
        // The body and ExtractionAlien sit on root, which is moved, scaled and thrown, while the
        // animator turns only the look inside it, so the two do not fight over one object.
        var body = root.Add<Body2D>();
        var look = root.Place(Art["alien"], 0, 0);
        var animator = look.Add<Animator>();
        animator.State("Hanging", Clip.Loop(0.5f).Swing(look, (0.25f, 8), (0.5f, -8)).Swing(look["arms"], (0.25f, 10), (0.5f, 0)));
        animator.State("Flung", Clip.Loop(0.3f).Swing(look, (0.3f, 360, Ease.Linear)).Stretch(look["arms"], (0.15f, 1, 0.6f), (0.3f, 1, 1)))
            .On("Dropped");
        // OnCreate uses rigidBody and the curve's duration, so both are set in the initializer.
        // The curve ends at 1 after 0.3 s, which makes the switch to startScale smooth.
        root.Add(new ExtractionAlien
        {
            animator = animator,
            rigidBody = body,
            moveScaleCurve = new((0, 0.3f), (0.15f, 1.3f, Ease.Out), (0.3f, 1)),
        });
    }

    /// <summary>Clean at last, the rocket rumbles and lifts off, and the astronaut jumps for joy.</summary>
    private static Clip LiftOff(SceneObject rocket, Toy astronaut) => new Clip(1.8f).Sound(0, "Extraction_Launch")
        .Show(0, rocket["flame"]).Quake(0.1f).Burst(0.1f, rocket, Effects.Smoke with { Burst = 10 }, 2)
        .Shift(rocket, (0, 0, 0), (0.3f, 0.04f, 0), (0.4f, -0.04f, 0), (1.7f, 0, 9, Ease.In))
        .Act(0.5f, astronaut, Mood.Cheer, Move.Wave).Burst(1, astronaut.Head, Effects.Stars);

    /// <summary>Clogged with polyps, the engine only coughs: the rocket hops, leans and keels over on the pad.</summary>
    private static Clip Sputter(SceneObject rocket, Toy astronaut) => new Clip(1.9f).Sound(0, "Extraction_Sputter")
        .Show(0, rocket["flame"]).Hide(0.1f, rocket["flame"]).Show(0.2f, rocket["flame"]).Hide(0.3f, rocket["flame"])
        .Burst(0.05f, rocket, Effects.Smoke with { Burst = 5 }).Burst(0.25f, rocket, Effects.Smoke with { Burst = 5 })
        .Shift(rocket, (0.1f, 0, 0.3f, Ease.Out), (0.3f, 0, 0, Ease.In))
        .Turn(rocket, Key.Hold(0.5f), (1.2f, 80, Ease.In), (1.35f, 72, Ease.Out), (1.5f, 80, Ease.In))
        .Sound(1.2f, "Crash").Quake(1.2f).Burst(1.2f, rocket, Effects.Dust, 2)
        .Act(1.2f, astronaut, Mood.Alarm, Move.Fall);
}
