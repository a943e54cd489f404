/*
 * Builds the trench, the chest and the diver, and hands them to MinigameWaterMagnet, which spawns
 * the mines and sets the starting depth. Until a result, a step on each frame makes the camera
 * follow the diver, scrolls the walls and turns his eyes to the next mine. A result stops that
 * step; the stage handlers then blow him up or cheer him and clear the mines, while the diver's
 * animator plays Treasure or Scrap. Those clips are put together in Build, loot and iron included,
 * so whatever depends on the final positions is read through lambdas when they play.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A sea trench with treasure at the bottom and mines on the way. The diver, unwisely, is a magnet.</summary>
internal static class MagnetTemplate
{
    /// <summary>The mines are a fixed way apart, and it takes a view this much larger than the standard one to see them coming.</summary>
    private const float Zoom = 1.5f;
    /// <summary>
    /// The game spreads its four lanes over this width: at x -4.5, -1.53, 1.44 and 4.41.
    /// </summary>
    private const float TrenchHalfWidth = 4.5f;
    /// <summary>
    /// The camera looks this far below the diver, which leaves more of the view for what is coming.
    /// </summary>
    private const float CameraLead = 2.4f;
    private const float LowestCamera = 2;
    private const float FeetBelowMiddle = 1.2f;
    private const float MinesLeaveAt = 7;
    /// <summary>
    /// Gained per second on top of the first speed: half a second after the result the mines move
    /// at 7 + 7 = 14.
    /// </summary>
    private const float MinesLeaveFaster = 14;

    private static Drawing Art => Drawing.Load("minigames/Water/Magnet/trench");

    [Resource("Minigames/Water/Water_Magnet")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWaterMagnet
        {
            speed = new(5.6f, 7.8f, 9.2f),
            firstMineDelay = new(0.3f, 0.2f, 0.1f),
            mineDelayFromBottom = 0.9f,
            minX = -TrenchHalfWidth,
            maxX = TrenchHalfWidth,
            minePrefab = Mine,
            spawnTrans = root.AddChild("Mines").Ordered(5),
            minBGY = 0,
            maxBGY = 7.4f * Zoom,
            PostGameTime = 0.15f,
            audioGameStart = "Magnet_Sonar",
        });
        // The view is taller by Zoom, so the scenery that has to fill it is scaled by Zoom too.
        var stage = new Stage(game, "Order_Magnet", Control.LeftRight, TitleCard.TopLeft, Stage.StandardHeight * Zoom);
        var walls = AddScenery(game, stage.Camera.Owner);
        var chest = root.Place(Art["chest"], 0.6f, -0.9f).Scaled(Zoom);
        game.chestAnim = chest.Add<Animator>();
        game.chestAnim.State("Shut");
        game.chestAnim.State("Open", new Clip(0.5f).Hide(0.3f, chest["lid"]).Show(0.3f, chest["hoard"]).Bump(0.3f, chest, 0.3f)
            .Sound(0.3f, "Sparkle").Burst(0.3f, chest["hoard"], Effects.Stars, 1.4f)).On("Success");

        // Has to come before the next line, which reads the character that AddDiver sets.
        var toy = AddDiver(game);
        var (diver, camera) = (game.character.Owner, stage.Camera.Owner);
        root.EachFrame(() =>
        {
            // After a result the diver belongs to the outro clips. Scrap flies him to the middle
            // of the view, and a camera still following would keep sliding away below him.
            if (game.state is not (MinigameStates.PreGameDelay or MinigameStates.InPlay))
                return;

            // With the diver at 10 the camera is at 7.6; from 4.4 down it rests at 2, and he sinks
            // on through the view towards the sea bed.
            camera.XY = new Vector2(0, Math.Max(diver.XY.Y - CameraLead, LowestCamera));
            // The walls hang on the camera, so only this offset makes them seem to pass: the
            // camera's height is brought to unscaled pixels, then to repeats of the pattern.
            walls.Offset = new Vector2(0, camera.XY.Y / Zoom * Sprite.StandardPixelsPerUnit / walls.Period.Y);
            toy.Watches = NextMine(game);
            // False once no mine is left below, so the alarm ends with the last one.
            var isAboveIt = toy.Watches is { } mine && Math.Abs(mine.XY.X - diver.XY.X) < 2;
            toy.Mood = isAboveIt && game.state == MinigameStates.InPlay ? Mood.Alarm : Mood.Idle;
        });
        stage.On(MinigameStates.Success, () => toy.Act(Mood.Cheer).Owner.Burst(Effects.Puff, 0.6f));
        stage.On(MinigameStates.Fail, () => Explode(diver, toy, camera));
        MinesLeave(stage, game, camera);

        // The animator must sit on the diver himself, since the game looks for it on the
        // character's owner. Both outros report their end through the relay.
        var (animator, relay) = (diver.Add<Animator>(), diver.Add<AnimEventRelay>());
        animator.State("Sinking");
        animator.State("Rich", Treasure(diver, toy, chest).AtEnd(relay.OnOutroFinished)).On("Success");
        animator.State("Scrap", Scrap(diver, toy, camera).AtEnd(relay.OnOutroFinished)).On("Failed");
    }

    /// <summary>Returns the trench's walls.</summary>
    private static TiledSprite AddScenery(MinigameWaterMagnet game, SceneObject camera)
    {
        // A child of the camera that the game raises from 0 to 11.1 during play, so the lower
        // jellyfish, 10.2 below its origin after scaling, drifts up into view late.
        game.backGround = camera.Place(Art["deep"], 0, 0).Scaled(Zoom).Ordered(-1000);
        game.backGround.Place(Art["shoal"], -2, -0.6f).Drifting(0.7f);
        game.backGround.Place(Art["shoal"], 3, -4.4f).Mirrored().Drifting(-0.9f);
        game.backGround.Place(Art["jellyfish"], -2.4f, -6.8f).Bobbing(0.2f).Pulsing(0.06f, 2);
        game.backGround.Place(Art["jellyfish"], 2.7f, -2.2f).Bobbing(0.2f).Pulsing(0.06f, 2);
        // Fixed in the scene, not to the camera, so the view comes down to it.
        game.Owner.Place(Art["sea-bed"], 0, -0.6f).Scaled(Zoom).Ordered(-800);
        return camera.AddChild("Walls").Scaled(Zoom).Ordered(-900).Tiles(Art["walls"], 0, 800);
    }

    /// <summary>
    /// Runs for each mine spawned. The collider is on the mine and the swaying on the shell, so the
    /// circle that counts keeps still; it meets the diver's when the middles are 1.7 apart.
    /// </summary>
    private static void Mine(SceneObject mine)
    {
        mine.Add(new CircleCollider2D { Radius = 1.1f, IsTrigger = true });
        var shell = mine.Place(Art["mine"], 0, 0).Scaled(Zoom).Swaying(7, 1.4f).Bobbing(0.06f);
        shell["lamp"].Pulsing(0.25f, 0.6f);
        shell["eyes"].Blinking();
    }

    /// <summary>
    /// The view stops with the diver, so the mines still in it drift out of it, those above the middle up and the rest down,
    /// rather than sit cut in half at an edge.
    /// </summary>
    private static void MinesLeave(Stage stage, MinigameWaterMagnet game, SceneObject camera)
    {
        // Kept between frames so that the mines gather speed.
        var speed = 0f;
        var glue = stage.Root.AddChild("MinesLeave").EachFrame(() =>
        {
            speed += MinesLeaveFaster * Time.Delta;
            foreach (var mine in game.spawnTrans.Children)
            {
                // A mine exactly level with the camera goes down.
                var away = mine.XY.Y > camera.XY.Y ? 1 : -1;
                mine.XY += new Vector2(0, away * (MinesLeaveAt + speed) * Time.Delta);
            }
        });
        stage.ShowOn(MinigameStates.Success, glue);
        stage.ShowOn(MinigameStates.Fail, glue);
    }

    /// <summary>
    /// Relies on the game spawning the mines from the lowest up: searching from the end, the first
    /// one below the diver is the nearest. With mines at 5 and 14.4 and the diver at 12, it passes
    /// over the upper and returns the lower. Null when none is below.
    /// </summary>
    private static SceneObject? NextMine(MinigameWaterMagnet game)
    {
        var mines = game.spawnTrans.Children;
        for (var i = mines.Count - 1; i >= 0; i--)
        {
            if (mines[i].XY.Y < game.character.Owner.XY.Y)
                return mines[i];
        }

        return null;
    }

    private static Toy AddDiver(MinigameWaterMagnet game)
    {
        // The diver carries the collider and the course, the figure inside it the bobbing and
        // leaning, so neither shifts the circle that touches mines. The outros turn the figure by
        // its name.
        var diver = game.Owner.AddChild("Diver").Ordered(10);
        game.character = diver.Add(new WaterMagnetCharacter { horAcceleration = 260, maxVelocity = 5.3f });
        diver.Add(new Body2D { IsKinematic = true });
        diver.Add(new CircleCollider2D { Radius = 0.6f, IsTrigger = true });
        var figure = diver.AddChild("Figure").Bobbing(0.06f, 1.5f);
        var toy = figure.Toy(CharacterType.Magnet, 0, -FeetBelowMiddle, 1.35f).WithoutShadow().Act(Mood.Idle, Move.Swim);
        toy.Face.Place(Art["mask"], 0, 0);
        toy.LeftLeg.Place(Art["flipper"], 0, -0.26f).Mirrored();
        toy.RightLeg.Place(Art["flipper"], 0, -0.26f);
        figure.Stream(Effects.Bubbles with { Rate = 9, Size = (0.8f, 1.8f) }, 0.75f, 1.3f);
        game.LeanWithTilt(figure, 28);
        game.OnSteer(() =>
        {
            diver.Burst(Effects.Bubbles with { Burst = 7, Heading = (0, 360) });
            Audio.Play("Magnet_Kick");
        });
        return toy;
    }

    private static void Explode(SceneObject diver, Toy toy, SceneObject camera)
    {
        // One unit below him, towards the mine, which the game has already destroyed by now.
        diver.Burst(Effects.Bang, diver.XY - Vector2.UnitY, 4);
        diver.Burst(
            Effects.Bubbles with { Burst = 12, Life = (0.4f, 0.6f), Heading = (0, 360), Speed = (6, 11), Drag = 3, Size = (1, 2.6f) });
        toy.Act(Mood.Alarm, Move.Fall).Owner.Tinted(Colour.Hex(0xc8c0d0));
        camera.Shake(0.4f);
        Audio.Play("Boom");
    }

    /// <summary>The chest opens, and the diver does not even have to bend down.</summary>
    private static Clip Treasure(SceneObject diver, Toy toy, SceneObject chest)
    {
        // The turn to 0 takes out whatever lean the steering left in the figure.
        var clip = new Clip(2).Fly(diver, 0, 0.35f, () => new Vector2(-2.9f, 0.1f), arc: 0.8f).Turn(diver["Figure"], (0.2f, 0))
            .Scale(diver, (0.35f, 1.25f)).Act(0.35f, toy, Mood.Strain).Sound(0.4f, "Magnet_Hum")
            .Act(1.3f, toy, Mood.Cheer, Move.Dance).Sound(1.3f, "Toy_Cheer");
        (string Part, float X, float Y)[] loot =
            [("coin", -0.58f, 0.1f), ("coin", 0.58f, 0.05f), ("coin", -0.6f, 0.45f), ("goblet", 0.7f, 0.5f), ("crown", 0, 0.6f)];
        foreach (var (i, (part, x, y)) in loot.Index())
        {
            // Made when the scene is built, and kept hidden by Attract until its moment. The first
            // sets off at 0.45, after the lid is gone at 0.3; the last lands at 1.17, before the
            // dance at 1.3.
            var piece = chest.Parent!.Place(Art[part], 0.6f, 0.4f).Scaled(Zoom);
            Attract(clip, piece, toy.Hat.AddChild("Pole").At(x, y), 0.45f + (0.11f * i), "Token");
        }

        return clip;
    }

    /// <summary>The bang has shaken loose all the old iron in the trench, and it knows where to go.</summary>
    private static Clip Scrap(SceneObject diver, Toy toy, SceneObject camera)
    {
        // The target is read as the clip plays, because the camera's last position is unknown when
        // the clip is built.
        var clip = new Clip(2).Fly(diver, 0, 0.4f, () => camera.XY, ease: Ease.Out).Turn(diver["Figure"], (0.4f, 360, Ease.Out))
            .Scale(diver, (0.4f, 1.4f))
            .Sound(0.3f, "Magnet_Hum").Quake(1.15f, 0.3f).Break(1.15f, toy).Sound(1.35f, "SlideDown")
            .Shift(diver, Key.Hold(1.35f), (2, 0, -3.2f, Ease.In));
        (string Part, float Side, float X, float Y)[] iron =
        [
            ("fork", -1, -0.62f, 0.9f), ("tin", 1, 0.62f, 1.05f), ("tin", -1, -0.6f, 0.3f), ("fork", 1, 0.75f, 0.5f),
            ("anchor", 1, 0.1f, -0.05f),
        ];
        foreach (var (i, (part, side, x, y)) in iron.Index())
        {
            // A child of the camera, so the iron comes in from the sides of the view at whatever
            // depth he was hit. The fifth piece lands at 0.3 + 0.56 + 0.28 = 1.14, just ahead of
            // the break at 1.15.
            var piece = camera.Place(Art[part], side * 11, 3 - (1.5f * i)).Scaled(2);
            Attract(clip, piece, toy.Body.AddChild("Pole").At(x, y), 0.3f + (0.14f * i), "Clank");
        }

        return clip;
    }

    /// <summary>
    /// Adds one piece's flight to the clip. The pole is a point on the toy and its place is read
    /// during play, so the piece finds it though the diver is moving.
    /// </summary>
    private static void Attract(Clip clip, SceneObject metal, SceneObject pole, float time, string sound)
    {
        const float flight = 0.28f;
        metal.Ordered(11).Hidden();
        // The piece joins the pole a moment after landing, when the flight has let go of it, and
        // from then on moves with the toy.
        clip.Show(time, metal).Fly(metal, time, time + flight, () => pole.XY, arc: 1, Ease.In).Sound(time + flight, sound)
            .At(time + flight + 0.02f, () => metal.SetParent(pole)).Burst(time + flight, pole, Effects.Sparks, 0.6f);
    }
}
