/*
 * Builds the playground scene and ties its objects to a MinigameRainbowRush. Build gives the game
 * the crack as its hazardPivot and the runner's Animator as its charAnim, then hands the stage a
 * clip for winning and one for losing. AddMoves defines the two states that the game plays by
 * name, and the jump state itself turns the game's collision flag off and on. While play lasts,
 * per-frame callbacks slide the scenery and set the pupil's gaze and mood from the crack's
 * position.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A school playground with a track painted in rainbow stripes. A pupil late for the bell runs it, and the tarmac cracks open.</summary>
internal static class RainbowRushTemplate
{
    /// <summary>
    /// The height shared by the runner and the crack; the end clips measure from it too.
    /// </summary>
    private const float Lane = -1.95f;
    private const float RunnerX = -3.5f;
    /// <summary>
    /// Length of the whole jump clip. The game holds the runner as jumping until that clip
    /// completes, so a longer time also delays the next jump.
    /// </summary>
    private const float JumpTime = 0.7f;

    private static Drawing Art => Drawing.Load("minigames/School/RainbowRush/playground");

    [Resource("Minigames/School/School_RainbowRush")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameRainbowRush
        {
            TotalGameTime = new(5.5f, 5.5f),
            hazardSpeed = new(0.8f, 1.3f, 1.4f),
            charAnimSpeed = new(0.8f, 1.3f, 1.4f),
            audioRunningLoop = "RainbowRush_Run_Loop",
            animationRunningLoop = "Run",
            animationJump = "Jump",
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_RainbowRush", Control.Click);
        stage.Backdrop(Art["school"]);
        var scenery = root.AddChild("Scenery").Ordered(-900);
        var fence = scenery.Tiles(Art["fence"], 160, 0);
        scenery.Place(Art["yard"]);
        var chalk = scenery.Tiles(Art["chalk"], 1320, 0);
        game.EachFrameOfPlay(() =>
        {
            // The fence slides at a fifth of the speed of the chalk lines, so it looks farther
            // away.
            fence.Slide(-1.2f * Time.Delta, 0);
            chalk.Slide(-6 * Time.Delta, 0);
        });

        var crack = game.hazardPivot = root.AddChild("Crack").At(0, Lane).Ordered(10);
        var drawing = crack.Place(Art["crack"], 0, 0.35f).Hidden();
        // Stays hidden through play; Trip shows it when the runner falls in.
        var pit = crack.Place(Art["pit"], 0, 0.1f).Hidden();
        drawing.Playing(Clip.Loop(0.24f).Squash(drawing, (0.12f, 1.08f, 0.96f), (0.24f, 1, 1)));
        SweepingHazardStaging.ShownWhileSweeping(game, crack, drawing, "RainbowRush_Crack");

        var runner = root.AddChild("Runner").At(RunnerX, Lane).Ordered(20);
        var toy = runner.Toy(CharacterType.Bulb, 0, 0, 1.1f).Act(Mood.Worry, Move.Run);
        toy.Body.Place(Art["bag"], -0.45f, 0.55f).SetSiblingIndex(0);
        game.charAnim = AddMoves(game, runner, toy);
        game.EachFrameOfPlay(() =>
        {
            // A crack is watched while it is showing and still to the right of the runner. Alarm
            // starts less than 4 units away, which with the runner at -3.5 means a crack left of
            // 0.5.
            var ahead = crack.XY.X > RunnerX && drawing.IsActive;
            toy.Watches = ahead ? crack : null;
            toy.Mood = ahead && crack.XY.X - RunnerX < 4 ? Mood.Alarm : Mood.Worry;
        });

        stage.Win(InTime(toy, runner));
        stage.Lose(Trip(toy, runner, pit, root.Place(Art["ball"], RunnerX + 4, Lane + 3).Hidden()));
    }

    /// <summary>
    /// The state names must match animationRunningLoop and animationJump as set in Build. In the
    /// jump clip the runner cannot be hit from 0.03 to 0.6, so a crack has 0.57 of the clip's 0.7
    /// seconds in which to pass. The body lands at 0.62, just after the flag is back on. The clips
    /// move the toy's own object and leave the runner object where it stands, so the distance to
    /// the crack is not disturbed by a leap.
    /// </summary>
    private static Animator AddMoves(MinigameRainbowRush game, SceneObject runner, Toy toy)
    {
        var body = toy.Owner;
        var moves = runner.Add<Animator>();
        moves.State("Run", Clip.Loop(0.36f).Shift(body, (0.18f, 0, 0.08f), (0.36f, 0, 0)));

        // A long leap with the legs tucked; off the ground almost at once.
        moves.State("Jump", new Clip(JumpTime).Sound(0, "RainbowRush_Jump").At(0, () => toy.Act(toy.Mood, Move.Jump))
            .At(0.03f, () => game.IsPlayerCollideable = false)
            .Shift(body, (0, 0, 0.15f), (0.32f, 0, 1.8f, Ease.Out), (0.62f, 0, 0, Ease.In)).Turn(body, (0.3f, -10), (0.62f, 0))
            .At(0.6f, () => game.IsPlayerCollideable = true).Sound(0.62f, "RainbowRush_Land").Burst(0.62f, runner, Effects.Puff, 0.6f)
            .Squash(body, Key.Hold(0.62f), (0.66f, 1.15f, 0.85f), (JumpTime, 1, 1)).At(JumpTime, () => toy.Act(toy.Mood, Move.Run)));
        return moves;
    }

    /// <summary>The bell goes as the pupil reaches the door, just in time, with a leap and a wave.</summary>
    private static Clip InTime(Toy toy, SceneObject runner) => new Clip(1.7f)
        .Act(0, toy, Mood.Cheer, Move.Run).Move(runner, (0.9f, 0.2f, Lane + 1.05f, Ease.In)).Scale(runner, (0.9f, 0.75f))
        .Sound(0.9f, "RainbowRush_Bell").Act(0.9f, toy, Mood.Cheer, Move.Wave).Burst(0.95f, runner, Effects.Stars)
        .Shift(toy.Owner, Key.Hold(0.9f), (1.15f, 0, 0.5f, Ease.Out), (1.4f, 0, 0, Ease.In));

    /// <summary>A foot goes into the crack: the pupil sprawls across the stripes, the bag bursts, and a stray ball lands on top.</summary>
    private static Clip Trip(Toy toy, SceneObject runner, SceneObject pit, SceneObject ball) => new Clip(1.8f)
        .Act(0, toy, Mood.Alarm, Move.Fall).Sound(0, "RainbowRush_Crack").Show(0, pit).Scale(pit, (0, 0.3f), (0.25f, 1, Ease.Overshoot))
        .Fly(runner, 0, 0.45f, () => new Vector2(RunnerX + 1.8f, Lane - 0.15f), arc: 1.2f).Turn(toy.Owner, (0.45f, -90, Ease.In))
        .Sound(0.45f, "Thud").Quake(0.45f).Burst(0.45f, runner, Effects.Puff).Break(0.5f, toy, apart: true).Sound(0.5f, "Toy_FallApart")
        .Show(0.7f, ball).Fly(ball, 0.7f, 1.2f, () => new Vector2(RunnerX + 1.8f, Lane + 0.3f), arc: 0.3f, ease: Ease.In)
        .Sound(1.2f, "Boing").Fly(ball, 1.2f, 1.7f, () => new Vector2(RunnerX + 4.5f, Lane - 0.6f), arc: 1.5f);
}
