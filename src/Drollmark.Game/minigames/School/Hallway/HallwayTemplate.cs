/*
 * Builds the hallway scene: the runner, the templates for clutter and wall panels, and the two
 * endings. The game spawns from those templates during play, and everything spawned moves left at
 * one shared pace towards a runner whose x stays put. AddRunner leaves the runner's figure in a
 * one-place array that the other helpers read later. On a win the scenery brakes here and
 * IntoClass plays; on a loss the game does the braking and RunOver sends the stampede through.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A school hallway of lockers at the bell. Clutter lies across three rows of floor, and the whole school is coming.</summary>
internal static class HallwayTemplate
{
    private const float RunnerX = -3.4f;
    /// <summary>
    /// With three rows the game puts them at -3.0, -1.95 and -0.9. These limits also bound the
    /// runner's steering and the depth sorting.
    /// </summary>
    private const float LowestRow = -3.0f;
    private const float HighestRow = -0.9f;
    private const float SpawnX = 7.3f;
    /// <summary>
    /// The first panel starts at 0. Once a lone panel has passed 0 the next is spawned at 13.3, and
    /// a panel is dropped beyond -13.3, so the wall keeps going.
    /// </summary>
    private const float PanelWidth = 13.3f;
    /// <summary>
    /// Applied each frame, not each second: after ten frames about 0.35 of the speed is left.
    /// </summary>
    private const float Braking = 0.9f;

    private static Drawing Art => Drawing.Load("minigames/School/Hallway/hallway");

    [Resource("Minigames/School/School_Hallway")]
    private static void Build(SceneObject root)
    {
        // Clutter and walls share this pace, so the clutter seems to lie still on the hallway
        // floor.
        var pace = new ScaledFloat(5, 7, 7.5f);
        // The set limit is cut to a whole number and is itself out of reach: 2 and 2.9 both give
        // one obstacle, and 3.2 gives one or two. With three rows, one is left free.
        var game = root.Add(new MinigameSchoolHallway
        {
            TotalGameTime = new(6, 6, 6.5f),
            TimeBetweenSpawns = new(0.9f, 0.8f, 0.85f),
            MaxSpawnsPerSet = new(2, 2.9f, 3.2f),
            Obstacles = [Obstacle("bucket", 0.9f, pace), Obstacle("books", 1, pace), Obstacle("sign", 0.9f, pace), Obstacle("bag", 0.9f, pace)],
            BackgroundObjects = [Panel("lockers", pace), Panel("doors", pace)],
            SpawnYMin = LowestRow,
            SpawnYMax = HighestRow,
            numRows = 3,
            killX = -9,
            backgroundKillX = -PanelWidth,
            obstacleRoot = root.AddChild("Obstacles"),
            backgroundObjectRoot = root.AddChild("Scenery").At(PanelWidth, 0).Ordered(-900),
            PostGameTime = 0.35f,
            audioGameStart = "Hallway_Bell",
            audioGameStart2 = "Hallway_Feet",
        });
        var stage = new Stage(game, "Order_Hallway", Control.Hold);
        stage.Backdrop(Art["ceiling"]);

        // The hallway as it stands before the bell; once play starts the moving walls cover it.
        root.Place(Art["lockers"], 0, 0).Ordered(-950);

        // Empty until the figure is made, so code may read toy[0] only inside callbacks that run
        // later, never while the scene is being built.
        var toy = new Toy[1];
        var runner = AddRunner(game, toy);
        AnswerTheHold(game, runner, toy);
        StopTheSceneryOnAWin(game, stage);

        stage.On(MinigameStates.Fail, () =>
        {
            toy[0].Act(Mood.Alarm, Move.Fall).Head.Burst(Effects.Stars);
            runner.Owner.Burst(Effects.Bang, 1.2f);
            Audio.Play("Bonk");
        });
        stage.On(MinigameStates.Success, () => toy[0].Act(Mood.Cheer, Move.Run));
        stage.Win(IntoClass(stage, runner, toy));
        var pack = root.AddChild("Pack");
        // The game sets the height of the parent, Pack, from the runner's when it loses, while the
        // clip moves this child. Keeping the two apart stops one from undoing the other.
        game.studentStampedeObject = pack.AddChild("Stampede").At(-9, -0.8f);
        pack.SetParent(stage.Lose(RunOver(game.studentStampedeObject)).Ordered(800), keepWorldPlace: false);
    }

    /// <summary>The runner's figure is made when the minigame comes to life, and is handed back in <paramref name="made"/>.</summary>
    private static HallwayCharacter AddRunner(MinigameSchoolHallway game, Toy[] made)
    {
        var body = game.Owner.AddChild("Runner").At(RunnerX, HighestRow);
        body.Add(new Body2D { IsKinematic = true });
        body.Add(new BoxCollider2D { Size = new Vector2(0.5f, 0.22f), IsTrigger = true });
        var shadow = body.Shadow(0, 0, 1.1f);
        body.AddChild("Character").Add(new SpawnCharacter
        {
            customPrefab = figure =>
            {
                // The shadow belongs to the body instead, and the game holds it so that it can
                // hide it together with the figure.
                var toy = made[0] = figure.BecomeToy(CharacterType.Tinny).WithoutShadow().Act(Mood.Worry, Move.Run);
                toy.Body.Place(Art["satchel"], -0.42f, 0.55f).SetSiblingIndex(0);
                toy.LooksAt = new Vector2(-20, 0);
                var animator = figure.Add<Animator>();
                animator.State("Run");
                // The game plays this state by name when the defeat begins, so the name must stay
                // the same in both places.
                animator.State("Lose", new Clip(0.3f).Act(0, toy, Mood.Alarm, Move.Fall).Turn(figure, (0.3f, 80, Ease.Out)));
            },
        });
        return game.runner = body.Add(new HallwayCharacter
        {
            movementForce = new(15, 18, 24),
            collisionBottomY = LowestRow,
            collisionTopY = HighestRow,
            shadow = shadow,
        });
    }

    /// <summary>A crouch and a whoosh as the finger goes down, a hop as it comes up.</summary>
    private static void AnswerTheHold(MinigameSchoolHallway game, HallwayCharacter runner, Toy[] toy)
    {
        var wasHeld = false;
        game.EachFrameOfPlay(() =>
        {
            // Acts only on a change; otherwise the dust and the sound would start again on every
            // frame of a hold.
            if (Finger.Held == wasHeld)
                return;
            wasHeld = Finger.Held;
            toy[0].Move = wasHeld ? Move.Crouch : Move.Run;
            runner.Owner.Burst(Effects.Dust with { Burst = 4 }, 0.6f);
            Audio.Play(wasHeld ? "Hallway_Duck" : "Hallway_Hop");
        });
    }

    /// <summary>The runner made it: it slows with the hallway as its classroom comes by.</summary>
    private static void StopTheSceneryOnAWin(MinigameSchoolHallway game, Stage stage)
    {
        var won = false;
        stage.On(MinigameStates.Success, () => won = true);
        // Hung on the owner and not on play, since the braking begins only once the game is won.
        // Movers are looked up afresh each frame.
        game.Owner.EachFrame(() =>
        {
            if (!won)
                return;
            foreach (var mover in game.Owner.GetAllInChildren<ConstantMove>())
                mover.MoveSpeed *= Braking;
        });
    }

    private static Template Obstacle(string part, float width, ScaledFloat pace) => obstacle =>
    {
        // Height is left at zero because the game adds the row's height after spawning.
        obstacle.At(SpawnX, 0);
        obstacle.Add(new ConstantMove { moveSpeed = pace, moveDir = -Vector3.UnitX });
        // With the runner's box 0.22 high, the two touch when the runner is between 0.15 below and
        // 0.31 above the row. Rows are 1.05 apart, so there is room to pass between them.
        obstacle.Add(new BoxCollider2D { Size = new Vector2(width, 0.24f), Offset = new Vector2(0, 0.08f), IsTrigger = true });
        obstacle.Place(Art[part], 0, 0);
    };

    private static Template Panel(string part, ScaledFloat pace) => panel =>
    {
        panel.Add(new ConstantMove { moveSpeed = pace, moveDir = -Vector3.UnitX });
        panel.Place(Art[part], 0, 0);
    };

    /// <summary>The door of the runner's classroom comes along the wall, and the runner dives in and shuts it on the stampede.</summary>
    private static Clip IntoClass(Stage stage, HallwayCharacter runner, Toy[] toy)
    {
        var classroom = stage.Root.Place(Art["classroom"], 9, -0.42f).Ordered(-800);
        var door = classroom["door"];
        // The classroom stops at x 1.8 by 0.7 and the runner reaches the same x at 1. The door is
        // narrowed to a tenth by then, the runner is hidden at 1.05, and the door is back to full
        // width at 1.25 with the clank.
        return new Clip(1.7f).Move(classroom, (0.7f, 1.8f, -0.42f, Ease.Out))
            .Move(runner.Owner, Key.Hold(0.5f), (1, 1.8f, -0.6f, Ease.Smooth)).At(0.5f, () => toy[0].Act(Mood.Cheer, Move.Run))
            .Squash(door, Key.Hold(0.9f), (1, 0.1f, 1, Ease.In), (1.1f, 0.1f, 1), (1.25f, 1, 1, Ease.Overshoot)).Hide(1.05f, runner.Owner).Sound(1.25f, "Clank").Quake(1.25f, 0.06f)
            .Sound(1.3f, "Toy_Cheer").Burst(1.3f, classroom, Effects.Confetti);
    }

    /// <summary>The pack comes round from behind at a gallop and goes straight over the runner.</summary>
    private static Clip RunOver(SceneObject stampede)
    {
        (CharacterType Who, float X, float Y)[] pack =
        [
            (CharacterType.Ringer, 0, 0), (CharacterType.Kettle, -1.2f, 0.5f), (CharacterType.Toasty, -1.6f, -0.6f),
            (CharacterType.Bulb, -2.7f, 0.2f), (CharacterType.Teacup, -3.4f, -0.4f), (CharacterType.Whisk, -4.4f, 0.4f),
        ];
        // The first toy added must be the foremost, as the game hides the runner when the
        // stampede's first child passes it. The others trail at lower x.
        foreach (var (who, x, y) in pack)
            stampede.Toy(who, x, y).Act(Mood.Cheer, Move.Run);
        // Covers 23 units in 1.6 seconds, so the front passes the runner's x of -3.4 after about
        // 0.39 and the last of the pack after about 0.7, just before the break sounds.
        return new Clip(1.8f).Sound(0, "Hallway_Stampede").Move(stampede, (0, -9, 0), (1.6f, 14, 0, Ease.Linear))
            .Burst(0.6f, stampede, Effects.Dust, 1.4f).Sound(0.75f, "Toy_Break").Quake(0.75f, 0.1f);
    }
}
