/*
 * Builds the wing-walking minigame: sky, plane, walker, and the toys that act out the endings.
 * MiniGameExtremeWalking rolls the plane and moves the walker's object, and the callbacks here
 * turn those numbers into moods, steps and sounds. At the end the played walker is hidden, and a
 * separate toy takes over its position and rotation for the bow or the fall. The two falls must be
 * added left first, because the game picks them by index.
 */
namespace Drollmark.Game.Minigames;

/// <summary>High over the fields, a biplane seen from ahead, and a walker on its upper wing.</summary>
internal static class WalkingTemplate
{
    /// <summary>The top of the upper wing, over the middle of the plane.</summary>
    private const float WingTop = 1.5f;
    private const float WalkerSize = 0.95f;

    private static Drawing Art => Drawing.Load("minigames/Extreme/Walking/skies");

    [Resource("Minigames/Extreme/Extreme_Walking")]
    private static void Build(SceneObject root)
    {
        // Full steering beats the steepest push at each setting: 3.6 against 2, 4.6 against 2.8,
        // 5.6 against 3.6. A gentler roll pushes less: 12 degrees out of 20 gives 1.2 of the 2.
        var game = root.Add(new MiniGameExtremeWalking
        {
            TotalGameTime = new(6, 7),
            characterLerpSpeed = 0.08f,
            playerMoveSpeed = new(3.6f, 4.6f, 5.6f),
            planeForce = new(2, 2.8f, 3.6f),
            killZoneDist = 3,
            timeBetweenTilts = new(3.2f, 2.4f, 1.5f),
            minTiltAmount = new(12, 16, 22),
            maxTiltAmount = new(20, 26, 34),
            PostGameTime = 0.1f,
            audioGameStart = "Walking_Engine",
        });
        var stage = new Stage(game, "Order_Walking", Control.Arrows, TitleCard.Bottom);
        stage.Backdrop(Art["skies"]);
        AddAir(root);

        // The bobbing sits on this parent, since UpdatePlane writes the rotation of the plane
        // itself.
        var flight = root.AddChild("Flight").At(0, -0.6f).Ordered(10).Bobbing(0.12f, 2.2f);
        var plane = game.planeObject = flight.AddChild("Plane");
        var body = plane.Place(Art["plane"], 0, 0);
        body["eyes"].Blinking();
        plane.Place(Art["propeller"], 0, 0.1f).Ordered(12).Spinning(1100);
        var walker = AddWalker(game, plane);

        var rolled = 0f;
        game.EachFrameOfPlay(() =>
        {
            // RetiltPlane sets a new time whenever it sends the wing the other way, so a changed
            // value marks the start of a roll.
            if (game.timeOfNextTilt != rolled)
                Audio.Play("Walking_Roll");
            rolled = game.timeOfNextTilt;
            // The share of the way to the wing's end: with 3 as the limit, worry starts beyond
            // 1.05 units and alarm beyond 2.1.
            var danger = Math.Abs(game.characterAnim.Owner.LocalXY.X) / game.killZoneDist;
            walker.Mood = danger > 0.7f ? Mood.Alarm : danger > 0.35f ? Mood.Worry : Mood.Strain;
        });
        game.OnSteer(() => Audio.Play("Walking_Step"));
        stage.HideOn(MinigameStates.ShowingOutro, game.characterAnim.Owner);

        AddWin(stage, game, plane);
        // SelectDefeatAnim returns 0 for a fall on the left and 1 for the right, so the left fall
        // has to be added first.
        AddFall(stage, game, -1);
        AddFall(stage, game, 1);
    }

    private static void AddAir(SceneObject root)
    {
        foreach (var (x, y, speed) in new[] { (-3.5f, 1.6f, 0.3f), (2.8f, 2.4f, 0.22f), (5, 0.6f, 0.35f) })
            root.Place(Art["cloud-far"], x, y).Ordered(-900).Drifting(speed);
        foreach (var (x, y) in new[] { (-4.6f, 0.9f), (-4.1f, 1.2f), (4.2f, 1.9f) })
            root.Place(Art["bird"], x, y).Ordered(-890).Bobbing(0.1f, 0.6f).Drifting(-0.5f);
        root.Place(Art["cloud-near"], -3, -2.9f).Ordered(40).Drifting(1.6f, edge: 9);
        root.Place(Art["cloud-near"], 6, -3.2f).Ordered(40).Drifting(1.6f, edge: 9);
    }

