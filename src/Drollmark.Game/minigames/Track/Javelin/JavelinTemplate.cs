/*
 * Builds the javelin field and gives the game its templates for shadows and javelins. During play
 * two callbacks run each frame: AnswerTheFinger poses the athlete by how far it has moved, and
 * KeepWatch sets its gaze and mood by the shadow under spawnTransform. The outros are states of
 * the athlete's animator, started by the Success and Failed triggers, and both finish through the
 * same relay.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The infield of a stadium. Far off, a thrower sends javelins up one after another, and they come down on our athlete.</summary>
internal static class JavelinTemplate
{
    private const float Near = -3.3f;
    private const float Far = -0.55f;
    /// <summary>
    /// Shared by the falling javelins and the one in the failed outro, so both start from the same
    /// height above their mark.
    /// </summary>
    private const float FallHeight = 5.5f;

    private static Drawing Art => Drawing.Load("minigames/Track/Javelin/field");

    [Resource("Minigames/Track/Track_Javelin")]
    private static void Build(SceneObject root)
    {
        var athlete = root.AddChild("Athlete").At(0, -2.3f);
        var game = root.Add(new MinigameTrackJavelin
        {
            shadowInterval = new(1.3f, 0.85f, 0.6f),
            shadowHoldTime = new(0.35f, 0.2f, 0.15f),
            timeBetweenSpawns = new(0.55f, 0.35f, 0.25f),
            warmupTime = new(0.6f, 0.4f, 0.3f),
            minScaleFactor = 0.72f,
            maxScaleFactor = 1.12f,
            minY = Near,
            maxY = Far,
            killDist = 0.95f,
            playerMoveSpeed = 6.5f,
            characterAnim = athlete.Add<Animator>(),
            javelinPrefab = Javelin,
            shadowPrefab = Shadow,
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_Javelin", Control.Drag);
        game.touchCam = stage.TouchCamera;
        stage.Backdrop(Art["field"]);
        root.Place(Art["flags"]).Ordered(-900);
        var thrower = root.Place(Art["thrower"]).Ordered(-900);
        game.spawnTransform = root.AddChild("Throws").Ordered(10);

        var toy = athlete.Toy(CharacterType.Toasty, 0, 0, 1.05f).Act(Mood.Idle);
        AnswerTheFinger(game, athlete, toy);
        KeepWatch(game, toy, thrower);

        AddOutros(game, athlete, toy);
        stage.Intro(new Clip(0.5f).Turn(thrower["arm"], (0.25f, 40), (0.5f, 0, Ease.Overshoot)).Sound(0, "Javelin_Whistle"));
    }

    /// <summary>The athlete runs towards the finger, turns the way it goes and kicks up dust, and stands when it gets there.</summary>
    private static void AnswerTheFinger(MinigameTrackJavelin game, SceneObject athlete, Toy toy)
    {
        // These two locals are captured by the callback and keep their values from one frame to
        // the next.
        var last = athlete.XY;
        var wasHeld = false;
        game.EachFrameOfPlay(() =>
        {
            var step = athlete.XY - last;
            last = athlete.XY;
            // The pose follows real movement and not the finger, so a held finger that no longer
            // moves the athlete leaves it standing. The small threshold keeps rounding from
            // counting as a step.
            var running = step.Length() > 1e-3f;
            toy.Move = running ? Move.Run : Move.Stand;
            // A step straight up or down keeps the last facing. Taking the absolute value first
            // stops the sign from flipping back and forth: a width of -1.05 stays -1.05 on a
            // second step to the left.
            if (Math.Abs(step.X) > 1e-3f)
                toy.Owner.LocalScale = toy.Owner.LocalScale with { X = Math.Abs(toy.Owner.LocalScale.X) * Math.Sign(step.X) };
            // Only a change of the finger passes, so the bump and the step sound come once for
            // each press and not on release.
            if (Finger.Held == wasHeld)
                return;

            wasHeld = Finger.Held;
            if (wasHeld)
            {
                toy.Owner.Bump(0.2f);
                Audio.Play("Toy_Step");
            }
        });
    }

    /// <summary>The athlete keeps an eye on the javelin that is coming, and worries the more the nearer it lands.</summary>
    private static void KeepWatch(MinigameTrackJavelin game, Toy toy, SceneObject thrower)
    {
        game.EachFrameOfPlay(() =>
        {
            // Only the first shadow found is watched, even when several are on the ground. With
            // none, the gaze goes back to the thrower.
            var shadow = game.spawnTransform.GetAllInChildren<JavelinShadow>().FirstOrDefault();
            toy.Watches = shadow?.Owner ?? thrower;
            // The alarm starts at 1.33 units, 1.4 times killDist, so the face warns before the
            // athlete is within reach.
            var near = shadow is not null && Vector2.Distance(shadow.Owner.XY, game.characterAnim.Owner.XY) < 1.4f * game.killDist;
            toy.Mood = near ? Mood.Alarm : shadow is not null ? Mood.Worry : Mood.Idle;
        });
    }

    private static void AddOutros(MinigameTrackJavelin game, SceneObject athlete, Toy toy)
    {
        // Both outro clips must end in this relay's OnOutroFinished, and a new outro has to do the
        // same.
        var relay = athlete.Add<AnimEventRelay>();
        var medal = toy.Body.Place(Art["medal"], 0, 0.55f).Hidden();
        // A javelin only for the failed outro, and a child of the athlete, so it comes down
        // wherever the athlete was caught.
        var pin = athlete.Place(Art["javelin"], 0.25f, FallHeight).Hidden();
        var moves = game.characterAnim;
        moves.State("Play");

        // Every javelin has missed: the athlete takes a bow, and a medal.
        moves.State("Success", new Clip(1.6f).Act(0, toy, Mood.Cheer, Move.Jump).Sound(0, "Applause").Bump(0.1f, athlete, 0.3f)
            .Show(0.5f, medal).Burst(0.5f, medal, Effects.Stars).Sound(0.5f, "Ding").Act(0.6f, toy, Mood.Cheer, Move.Dance)
            .Burst(0.9f, athlete, Effects.Confetti with { Heading = (70, 110) }).AtEnd(relay.OnOutroFinished)).On("Success");

        // The last one was not dodged: it comes down on the athlete, who is pinned to the grass and pops apart.
        moves.State("Failed", new Clip(1.7f).Act(0, toy, Mood.Alarm).Show(0, pin).Sound(0, "Whoosh")
            .Move(pin, (0, 0.25f, FallHeight), (0.28f, 0.25f, 0.6f, Ease.In)).Sound(0.28f, "Track_Javelin_Land").Quake(0.28f)
            .Burst(0.28f, pin, Effects.Puff).Break(0.3f, toy, apart: true).Burst(0.3f, athlete, Effects.Cogs).Sound(0.3f, "Toy_FallApart")
            .Swing(pin["shaft"], Key.Hold(0.28f), (0.36f, 7), (0.44f, -5), (0.52f, 3), (0.6f, 0)).AtEnd(relay.OnOutroFinished)).On("Failed");
    }

    private static void Shadow(SceneObject root)
    {
        root.Place(Art["shadow"], 0, 0);
        // The shadow starts at 0.12 of its size, reaches 0.8 at 0.7 of the time and is full at 1,
        // so most of the growth comes early and the last part is slow.
        root.Add(new JavelinShadow { scaleCurve = new((0, 0.12f), (0.7f, 0.8f, Ease.Out), (1, 1, Ease.Linear)) });
    }

    private static void Javelin(SceneObject root)
    {
        var drawing = root.Place(Art["javelin"], 0, 0);
        var hole = root.Place(Art["hole"], 0, 0).Hidden();
        var anim = root.Add<Animator>();
        // Javelin.Init sets the animator's speed to 0 and the strike sets it to 1, so the hole,
        // the puff and the quiver wait for the landing.
        anim.State("Quiver", new Clip(0.5f).Show(0, hole).Burst(0, root, Effects.Puff, 0.6f)
            .Swing(drawing["shaft"], (0.08f, 6), (0.18f, -5), (0.3f, 3), (0.5f, 0)));
        // The fall time is worked out from the speed, so the two multiply back to FallHeight: 16
        // for about 0.34 seconds is 5.5 units above the mark. Changing one alone would change the
        // starting height.
        root.Add(new Javelin { fallSpeed = 16, fallTime = FallHeight / 16, anim = anim, svgRenderer = drawing.GetAllInChildren<Sprite>()[0] });
    }
}
