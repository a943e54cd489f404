/*
 * Builds the hurdles race: the game with its camera, the runner with its shadow, the tape and both
 * outros. HurdleCharacter holds the state of the jump and sends it to two animators as a number;
 * the clips set up in AddRunner draw it and report back when the rise and the fall are done.
 * Hurdles are spawned by the game through the Hurdle template, so whatever depends on them has to
 * wait until the track exists.
 */
using CharacterState = MZ.Minigame.HurdleCharacter.CharacterState;

namespace Drollmark.Game.Minigames;

/// <summary>The home straight of a stadium. A runner races a row of hurdles with the camera alongside, and the finish tape ahead.</summary>
internal static class HurdlesTemplate
{
    /// <summary>The view is this many times the standard one, for run speeds that give the rules' hang times.</summary>
    private const float Zoom = 5;
    private const float Feet = -9.5f;
    private const float StartX = -16;
    private const float Lift = 4.8f;

    private static Drawing Art => Drawing.Load("minigames/Track/Hurdles/track");

    [Resource("Minigames/Track/Track_Hurdles")]
    private static void Build(SceneObject root)
    {
        var runner = root.AddChild("Runner").At(StartX, Feet).Ordered(20);
        var game = root.Add(new MinigameTrackHurdles
        {
            characterSpeed = new(22, 28, 32),
            jumpStrength = new(1, 1),
            firstHurdleBuffer = 45,
            spaceBetweenHurdles = 40,
            groundY = Feet,
            trackHurdlePrefab = Hurdle,
            hurdleCharacter = runner.Add<HurdleCharacter>(),
            PostGameTime = 0.1f,
            audioGameStart = "Hurdle_Steps",
        });
        var stage = new Stage(game, "Order_Hurdles", Control.Click, height: Stage.StandardHeight * Zoom);
        game.touchCamera = stage.TouchCamera;
        game.spawnTrans = root.AddChild("Hurdles").Ordered(10);
        FollowingScenery.Add(stage.Camera.Owner, Zoom, Art["sky"], (Art["stands"], 0.15f), (Art["boards"], 0.5f), (Art["lanes"], 1));
        // Following on X alone keeps the view level. The game switches this follower off at the
        // result, so the outro plays where the runner stopped.
        stage.Camera.Owner.Add(new TrackObject2D { target = runner, trackType = TrackObject2D.TrackType.XOnly });

        var toy = AddRunner(game, runner);
        var tape = root.Place(Art["tape"]).Scaled(Zoom).Ordered(15);
        // The tape is placed only now because the last hurdle is not known until InitGame has
        // created the track. Children[^1] needs at least one hurdle.
        stage.On(MinigameStates.PreGameDelay, () =>
        {
            var last = game.spawnTrans.Children[^1].XY.X;
            // The game time covers firstHurdleBuffer plus one space for each hurdle, whatever the
            // speed. With two hurdles, at 45 and 85, the runner covers 125 from -16 and is at 109
            // when time is up, and the tape stands at 112, just ahead for Finish to run through.
            tape.At(last + game.spaceBetweenHurdles + StartX + 3, Feet);
        });
        stage.Win(Finish(toy, runner, tape));
        stage.Lose(Trip(game, toy, runner));
    }

    private static void Hurdle(SceneObject root)
    {
        root.Place(Art["hurdle"]).Scaled(Zoom);
        // The box stands on the ground, from 0 to 4. It overlaps the runner's box even during a
        // jump, so the state of the jump decides a hit, not the height. The boxes meet for 3.6
        // units of running, about 0.16 seconds at speed 22, against a hang of about 0.64.
        root.Add(new BoxCollider2D { Size = new Vector2(1.2f, 4), Offset = new Vector2(0, 2), IsTrigger = true });
    }

