/*
 * Builds the surfing minigame: its rules, scenery, surfer, obstacle templates and the clips for
 * winning and losing. Build makes the game first, then the stage and the surfer, since the later
 * calls hang effects and callbacks on them. In play MinigameExtremeSurfing spawns the obstacles
 * and SurferCharacter moves the surfer, while AnswerTheHold reads the velocity and the finger to
 * lean the figure and sound the carve. One pace serves both the obstacles and the streaks, and the
 * row constants place both the rows and the surfer.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A long green wave curling behind a surfer, with rocks, buoys and flotsam on its face, and an island far off.</summary>
internal static class SurfingTemplate
{
    private const float SurferX = -3.4f;
    private const float LowestRow = -2.9f;

    /// <summary>The top of the range the rows divide; the highest row is a row below it.</summary>
    private const float RowsTop = 0.25f;
    /// <summary>
    /// A share of the obstacles' pace: at a pace of 6 the streaks slide 4.8 units a second.
    /// </summary>
    private const float StreaksNearer = 0.8f;

    private static Drawing Art => Drawing.Load("minigames/Extreme/Surfing/wave");

    [Resource("Minigames/Extreme/Extreme_Surfing")]
    private static void Build(SceneObject root)
    {
        var pace = new ScaledFloat(6, 6.5f, 7);
        // Three rows over a span of 3.15 lie 1.05 apart, at -2.9, -1.85 and -0.8. MaxSpawnsPerSet
        // of 3 gives sets of 0, 1 or 2 obstacles, which leaves a row open.
        var game = root.Add(new MinigameExtremeSurfing
        {
            TotalGameTime = new(8, 6.5f, 6.5f),
            TimeBetweenSpawns = new(1.1f, 1, 0.9f),
            MaxSpawnsPerSet = new(3, 3),
            SpawnRows = new(3, 3),
            Obstacles = [Obstacle("rock", 1.1f, pace), Obstacle("buoy", 0.8f, pace), Obstacle("jelly", 0.8f, pace), Obstacle("crate", 0.9f, pace)],
            SpawnX = 7.3f,
            KillX = -8,
            SpawnYMin = LowestRow,
            SpawnYMax = RowsTop,
            obstacleRoot = root.AddChild("Obstacles"),
            PostGameTime = 0.3f,
            audioGameStart = "Surfing_Surf",
        });
        var stage = new Stage(game, "Order_Surfing", Control.Hold);
        stage.Backdrop(Art["sea"]);
        var streaks = root.Tiles(Art["streaks"], 1280, 0);
        streaks.Owner.Ordered(-900);
        game.EachFrameOfPlay(() => streaks.Slide(pace.CurrentVal * StreaksNearer * Time.Delta, 0));

        var (surfer, toy, board) = AddSurfer(game);
        // Hung on the body rather than the figure, so the figure's lean does not turn it. It waits
        // for play to start.
        var spray = surfer.Owner.Stream(Effects.Splash with { Burst = 0, Rate = 20, Heading = (120, 170), Speed = (2, 4) }, -0.9f, 0, playing: false);
        stage.On(MinigameStates.InPlay, () => spray.Play());
        AnswerTheHold(game, surfer, toy);

        stage.On(MinigameStates.Fail, () =>
        {
            spray.Stop();
            toy.Act(Mood.Alarm, Move.Fall).Head.Burst(Effects.Stars);
            surfer.Owner.Burst(Effects.Splash, 1.4f);
            Audio.Play("Surfing_Wipeout");
        });
        stage.On(MinigameStates.Success, () => toy.Act(Mood.Cheer, Move.Stand));
        // The clip needs the spray to stop it at 0.5 seconds, as the board leaves the water; a
        // wipeout stops it at once.
        stage.Win(OffTheLip(surfer, toy, spray));
        stage.Lose(Wipeout(surfer, toy, board));
    }

    private static (SurferCharacter Surfer, Toy Toy, SceneObject Board) AddSurfer(MinigameExtremeSurfing game)
    {
        // Starts in the highest row: -2.9 + 2 * 3.15 / 3 = -0.8, the same as RowY(2). The 2 and
        // the 3 stand for three rows, so they must change along with SpawnRows.
        var body = game.Owner.AddChild("Surfer").At(SurferX, LowestRow + (2 * (RowsTop - LowestRow) / 3));
        body.Add(new Body2D { IsKinematic = true });
        body.Add(new BoxCollider2D { Size = new Vector2(1.2f, 0.22f), IsTrigger = true });
        // Lean, sorting and fading act on this child, so the collider on the body stays level.
        var figure = body.AddChild("Figure");
        var board = figure.Place(Art["board"], 0, 0).Scaled(0.7f).Turned(4);
        var toy = figure.Toy(CharacterType.Kettle, 0, 0.1f).WithoutShadow().Act(Mood.Strain, Move.Crouch);
        toy.LooksAt = new Vector2(20, 0);
        // game.surfer must be set before InitGame runs, because that subscribes to the surfer's
        // hit delegate.
        return (game.surfer = body.Add(new SurferCharacter { movementForce = new(18, 20, 23), svgRenderer = figure }), toy, board);
    }

    /// <summary>A lean and a hiss as the finger goes down, a lift as it comes up.</summary>
    private static void AnswerTheHold(MinigameExtremeSurfing game, SurferCharacter surfer, Toy toy)
    {
        var wasHeld = false;
        var figure = surfer.svgRenderer;
        game.EachFrameOfPlay(() =>
        {
            // Comes before the early return so that the lean follows the velocity each frame. A
            // rise of 2 units a second asks for 8 degrees; from 3.5 up the limit of 14 holds.
            figure.LocalAngle = Maths.Approach(figure.LocalAngle, Maths.Clamp(surfer.velocity.Y * 4, -14, 14), 12, Time.Delta);
            if (Finger.Held == wasHeld)
                return;
            wasHeld = Finger.Held;
            toy.Move = wasHeld ? Move.Crouch : Move.Stand;
            surfer.Owner.Burst(Effects.Splash with { Burst = 5 }, 0.5f);
            Audio.Play(wasHeld ? "Surfing_Carve" : "Surfing_Lift");
        });
    }

    private static Template Obstacle(string part, float width, ScaledFloat pace) => obstacle =>
    {
        obstacle.Add(new ConstantMove { moveSpeed = pace, moveDir = -Vector3.UnitX });
        // It has to be a trigger, since SurferCharacter ignores contact with anything else. Boxes
        // this low, in rows 1.05 apart, leave a surfer in one row clear of its neighbours.
        obstacle.Add(new BoxCollider2D { Size = new Vector2(width, 0.24f), Offset = new Vector2(0, 0.06f), IsTrigger = true });
        var drawing = obstacle.Place(Art[part], 0, 0).Bobbing(0.06f, 0.9f);
        obstacle.Add(new SurfingObstacle { svgRenderer = obstacle });
        drawing.Swaying(5, 1.3f);
    };

    /// <summary>Time is up: the surfer rides up the face and off the lip, turns right round in the air and lands it.</summary>
    private static Clip OffTheLip(SurferCharacter surfer, Toy toy, ParticleSystem spray) => new Clip(1.6f)
        .Move(surfer.Owner, (0.5f, SurferX + 2.5f, 0.3f, Ease.Out)).Sound(0.4f, "SlideUp").At(0.5f, spray.Stop)
        .Turn(surfer.svgRenderer, Key.Hold(0.5f), (1.05f, 360, Ease.Smooth)).Move(surfer.Owner, Key.Hold(0.5f), (0.8f, SurferX + 3.2f, 1.5f, Ease.Out),
            (1.1f, SurferX + 3.8f, -0.6f, Ease.In))
        .Burst(1.1f, surfer.Owner, Effects.Splash, 1.3f).Sound(1.1f, "Splat").Act(1.15f, toy, Mood.Cheer, Move.Wave)
        .Sound(1.2f, "Applause").Burst(1.2f, toy.Hat, Effects.Confetti);

    /// <summary>Thrown off the board head first; the board spins up out of the foam and comes down on the surfer's head.</summary>
    private static Clip Wipeout(SurferCharacter surfer, Toy toy, SceneObject board)
    {
        var figure = surfer.svgRenderer;
        // The board lands at 0.9 seconds, and the bonk, stars, break and quake share that mark:
        // move them together.
        return new Clip(1.7f).Turn(toy.Owner, (0.3f, -100, Ease.Out)).Shift(toy.Owner, (0.3f, 0.6f, -0.3f, Ease.Out))
            .Move(board, (0.5f, -0.2f, 2.4f, Ease.Out), (0.9f, 0.5f, 0.9f, Ease.In)).Turn(board, (0.9f, 720, Ease.Linear))
            .Sound(0.1f, "Surfing_Wipeout").Burst(0.3f, figure, Effects.Splash, 1.5f)
            .Sound(0.9f, "Bonk").Burst(0.9f, toy.Head, Effects.Stars).Break(0.9f, toy).Quake(0.9f, 0.08f)
            .Fade(figure, Key.Hold(1.2f), (1.7f, 0.5f));
    }
}
