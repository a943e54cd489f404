/*
 * Builds the skydiving scene: the game rules object, its stage, the rushing air, the plane, the
 * bag and the diver, then three obstacles and the clips for the intro and both endings. Build runs
 * from top to bottom and hands the same scene objects on to its helpers, so each must exist before
 * the helper that uses it. The obstacles have to be added before the ending clips are made,
 * because both clips pass through LeavingObstaclesBehind, which collects the obstacles present at
 * that moment. During play, callbacks registered on the game change the toy's mood and show puffs
 * and collisions.
 */
using MoveMode = MZ.Minigame.ParachuteObstacle.ObstacleMoveMode;

namespace Drollmark.Game.Minigames;

/// <summary>High over the farms. The skydiver has left the plane, and so, separately, has the parachute.</summary>
internal static class ParachuteTemplate
{
    private static Drawing Art => Drawing.Load("minigames/Extreme/Parachute/sky");

    [Resource("Minigames/Extreme/Extreme_Parachute")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameExtremeParachute
        {
            TotalGameTime = new(7, 5.6f, 4.6f),
            playerMoveForce = new(3, 3),
            acceleration = new(3.2f, 3.6f),
            playerMaxVelocity = new(3.6f, 4.2f),
            bagMoveVelocity = new(1.2f, 2.4f, 3),
            bagAvoidPlayerRatio = 0.5f,
            bagTargetingRadius = 3,
            captureBagDistance = 0.95f,
            PostGameTime = 0.05f,
            audioGameStart = "Parachute_Wind",
        });
        var stage = new Stage(game, "Order_Parachute", Control.Arrows);
        stage.Backdrop(Art["sky"]);
        // Both endings need this object: the win hides two of its children by name, the loss hides
        // it whole.
        var air = AddAir(root);
        var plane = root.Place(Art["plane"], -9, 2.6f);
        plane["propeller"].Winding(5);

        // The bag's art hangs under an empty parent, so spinning the halo and swaying the pack
        // leave the position that the rules and distance checks read alone.
        var bag = game.bagBody = root.AddChild("Bag").At(3.3f, 0).Ordered(20);
        // Stays hidden through play; only the losing clip shows it, growing it from nothing at 0.8
        // seconds.
        var canopy = bag.Place(Art["canopy"], 0, 0.2f).Ordered(8).Hidden();
        var halo = bag.Place(Art["halo"], 0, 0).Spinning(50);
        var pack = bag.Place(Art["pack"], 0, 0).Swaying(14, 1.1f);
        pack["cord"].Swaying(25, 0.4f);
        var diver = game.playerBody = root.AddChild("Skydiver").At(-4.2f, 0.2f).Ordered(10);
        // A child of the diver takes the tilt and the bumps. The endings can then level or spin
        // the figure separately from moves and turns given to the diver itself.
        var figure = diver.AddChild("Figure");
        var toy = figure.Toy(CharacterType.Sprinkle, 0, -0.85f, 0.92f).WithoutShadow().Act(Mood.Alarm, Move.Fall);
        toy.Watches = bag;
        game.LeanWithTilt(figure, 38);
        // The puff goes on the side opposite the steering: with input to the right it appears 0.8
        // to the left of the diver. Normalising keeps that distance the same however strong the
        // input is.
        game.OnSteer(() =>
        {
            diver.Burst(Effects.Puff, diver.XY - (Input.Acceleration.XY.Normalised * 0.8f), 0.7f);
            Audio.Play("Whoosh");
        });
        // The toy strains within 2.5 units of the bag. That is well outside the capture distance
        // of 0.95, so the change shows before the catch.
        game.EachFrameOfPlay(() => toy.Mood = Vector2.Distance(diver.XY, bag.XY) < 2.5f ? Mood.Strain : Mood.Alarm);
        AddObstacles(game, figure);

