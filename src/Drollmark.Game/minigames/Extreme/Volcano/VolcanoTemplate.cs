/*
 * Builds the volcano minigame, in which a finger traces a route from the ledge to the jeep.
 * MinigameExtremeVolcano adds nothing to its base class, so what sets this game apart is laid out
 * here: scenery, three routes and the clips. Each call to Route also puts a walker in a shared
 * list, and the clips later ask the game which of those walkers belongs to the chosen route.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A lava field under a smoking volcano: a ridge of cooled rock winds down from a ledge to the jeep.</summary>
internal static class VolcanoTemplate
{
    private static Drawing Art => Drawing.Load("minigames/Extreme/Volcano/lava-field");

    [Resource("Minigames/Extreme/Extreme_Volcano")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameExtremeVolcano { TotalGameTime = new(8, 6.5f, 5), PostGameTime = 0.2f });
        var stage = new Stage(game, "Order_Volcano", Control.Drag);
        stage.Traces(game);
        stage.Backdrop(Art["volcano"]);
        // An anchor for the smoke: the intro, the win and a loss on time all burst from it.
        var crater = root.AddChild("Crater").At(-0.3f, 2.9f);
        crater.Stream(Effects.Smoke);
        foreach (var (x, y, period) in (ReadOnlySpan<(float, float, float)>)[(-3.6f, 2f, 1.1f), (-1.4f, -2.9f, 0.8f), (2.3f, 1.7f, 1.3f), (5.4f, -0.4f, 0.9f), (0.6f, -0.2f, 1)])
            root.Place(Art["bubble"], x, y).Scaled(1.6f).Pulsing(0.3f, period);
        root.Place(Art["ledge"]);
        root.Place(Art["sign"]);
        root.Place(Art["rock"], 5.6f, 1.2f);
        root.Place(Art["rock"], -5.6f, -2.8f).Scaled(0.8f);
        var jeep = root.Place(Art["jeep"]);

        Colour basalt = Colour.Hex(0x6e5a66);
        // Filled by the Route calls in the order Easy, Medium, Hard, as a tuple's operands run
        // from left to right. OfChosenRoute picks from this list, so keep that order. The routes
        // narrow from 1.15 to 0.8 and grow from five points to seven, but each must still end by
        // the jeep.
        List<Toy> explorers = [];
        (game.drawPathEasy, game.drawPathMedium, game.drawPathHard) = (
            Route(root, "Easy", 1.15f, basalt, explorers, new(-5.2f, 1.5f), new(-2.8f, 0.4f), new(-0.4f, 1.2f), new(2, -0.6f), new(4.6f, -2.1f)),
            Route(root, "Medium", 0.95f, basalt, explorers, new(-5.2f, 1.5f), new(-3.6f, -1), new(-1.2f, 1), new(1, -1.9f), new(2.8f, 0.4f), new(4.6f, -2.1f)),
            Route(root, "Hard", 0.8f, basalt, explorers, new(-5.3f, 1.5f), new(-4.2f, -1.8f), new(-2.5f, 1.3f), new(-0.8f, -2.3f), new(1, 1.3f), new(2.9f, -1), new(4.6f, -2.2f)));

        // A function, not a value, so the chosen route is looked up when a state or clip needs its
        // walker, not while Build runs.
        Toy Explorer() => game.OfChosenRoute(explorers);
        stage.On(MinigameStates.InPlay, () => Explorer().Act(Mood.Worry));
        stage.Intro(new Clip(0.7f).Sound(0, "Volcano_Rumble").Quake(0, 0.08f).At(0, () => crater.Burst(Effects.Smoke, 2)));
        stage.Win(new Clip(1.6f)
            .At(0, () => Explorer().Act(Mood.Cheer, Move.Jump)).Sound(0.2f, "Volcano_Honk").Bump(0.2f, jeep, 0.3f)
            .Sound(0.6f, "Volcano_Rumble").Quake(0.6f, 0.1f).At(0.6f, () => crater.Burst(Effects.Smoke, 3))
            .At(0.9f, () => Explorer().Act(Mood.Cheer, Move.Dance)));
        // Into the lava where the finger left the rock; or, when the time is up, caught on the ridge as the volcano blows.
        stage.Lose(new Clip(1.6f)
            .At(0, () =>
            {
                // Leaves just this step: the sizzle, flames and break that follow play for both
                // kinds of loss.
                if (!game.RanOutOfTime())
                    return;
                crater.Burst(Effects.Flames, 3);
                crater.Burst(Effects.Smoke, 3);
                Audio.Play("Volcano_Rumble");
                Camera.Main?.Owner.Shake(0.15f);
            })
            .Sound(0, "Volcano_Sizzle").At(0, () => Explorer().Act(Mood.Alarm, Move.Jump).Owner.Stream(Effects.Flames, 0, 0.1f))
            .At(0.1f, () => Explorer().Owner.Burst(Effects.Sparks)).Sound(0.9f, "Toy_Break").At(0.9f, () => Explorer().Break()));
    }

    private static DrawPathDifficultyData Route(SceneObject root, string name, float width, Colour rock, List<Toy> explorers, params Vector2[] points)
    {
        var route = root.Route(name, new RouteLook(width, rock, null, Art["boot"], 0.24f, "Volcano_Steps"), points);
        explorers.Add(route.Walker(CharacterType.Kettle));
        return route;
    }
}
