/*
 * Builds the moat scene with three walkways, one for each difficulty, each with its own knight.
 * The rules settle which route is played, so whatever concerns the knight looks him up when it
 * runs, not while the scene is being built. The captive watches him until the result. A loss has
 * two endings, told apart by whether the time ran out.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A moat before a lonely tower: a walkway of planks zigzags across it, and someone calls from the window.</summary>
internal static class RescueTemplate
{
    private static Drawing Art => Drawing.Load("minigames/Medieval/Rescue/moat");

    [Resource("Minigames/Medieval/Medieval_Rescue")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameMedievalRescue { TotalGameTime = new(8, 6.5f, 5), PostGameTime = 0.2f });
        var stage = new Stage(game, "Order_Rescue", Control.Drag);
        stage.Traces(game);
        stage.Backdrop(Art["moat"]);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-3.4f, -3.1f, 1), (1.8f, -3, 0.8f), (5.5f, -2.4f, 1.1f), (-5.7f, 0.6f, 0.9f), (3.6f, 1.6f, 0.8f), (-0.6f, 1.9f, 0.7f)])
            root.Place(Art["lily"], x, y).Scaled(size).Bobbing(0.03f, 2.4f);
        root.Place(Art["bank"]);
        root.Place(Art["tower"]).Ordered(2);
        var captive = root.Toy(CharacterType.Teacup, 5.17f, 2.08f, 0.4f).Act(Mood.Worry);
        // One above the tower's order of 2, so she shows in its window.
        captive.Owner.Ordered(3);

        Colour planks = Colour.Hex(0xc98f5a);
        // Filled by Route, one knight a call. The calls run left to right, so the list goes easy,
        // medium, hard, which OfChosenRoute is given to pick from.
        List<Toy> knights = [];
        (game.drawPathEasy, game.drawPathMedium, game.drawPathHard) = (
            Route(root, "Easy", 1.15f, planks, knights, new(-5.2f, -2.3f), new(-2.8f, -1), new(-0.2f, -2), new(2.2f, -0.4f), new(4.6f, 0.2f)),
            Route(root, "Medium", 0.95f, planks, knights, new(-5.2f, -2.3f), new(-3.8f, 0.6f), new(-1.4f, -1.8f), new(0.8f, 1), new(2.8f, -1.2f), new(4.6f, 0.2f)),
            Route(root, "Hard", 0.8f, planks, knights, new(-5.3f, -2.4f), new(-4.3f, 1.1f), new(-2.6f, -2.2f), new(-0.9f, 1.2f), new(0.8f, -2.2f), new(2.6f, 1.1f), new(4.6f, 0)));

        // Call it only once a route has been chosen. That is why the clips below wrap it in
        // callbacks, while the captive, known from the start, is passed straight in.
        Toy Knight() => game.OfChosenRoute(knights);
        // No route may be chosen yet in the first frames, and then she watches nothing.
        stage.UntilResult(() => captive.Watches = game.selectedPathData is null ? null : Knight().Owner);
        stage.Intro(new Clip(0.8f).Sound(0, "Rescue_Help").At(0, () => captive.Act(Mood.Alarm, Move.Wobble)).At(0.7f, () => captive.Act(Mood.Worry)));
        // The knight's jump comes first and the captive's 0.2 later; their hearts follow at 0.4
        // and 0.8, hers before his.
        stage.Win(new Clip(1.6f)
            .Sound(0, "Rescue_Fanfare").At(0, () => Knight().Act(Mood.Cheer, Move.Jump)).Act(0.2f, captive, Mood.Cheer, Move.Jump)
            .At(0.4f, () => captive.Owner.Burst(Effects.Hearts)).At(0.8f, () => Knight().Owner.Burst(Effects.Hearts)));
        // Into the moat where the finger left the planks; or, when the time is up, the captive gives up hope.
        stage.Lose(new Clip(1.6f)
            .At(0, () => Knight().Act(Mood.Alarm, game.RanOutOfTime() ? Move.Stand : Move.Fall))
            .At(0.2f, () =>
            {
                // With the time up he is still standing on the planks, so there is no splash.
                if (game.RanOutOfTime())
                    return;
                Audio.Play("Splash");
                Knight().Owner.Burst(Effects.Splash);
            })
            .During(0.2f, 0.8f, sunk => Knight().Owner.Children[^1].Opacity = game.RanOutOfTime() ? 1 : 1 - sunk)
            .Act(0.3f, captive, Mood.Alarm).Sound(0.5f, "Rescue_Help")
            .At(0.9f, () =>
            {
                // The endings part for good here: after a timeout the captive breaks down,
                // otherwise bubbles rise from where the knight sank.
                if (game.RanOutOfTime())
                    captive.Break();
                else
                    Knight().Owner.Stream(Effects.Bubbles);
            }));
    }

    /// <summary>
    /// Points run from the bank to the tower. Harder routes are narrower and have more corners:
    /// 1.15 wide with five points, 0.95 with six, 0.8 with seven.
    /// </summary>
    private static DrawPathDifficultyData Route(SceneObject root, string name, float width, Colour planks, List<Toy> knights, params Vector2[] points)
    {
        var route = root.Route(name, new RouteLook(width, planks, null, Art["boot"], 0.24f, "Rescue_Steps"), points);
        var knight = route.Walker(CharacterType.Bolt);
        knight.RightArm.Slot.Place(Art["sword"]).Scaled(0.9f);
        // Must happen once for each route, in the order of difficulty, to keep the list in step
        // with the routes.
        knights.Add(knight);
        return route;
    }
}