        stage.HideOn(MinigameStates.PostGameDelay, halo);
        // The shifts are offsets from the resting places and end at (0, 0), so play starts from
        // the positions set above. The diver's first offset puts it at x -4.2 - 4.8 = -9 and y 0.2
        // + 2.6 = 2.8, right by the plane at (-9, 2.6).
        stage.Intro(new Clip(0.8f).Sound(0, "Parachute_Plane").Move(plane, (0.8f, 9.5f, 3, Ease.Linear))
            .Shift(diver, (0, -4.8f, 2.6f), (0.2f, 0, 2.6f, Ease.Linear), (0.6f, 0, 0, Ease.Overshoot))
            .Shift(bag, (0, -13, 2.4f), (0.5f, -1.4f, 2.6f, Ease.Linear), (0.8f, 0, 0, Ease.Out)));
        stage.Win(Bloomers(root, diver, toy, bag, air));
        stage.Lose(Haystack(root, diver, toy, bag, air, canopy));
    }

    /// <summary>All that rushes upwards.</summary>
    private static SceneObject AddAir(SceneObject root)
    {
        // Placed on the root and not under Air, so it stays in view when an ending hides the air.
        root.Place(Art["balloon"]).Bobbing(0.12f, 5);
        var air = root.AddChild("Air");
        air.Tiles(Art["far-clouds"], 0, 900).Sliding(0, 1.2f);
        // The winning clip looks this layer up as "near-clouds", so the part's name must match
        // there.
        air.Tiles(Art["near-clouds"], 0, 1300).Sliding(0, 4.5f);
        air.Stream(Effects.SpeedLines with { Area = new Vector2(7.2f, 13), Rate = 16 }).Owner.Turned(-90);
        return air;
    }

    private static void AddObstacles(MiniGameExtremeParachute game, SceneObject figure)
    {
        // A seagull's direction is zero, so it stays at this spot as a fixed hazard, and its delay
        // of 0 makes no visible difference.
        var gull = Add(MoveMode.Seagull, -0.2f, -1.3f, delay: 0).Place(Art["gull"], 0, 0).Bobbing(0.08f, 0.5f);
        gull["wing"].Swaying(30, 0.5f);
        gull.WindUpKey(0.35f, 0.2f).Scaled(0.6f).SetSiblingIndex(0);
        // Starts above and to the left because the hammer's course is down and to the right; from
        // elsewhere it could miss the play area.
        Add(MoveMode.Hammer, -3, 4.9f, delay: 0.3f).Place(Art["hammer"], 0, 0).Spinning(-320);
        // Starts below and to the right, since this mode climbs and drifts left.
        var jumper = Add(MoveMode.Skiier, 3, -5, delay: 0.5f).AddChild("Jumper").Turned(25).Swaying(6, 0.8f);
        jumper.Place(Art["skis"], 0, -0.62f);
        jumper.Toy(CharacterType.Colander, 0, -0.6f, 0.72f).WithoutShadow().Act(Mood.Cheer, Move.Wave);

        // Creates one obstacle, registers it with the game and returns its scene object, so that
        // the caller can hang the art on it.
        SceneObject Add(MoveMode mode, float x, float y, float delay)
        {
            // The delay argument sets how long the obstacle waits. The hammer's 0.3 gives 0.6,
            // 0.18 and 0 seconds, and a random extra of up to 1, 0.5 or 0.3 seconds comes on top.
            // With the first values it leaves after 0.6 to 1.6 seconds.
            var obstacle = game.Owner.AddChild(mode.ToString()).At(x, y).Ordered(5).Add(new ParachuteObstacle
            {
                movementMode = mode,
                PushRadius = 0.95f,
                PushPower = new(1.6f, 3),
                moveSpeed = new(2.6f, 4.2f),
                spawnDelay = new(delay * 2, delay * 0.6f, 0),
                spawnDelayRandomOffset = new(1, 0.5f, 0.3f),
            });
            game.obstacles = [.. game.obstacles, obstacle];
            // Each call of Add captures its own flag, so touching one obstacle doesn't silence the
            // effects of another.
            var wasTouching = false;
            game.EachFrameOfPlay(() =>
            {
                var isTouching = Vector2.Distance(obstacle.Owner.XY, figure.XY) < obstacle.PushRadius;
                // Reacts only on the frame contact begins. Staying inside the radius adds nothing
                // more; leaving and coming back triggers it again. This callback only shows the
                // hit and doesn't move the diver.
                if (isTouching && !wasTouching)
                {
                    figure.Bump(0.35f);
                    figure.Burst(Effects.Bang, (obstacle.Owner.XY + figure.XY) / 2);
                    figure.Burst(Effects.Stars);
                    Audio.Play(mode == MoveMode.Seagull ? "Parachute_Squawk" : "Bonk");
                }

                wasTouching = isTouching;
            });
            return obstacle.Owner;
        }
    }

    /// <summary>
    /// Adds a move to the given clip that carries each obstacle 14 units up within half a second,
    /// as if the diver dropped past them. It returns the same clip, so the endings can wrap their
    /// whole chain in it.
    /// </summary>
    private static Clip LeavingObstaclesBehind(SceneObject root, Clip clip)
    {
        foreach (var obstacle in root.GetAllInChildren<ParachuteObstacle>())
            clip.Shift(obstacle.Owner, (0.5f, 0, 14, Ease.In));
        return clip;
    }

    /// <summary>It is the laundry bag. Socks come out, and then a pair of bloomers that does the job just as well.</summary>
    private static Clip Bloomers(SceneObject root, SceneObject diver, Toy toy, SceneObject bag, SceneObject air)
    {
        // Made now but hidden; the clip shows it at 0.85 seconds and springs it from zero to full
        // size.
        var bloomers = diver.Place(Art["bloomers"], 0, 0.3f).Ordered(8).Hidden();
        var socks = Effects.Cogs with { Pictures = [Art["sock-red"], Art["sock-teal"]], Gravity = -4, Burst = 7, Heading = (20, 160) };
        // The bag joins the diver at time 0, so later moves of the diver carry it along. Its
        // flight target is a function because the diver's position is only known when the clip
        // plays. The diver reaches its lowest point, -2.2, at 0.85 seconds, exactly when the
        // bloomers open, and is then pulled up to -1.2. Hiding the speed lines and near clouds at
        // 0.9 makes the fall seem to stop.
        return LeavingObstaclesBehind(root, new Clip(2).Sound(0, "Pop").Act(0, toy, Mood.Cheer, Move.Jump)
            .At(0, () => bag.Ordered(9).SetParent(diver)).Fly(bag, 0.02f, 0.2f, () => diver.XY + new Vector2(-0.5f, -0.3f))
            .Scale(bag, (0.2f, 0.8f))
            .Move(diver, (0.5f, 0, -1), (0.85f, 0, -2.2f, Ease.In), (1.2f, 0, -1.2f, Ease.Overshoot)).Turn(diver["Figure"], (0.3f, 0))
            .Sound(0.3f, "Ratchet").Burst(0.35f, bag, socks).Act(0.45f, toy, Mood.Alarm, Move.Fall)
            .Show(0.85f, bloomers).Scale(bloomers, (0.85f, 0, Ease.Step), (1.25f, 1, Ease.Spring)).Sound(0.85f, "Parachute_Open")
            .Hide(0.9f, air["Stream"], air["near-clouds"]).Act(1.05f, toy, Mood.Cheer, Move.Wave).Burst(1.05f, toy.Hat, Effects.Hearts)
            .Turn(diver, Key.Hold(0.85f), (1.3f, 7), (1.7f, -6), (2, 3)));
    }

    /// <summary>The ground arrives, one step to the side of the haystack. The parachute opens by itself and lands in the hay.</summary>
    private static Clip Haystack(SceneObject root, SceneObject diver, Toy toy, SceneObject bag, SceneObject air, SceneObject canopy)
    {
        // Starts 7 units down and rises to 0 between 0.2 and 0.6 seconds, just before the diver
        // hits at 0.62.
        var farm = root.Place(Art["farm"], 0, -7).Ordered(2);
        var crater = root.Place(Art["crater"], -1.4f, -2.7f).Ordered(3).Hidden();
        // Sound, quake, crater, dust and the breaking toy share 0.62 seconds, when the diver
        // reaches (-1.4, -1.85); change one and the others must follow. The bag sinks separately
        // at x 2.2: its canopy opens at 0.8 and it settles at -0.3 by 1.9.
        return LeavingObstaclesBehind(root, new Clip(2.1f).Sound(0, "SlideDown").Act(0, toy, Mood.Alarm, Move.Fall)
            .Move(farm, Key.Hold(0.2f), (0.6f, 0, 0, Ease.Linear)).Hide(0.6f, air)
            .Move(diver, (0.35f, -1.4f, 0.8f), (0.62f, -1.4f, -1.85f, Ease.In)).Turn(diver["Figure"], (0.6f, 360))
            .Sound(0.62f, "Crash").Quake(0.62f, 0.25f).Show(0.62f, crater).Burst(0.62f, crater, Effects.Puff, 1.4f).Break(0.62f, toy, apart: true)
            .Move(bag, (0.5f, 2.2f, 1.4f), (0.8f, 2.2f, 1.2f), (1.9f, 2.2f, -0.3f, Ease.Out)).Turn(bag, Key.Hold(0.8f), (1.2f, 8), (1.6f, -6), (1.9f, 0))
            .Show(0.8f, canopy).Scale(canopy, (0.8f, 0, Ease.Step), (1.15f, 1, Ease.Spring)).Sound(0.8f, "Parachute_Open").Sound(1.8f, "Ding"));
    }
}