    /// <summary>The walker, arms out, on the upper wing; it walks the way it goes and sways when it stands.</summary>
    private static Toy AddWalker(MiniGameExtremeWalking game, SceneObject plane)
    {
        // The game moves this object, a child of the plane, so its local x runs along the wing at
        // any roll. The toy is a child of it and can be mirrored without touching that place.
        var place = plane.AddChild("Walker").At(0, WingTop).Ordered(11);
        var toy = place.Toy(CharacterType.Funnel, 0, 0, WalkerSize).WithoutShadow().Act(Mood.Strain, Move.Wobble);
        game.characterAnim = place.Add<Animator>();
        game.characterAnim.OnFloat("MoveSpeed", speed =>
        {
            toy.Move = Math.Abs(speed) > 0.5f ? Move.Walk : Move.Wobble;
            // Half the speed, within limits: 3 gives a pace of 1.5, 1 is raised to 0.6, and
            // anything above 4 stays at 2.
            toy.Pace = Math.Clamp(Math.Abs(speed) / 2, 0.6f, 2);
            // Below this speed the toy keeps its last facing. It also keeps Math.Sign from
            // returning 0, which would flatten the toy.
            if (Math.Abs(speed) > 0.5f)
                toy.Owner.LocalScale = toy.Owner.LocalScale with { X = Math.Abs(toy.Owner.LocalScale.X) * Math.Sign(speed) };
        });
        return toy;
    }

    /// <summary>The plane levels out, and the walker hops towards the middle of the wing and waves to the fields below.</summary>
    private static void AddWin(Stage stage, MiniGameExtremeWalking game, SceneObject plane)
    {
        var scene = stage.Root.AddChild("Bow").Ordered(11);
        var winner = scene.Toy(CharacterType.Funnel, 0, 0, WalkerSize).WithoutShadow().Act(Mood.Cheer, Move.Jump);
        game.outroVictoryCharacter = winner.Owner;
        var clip = new Clip(1.8f).Sound(0, "Fanfare")
            .During(0, 0.4f, _ =>
            {
                // The winner is no child of the plane, so both are levelled step by step together.
                // Each call takes off a fifth of the angle: 30 degrees become 24, then 19.2.
                Level(plane);
                Level(winner.Owner);
            })
            .Shift(winner.Owner, (0.25f, 0.5f, 0.5f, Ease.Out), (0.5f, 1, 0, Ease.In))
            .Act(0.5f, winner, Mood.Cheer, Move.Wave).Burst(0.55f, winner.Hat, Effects.Confetti, 1.4f)
            .Burst(1.1f, winner.Hat, Effects.Hearts);
        // The hop is written towards the right. ShowOutroVictory mirrors the win's object when the
        // walker stands right of the middle, and the bow must hang under it to be mirrored too.
        scene.SetParent(stage.Win(clip));
    }

    /// <summary>A step of turning level, the short way round.</summary>
    private static void Level(SceneObject thing) => thing.LocalRotation = Quaternion.Slerp(thing.LocalRotation, Quaternion.Identity, 0.2f);

    /// <summary>Off the end of the wing, a tumble, and the parachute. The plane flies on.</summary>
    private static void AddFall(Stage stage, MiniGameExtremeWalking game, float side)
    {
        var scene = stage.Root.AddChild("Fall").Ordered(11);
        var faller = scene.Toy(CharacterType.Funnel, 0, 0, WalkerSize).WithoutShadow().Act(Mood.Alarm, Move.Fall);
        var parachuter = scene.AddChild("Parachuter").Ordered(10);
        // The chute opens out of the walker's hands, so it grows from where its cords meet.
        var chute = parachuter.AddChild("Chute").At(0, 1.5f).Hidden();
        chute.Place(Art["parachute"], 0, 1.2f);
        if (side < 0)
            (game.outroFailCharacterLeft, game.outroParachuterLeft) = (faller.Owner, parachuter);
        else
            (game.outroFailCharacterRight, game.outroParachuterRight) = (faller.Owner, parachuter);

        // The parachuter is not a child of the faller, so both need the same shift keys or the
        // chute would drift away from the toy. It is levelled by 0.4 seconds, before the chute
        // shows at 0.55.
        var clip = new Clip(1.9f).Sound(0, "Walking_Wheee")
            .Shift(faller.Owner, (0.55f, side * 1.3f, -1.3f, Ease.In), (1.9f, side * 2.4f, -3.6f, Ease.Linear))
            .Shift(parachuter, (0.55f, side * 1.3f, -1.3f, Ease.In), (1.9f, side * 2.4f, -3.6f, Ease.Linear))
            .Swing(faller.Owner, (0.55f, -side * 250, Ease.In), (0.8f, -side * 360, Ease.Out))
            .During(0, 0.4f, _ => Level(parachuter))
            .Show(0.55f, chute).Scale(chute, (0, 0.05f), (0.55f, 0.05f), (0.8f, 0.8f, Ease.Overshoot)).Sound(0.55f, "Walking_Chute")
            .Act(0.8f, faller, Mood.Worry, Move.Wobble).Swing(parachuter, Key.Hold(0.8f), (1.3f, 8), (1.9f, -6));
        stage.Lose(clip);
        // The last entry is the clip just added, so no other loss may be added between these two
        // calls.
        scene.SetParent(game.failAnims[^1]);
    }
}