    private static Toy AddRunner(MinigameTrackHurdles game, SceneObject runner)
    {
        runner.Add(new Body2D { IsKinematic = true });
        runner.Add(new BoxCollider2D { Size = new Vector2(2.4f, 3), Offset = new Vector2(0, 1.5f), IsTrigger = true });
        // The shadow is a sibling of the runner, with its own layer just below it, and
        // HurdleCharacter moves it each frame.
        var shadow = runner.Parent!.AddChild("Shadow").At(StartX, Feet).Ordered(19);
        shadow.Shadow(0, 0, 1.6f * Zoom);
        game.hurdleCharacter.characterShadow = shadow.Add<Animator>();
        var lift = runner.AddChild("Lift");
        var toy = lift.Toy(CharacterType.Bolt, 0, 0, 1.1f * Zoom).WithoutShadow().Act(Mood.Strain, Move.Run);
        toy.Body.Place(Art["bib"], 0, 0.5f);

        // The runner's own object keeps to the ground: the jump is drawn by lifting what is inside it.
        var hurdler = game.hurdleCharacter;
        var moves = runner.Add<Animator>();
        moves.State(nameof(CharacterState.Grounded), new Clip(0.1f).Act(0, toy, Mood.Strain, Move.Run).Move(lift, (0.1f, 0, 0)));
        // The end of the rise is what enters JumpHang and starts its timer. Without that call the
        // runner would stay in Rising, where every hurdle is a hit.
        moves.State(nameof(CharacterState.Rising), new Clip(0.12f).Act(0, toy, Mood.Strain, Move.Jump).Sound(0, "Hurdle_Jump")
            .Move(lift, (0, 0, 0), (0.12f, 0, Lift, Ease.Out)).AtEnd(() => hurdler.SetState((int)CharacterState.JumpHang)));
        // This loops because the hang's length comes from jumpHangTime, which changes with the
        // speed, and not from the clip.
        moves.State(nameof(CharacterState.JumpHang), Clip.Loop(0.3f).Move(lift, (0, 0, Lift), (0.15f, 0, Lift + 0.3f), (0.3f, 0, Lift)));
        // Landing has to report Grounded, or no further tap would start a jump.
        moves.State(nameof(CharacterState.Falling), new Clip(0.12f).Move(lift, (0.12f, 0, 0, Ease.In)).Sound(0.12f, "Hurdle_Land")
            .Burst(0.12f, runner, Effects.Puff, 0.8f).AtEnd(() => hurdler.SetState((int)CharacterState.Grounded)));
        // The number is turned back into its enum name to pick the clip, so 2 plays JumpHang. A
        // state added to the enum needs a clip of the same name here.
        moves.OnFloat("CharacterState", value => moves.Play(((CharacterState)(int)value).ToString()));

        var shade = game.hurdleCharacter.characterShadow;
        shade.State("Near", new Clip(0.1f).Scale(shadow, (0.1f, 1)));
        shade.State("Far", new Clip(0.12f).Scale(shadow, (0.12f, 0.6f)));
        // Only Grounded, which is 0, gives the full shadow; the other states shrink it to 0.6.
        shade.OnFloat("CharacterState", value => shade.Play(value == 0 ? "Near" : "Far"));
        return toy;
    }

    /// <summary>Through the tape with arms up, and a lap of honour's first steps.</summary>
    private static Clip Finish(Toy toy, SceneObject runner, SceneObject tape) => new Clip(1.7f)
        .Act(0, toy, Mood.Cheer, Move.Run).Shift(runner, (0.7f, 9, 0, Ease.Out)).Sound(0.3f, "Ding").Swing(tape, (0.35f, 0), (0.6f, -70, Ease.Out))
        .Burst(0.35f, tape, Effects.Confetti).Sound(0.4f, "Applause").Act(0.7f, toy, Mood.Cheer, Move.Dance);

    /// <summary>A foot catches the bar: the hurdle goes over, and the runner after it, in pieces along the lane.</summary>
    private static Clip Trip(MinigameTrackHurdles game, Toy toy, SceneObject runner)
    {
        return new Clip(1.8f)
            .Act(0, toy, Mood.Alarm, Move.Fall).Sound(0, "Hurdle_Clatter").Quake(0, 0.5f)
            .During(0, 0.3f, t => Nearest().LocalAngle = -80 * t, Ease.Out)
            .Shift(runner, (0.5f, 6, 0, Ease.Out)).Turn(toy.Owner, (0.4f, -95, Ease.In)).Sound(0.4f, "Thud").Burst(0.4f, runner, Effects.Puff, 2)
            .Break(0.5f, toy, apart: true).Sound(0.5f, "Toy_FallApart");

        // Looked up again at each step while the runner slides on by up to 6. Hurdles stand 40
        // apart, so the one that was hit stays the nearest. The list must not be empty.
        SceneObject Nearest() => game.spawnTrans.Children.MinBy(found => Math.Abs(found.XY.X - runner.XY.X))!;
    }
}
