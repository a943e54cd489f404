/*
 * Sets up the railway scene, gives the game three routes to choose from and ties the guard's and
 * engine's reactions to the stage's states and clips. Build calls Route once for each difficulty,
 * and Route returns the track data that the game holds. Which route is played is known only
 * through game.selectedPathData, so everything about the engine sits in lambdas that look it up
 * when they run, not while the scene is being built.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A model railway on a table: the little engine lays its track along a surveyed strip of sand to the station.</summary>
internal static class HandcarTemplate
{
    private static Drawing Art => Drawing.Load("minigames/Train/Handcar/model-railway");

    [Resource("Minigames/Train/Train_Handcar_Prompt")]
    private static Picture Prompt() => Art["prompt"];

    [Resource("Minigames/Train/Train_Handcar")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameExtraVonkerrestrial { TotalGameTime = new(8, 6.5f, 5), PostGameTime = 0.2f });
        var stage = new Stage(game, "Order_Handcar", Control.Drag);
        stage.Traces(game);
        stage.Backdrop(Art["railway"]);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-5.9f, -2.6f, 1), (-2.3f, -2.9f, 0.8f), (2.6f, 1.9f, 0.7f), (0.3f, 1.9f, 0.6f)])
            root.Place(Art["tree"], x, y).Scaled(size).Swaying(2, 3);
        root.Place(Art["tower"], 4.3f, 2.05f).Scaled(0.8f);
        var clock = root.Place(Art["station"]).Scaled(1.3f)["clock"];
        var guard = root.Toy(CharacterType.Ringer, 5.6f, -2.55f, 0.7f).Act(Mood.Idle);
        guard.Owner.Ordered(20);

        // The routes grow narrower and wind more: 1.15 wide with five points, 0.95 with five, then
        // 0.8 with seven. All three end at (4.7, -0.2), so one station and one guard serve each of
        // them.
        Colour sand = Colour.Hex(0xead29a);
        (game.drawPathEasy, game.drawPathMedium, game.drawPathHard) = (
            Route(root, "Easy", 1.15f, sand, new(-5.2f, -1), new(-3.2f, 0.2f), new(-0.8f, -1.4f), new(1.8f, -0.2f), new(4.7f, -0.2f)),
            Route(root, "Medium", 0.95f, sand, new(-5.2f, 1.1f), new(-3.4f, -1.5f), new(-1, 1), new(1.4f, -1.8f), new(4.7f, -0.2f)),
            Route(root, "Hard", 0.8f, sand, new(-5.3f, 1.3f), new(-4, -2), new(-2, 1.3f), new(-0.2f, -2.2f), new(1.6f, 1.3f), new(3.2f, -1.8f), new(4.7f, -0.2f)));
        clock.Spinning(-90);

        // Looked up afresh at each call, because each route has an engine of its own. Calling this
        // while selectedPathData is null would throw.
        SceneObject Engine() => game.selectedPathData.DrawPath.PathSlider.Owner;
        // The clips tip, bump and squash this first child and leave the engine's own object, which
        // the slider owns, untouched.
        SceneObject Body() => Engine().Children[0];
        // Before a route is selected there is no engine to look at, so the null check must come
        // before Engine().
        stage.UntilResult(() => guard.Watches = game.selectedPathData is null ? null : Engine());
        stage.On(MinigameStates.InPlay, () => guard.Act(Mood.Worry));
        stage.Intro(new Clip(0.6f).Sound(0, "Handcar_Chug").At(0, () => Engine().Burst(Effects.Steam, 0.8f)).At(0.3f, () => Engine().Burst(Effects.Steam, 0.8f)));
        stage.Win(new Clip(1.5f)
            .Sound(0, "Handcar_Whistle").At(0, () => Engine().Burst(Effects.Steam, 1.4f)).Act(0.1f, guard, Mood.Cheer, Move.Jump)
            .At(0.3f, () => Body().Bump(0.3f)).Burst(0.5f, clock, Effects.Confetti).Sound(0.5f, "Ding"));
        // Off the line where the finger left it; or, when the time is up, out of steam short of the station.
        stage.Lose(new Clip(1.6f)
            .At(0, () => Audio.Play(game.RanOutOfTime() ? "SlideDown" : "Crash"))
            .At(0, () => Engine().Burst(game.RanOutOfTime() ? Effects.Steam : Effects.Cogs))
            .During(0, 0.35f, tipped => Body().LocalAngle = game.RanOutOfTime() ? 0 : -100 * tipped, Ease.Overshoot)
            .During(0, 0.6f, sagged => Body().LocalScale = new Vector3(1.4f, 1.4f * (game.RanOutOfTime() ? 1 - (0.25f * sagged) : 1), 1))
            .At(0.35f, () => Engine().Stream(Effects.Smoke)).Act(0.4f, guard, Mood.Alarm).Sound(0.4f, "Toy_Yelp")
            .Bump(0.4f, clock, 0.4f).Break(1, guard));
    }

    private static DrawPathDifficultyData Route(SceneObject root, string name, float width, Colour sand, params Vector2[] points)
    {
        // The lose clip writes 1.4 into the engine body's scale, the same number as HandleScale
        // here, so change the two together.
        var route = root.Route(name, new RouteLook(width, sand, Art["engine"], Art["sleeper"], 0.2f, "Handcar_Chug", MarkSide: 0, HandleScale: 1.4f), points);
        // The flag hangs under the route's own DifficultyRoot, not the scene root, so it belongs
        // to that difficulty. It stands 0.35 above the last point, at (4.7, 0.15) for these
        // routes.
        route.DifficultyRoot.Place(Art["flag"]).At(points[^1] + new Vector2(0, 0.35f)).Swaying(6, 1.2f);
        return route;
    }
}
