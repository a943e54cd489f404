/*
 * Builds the relay scene: a scrolling stadium, a runner with the baton, a partner with a waving
 * hand, and the clips for both outcomes. The runner's arm and the partner's hand are objects of
 * their own beside the toys, which merely grip them, so moving either one takes a toy's arm along.
 * AddWavingHand and AddArm store the hand and the baton in the game; the waving callback reads the
 * baton, so both must have run before the first frame. The Pace object links the scenery to the
 * losing clip, which brings it to a halt.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The last leg of a relay race in a full stadium. The baton is fizzing, and the next runner will not keep a hand still.</summary>
internal static class DynamiteTemplate
{
    private const float RunnerScale = 1.55f;
    private const float FuseLength = 0.75f;

    private static readonly Vector2 HandHome = new(1.9f, 0);
    private static readonly Vector2 HandSweep = new(0.6f, 1.5f);

    private static Drawing Art => Drawing.Load("minigames/Track/Dynamite/stadium");

    [Resource("Minigames/Track/Track_Dynamite")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameTrackDynamite
        {
            TotalGameTime = new(5, 3.2f, 2.4f),
            batonPassDist = 0.6f,
            PostGameTime = 0.1f,
            audioGameStart = "Dynamite_Fuse",
            audioGameStart2 = "Dynamite_Footsteps",
        });
        var stage = new Stage(game, "Order_Dynamite", Control.Drag);
        stage.RingsOnMisses();
        stage.Backdrop(Art["stadium"]);
        var pace = AddScenery(stage);

        var runner = AddRunner(root, CharacterType.Bolt, -4.3f, -2.75f);
        var partner = AddRunner(root, CharacterType.Bulb, 4.5f, -2.45f);
        var hand = AddWavingHand(game, partner);
        var (arm, baton) = AddArm(game, runner);
        (runner.Watches, partner.Watches) = (baton, baton);
        stage.HideOn(MinigameStates.PostGameDelay, hand["target"]);

        stage.On(MinigameStates.Fail, () => stage.TouchCamera.Enabled = false);
        stage.On(MinigameStates.Success, () =>
        {
            stage.TouchCamera.Enabled = false;
            // The winning clip hides the arm at 0.3, and a baton still under it would vanish too.
            // Under the hand it is carried up over the stadium.
            baton.SetParent(hand);
            hand.Burst(Effects.Stars);
            Audio.Play("Pop");
        });
        // The arm is not a child of the runner, so it needs the same shift of its own to slide in
        // together with the toy.
        stage.Intro(new Clip(0.6f).Sound(0, "Dynamite_Crowd")
            .Shift(runner.Owner, (0, -4, 0), (0.6f, 0, 0, Ease.Out)).Shift(arm, (0, -4, 0), (0.6f, 0, 0, Ease.Out)));
        stage.Win(RocketFinish(root, runner, partner, arm, hand, baton));
        // The scenery keeps full speed until 0.4, just after the bang at 0.35, and comes to rest
        // at 1.
        stage.Lose(Blast(root, runner, partner, arm, hand).Value(() => pace.Share, share => pace.Share = share, (0.4f, 1), (1, 0)));
    }

    private static Pace AddScenery(Stage stage)
    {
        var (pace, root) = (new Pace(), stage.Root.AddChild("Scenery").Ordered(-10));
        root.Place(Art["blimp"], 3.6f, 3.05f).Drifting(-0.3f);
        var (stands, crowd) = (root.Tiles(Art["stands"], 640, 0), root.Tiles(Art["crowd"], 320, 0));
        crowd.Owner.Bobbing(0.03f, 0.45f);
        var (boards, marks) = (root.Tiles(Art["boards"], 800, 0), root.Tiles(Art["marks"], 900, 0));
        root.EachFrame(() =>
        {
            // Negative, so the scenery slides left. In a frame of 0.02 at full share the marks
            // move 0.16, the boards 0.08 and the stands 0.024, which gives the view its depth.
            var step = -pace.Share * Time.Delta;
            stands.Slide(1.2f * step, 0);
            crowd.Slide(1.2f * step, 0);
            boards.Slide(4 * step, 0);
            marks.Slide(8 * step, 0);
        });
        return pace;
    }

    private static Toy AddRunner(SceneObject root, CharacterType who, float x, float y)
    {
        var runner = root.Toy(who, x, y, RunnerScale).Act(Mood.Worry, Move.Run);
        runner.Body.Place(Art["sash"], 0, 0.62f);
        // Blast finds this again by the name "Stream" in order to hide it.
        runner.Owner.Stream(
            Effects.Puff with { Burst = 0, Rate = 7, Heading = (160, 180), Speed = (3, 5), Size = (0.3f, 0.6f) }, -0.3f, 0.05f);
        return runner;
    }

    private static SceneObject AddWavingHand(MinigameTrackDynamite game, Toy partner)
    {
        var hand = game.otherArm = game.Owner.Place(Art["mitt"], HandHome.X, HandHome.Y);
        partner.LeftArm.Grips = hand.AddChild("Wrist").At(0.45f, -0.05f);
        hand["target"].Spinning(60);
        var (wavesPerSecond, waves) = (new ScaledFloat(0.2f, 0.55f, 0.8f), Rng.Value * 10);
        return hand.EachFrame(() =>
        {
            // After play the hand belongs to the clips; waving on would overwrite their moves.
            if (game.state > MinigameStates.InPlay)
                return;

            wavesPerSecond.UpdateScaling(GameStateManager.Instance.Difficulty);
            // The phase grows step by step, so a new speed only changes the pace from here on.
            // Multiplying the whole elapsed time by it would make the hand jump.
            waves += wavesPerSecond.CurrentVal * Time.Delta;
            // The sideways wave runs at 0.7 of the upright one. At equal rates the two would keep
            // step, and the hand would only go to and fro on one slanted line.
            hand.XY = HandHome + (HandSweep * new Vector2(Maths.Wave(waves * 0.7f), Maths.Wave(waves)));
            partner.Mood = game.playerArm.XY.X > 0 ? Mood.Alarm : Mood.Worry;
        });
    }

    private static (SceneObject Arm, SceneObject Baton) AddArm(MinigameTrackDynamite game, Toy runner)
    {
        var arm = game.Owner.AddChild("Arm").At(-2.3f, -0.9f);
        // The keys pair a height with an angle: 0 at -0.9, where the arm starts, and straight
        // lines to either side, so that 1.3, halfway to 3.5, gives 22.5 degrees.
        var character =
            arm.Add(new TrackDynamiteCharacter { armRotationByY = new((-3.5f, -40), (-0.9f, 0, Ease.Linear), (3.5f, 45, Ease.Linear)) });
        arm.Add(new CircleCollider2D { Radius = 1.15f });
        var grip = arm.AddChild("Grip").Swaying(5, 0.35f);
        var baton = game.playerArm = grip.Place(Art["baton"], 0.1f, 0.1f).Turned(-20);
        grip.Place(Art["fist"], 0, 0);
        runner.RightArm.Grips = arm.AddChild("Wrist").At(-0.3f, 0);
        var hint = arm.Hint(1.2f, 0, heading: 10);

        var (fuse, spark) = (baton["fuse"], baton["spark"].Spinning(700));
        spark.Stream(Effects.Sparks with { Burst = 0, Rate = 26, Size = (0.4f, 0.7f), Speed = (1.5f, 3.5f) });
        var wasHeld = false;
        game.Owner.EachFrame(() =>
        {
            hint.SetActive(!character.IsHeld && game.state <= MinigameStates.InPlay);
            // Only a change of grip gets past this; otherwise the bump and the sound would repeat
            // in each frame.
            if (character.IsHeld == wasHeld)
                return;

            wasHeld = character.IsHeld;
            grip.Bump(0.3f);
            Audio.Play(wasHeld ? "Dynamite_Stretch" : "Toy_Step");
        });
        game.EachFrameOfPlay(() =>
        {
            // The floor of 0.05 leaves a stub of fuse at the end. The spark rides on the shrinking
            // tip: with half the time left it sits 0.75 * 0.5 = 0.375 above the fuse's own
            // position.
            var left = Math.Max(game.GetTimeRemainingRatio(), 0.05f);
            (fuse.LocalScale, spark.LocalXY) = (new Vector3(left, left, 1), fuse.LocalXY + new Vector2(0, FuseLength * left));
            runner.Mood = left < 0.4f ? Mood.Alarm : character.IsHeld ? Mood.Strain : Mood.Worry;
        });
        return (arm, baton);
    }

    /// <summary>The baton was a firework after all: it takes the partner up over the stadium, who comes down with the cup.</summary>
    private static Clip RocketFinish(SceneObject root, Toy runner, Toy partner, SceneObject arm, SceneObject hand, SceneObject baton)
    {
        var flames = baton.Stream(Effects.Flames with { Rate = 50, Speed = (3, 5), Size = (1, 1.7f) }, 0, 0.8f, playing: false);
        // Hand and partner climb on separate tracks, to y = 8 by 1.1 and to 5 by 1.2. Up there the
        // left grip is let go and the cup goes into the right hand, before the fall to -2.45, the
        // height at which the partner was first placed.
        var clip = new Clip(2).Move(arm, (0.3f, -2.9f, -1.2f, Ease.Overshoot)).Hide(0.3f, arm)
            .At(0.3f, () => runner.Act(Mood.Cheer, Move.Run).RightArm.Grips = null)
            .At(0.15f, flames.Play).Sound(0.15f, "Dynamite_Rocket").Act(0.15f, partner, Mood.Alarm, Move.Fall).Hide(0.3f, partner.Shadow)
            .Turn(hand, (0.3f, 150), (1, 200))
            .Move(hand, (0.3f, 2.6f, 0.6f), (0.65f, 0.5f, 1.8f), (1.1f, 1.5f, 8, Ease.In))
            .Move(partner.Owner, Key.Hold(0.3f), (0.7f, 1.8f, -1.6f), (1.2f, 1.8f, 5, Ease.In), (1.7f, 1.8f, -2.45f, Ease.In))
            .At(1.2f, () => partner.Act(Mood.Cheer, Move.Jump).LeftArm.Grips = null)
            .At(1.2f, () => partner.RightArm.Slot.Place(Art["cup"], 0, 0)).Show(1.7f, partner.Shadow).Bump(1.7f, partner.Owner, 0.3f)
            .Sound(1.7f, "Ding").Sound(1.1f, "Dynamite_Crowd");
        foreach (var (i, x) in ((float[])[1.5f, -2.5f, 4.5f]).Index())
        {
            var firework = Effects.Confetti with { Heading = (0, 360), Burst = 36, Speed = (3, 7), Gravity = 2 };
            clip.At(1.05f + (0.15f * i), () => root.Burst(firework, new Vector2(x, 2.4f))).Sound(1.05f + (0.15f * i), "Pop");
        }

        return clip;
    }

    /// <summary>The arm snaps back with the baton in it. A pair of shoes runs on by itself, and the rest comes down after them.</summary>
    private static Clip Blast(SceneObject root, Toy runner, Toy partner, SceneObject arm, SceneObject hand)
    {
        var scorch = root.Place(Art["scorch"], -4.1f, -2.75f).Ordered(-1).Hidden();
        scorch.Stream(Effects.Smoke, 0, 0.3f);
        var shoes = root.Place(Art["shoes"], -4.3f, -2.75f).Scaled(1.35f).Hidden();
        shoes["left"].Swaying(40, 0.3f);
        shoes["right"].Swaying(40, 0.3f);
        shoes.Stream(Effects.Smoke with { Size = (0.4f, 0.7f), Rate = 12 }, 0, 0.6f);
        // The bang at 0.35 splits the runner: legs, shadow and dust hide and the loose shoes take
        // over on the ground, while the body rises 7 by 0.7, hangs until 0.9 and is back at 1.25
        // to break. The grips are let go at 0.35 too, because the arm and the hand they held are
        // hidden then.
        return new Clip(2.1f).Fly(arm, 0, 0.25f, () => new Vector2(-3.4f, -0.9f), ease: Ease.Overshoot).Act(0, runner, Mood.Alarm, Move.Run)
            .Sound(0.35f, "Boom").Quake(0.35f, 0.25f).Burst(0.35f, arm, Effects.Bang, 5).Burst(0.35f, arm, Effects.Puff, 3)
            .Burst(0.35f, arm, Effects.Cogs, 1.5f)
            .Hide(0.35f, arm, hand, runner.LeftLeg, runner.RightLeg, runner.Shadow, runner.Owner["Stream"])
            .At(0.35f, () => runner.RightArm.Grips = partner.LeftArm.Grips = null)
            .At(0.35f, () => runner.Owner.Tinted(Colour.Hex(0xa8a0b4)))
            .Show(0.35f, scorch, shoes).Move(shoes, Key.Hold(0.35f), (2.1f, 2.6f, -2.9f, Ease.Linear))
            .Shift(runner.Owner, Key.Hold(0.35f), (0.7f, 0, 7, Ease.Out), (0.9f, 0, 7), (1.25f, 0, 0, Ease.In))
            .Break(1.25f, runner, apart: true).Sound(1.25f, "Thud")
            .Act(0.35f, partner, Mood.Alarm).At(0.4f, () => partner.Watches = shoes).Hide(0.6f, partner.Owner["Stream"]);
    }

    /// <summary>How much of its full speed the scenery slides past at.</summary>
    private sealed class Pace
    {
        /// <summary>
        /// At 1 the scenery has full speed and at 0 it stands still; the clip writes it and the
        /// scenery's callback reads it in each frame.
        /// </summary>
        public float Share { get; set; } = 1;
    }
}
