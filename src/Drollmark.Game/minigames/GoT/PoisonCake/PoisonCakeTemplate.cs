namespace Drollmark.Game.Minigames;

/// <summary>A castle's feasting hall. The king waits at the high table behind four covered cakes, and a beetle is under one of them.</summary>
internal static class PoisonCakeTemplate
{
    private const float Table = -0.95f;
    private const float Spacing = 2.5f;
    private const int Covers = 4;

    private static readonly CoverTiming Timing = new((0.3f, 0.2f, 0.2f), (3.2f, 2.4f, 2), (0.9f, 0.5f, 0.3f));

    private static Drawing Art => Drawing.Load("minigames/GoT/PoisonCake/feast-hall");

    [Resource("Minigames/GoT/GoT_PoisonCake")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameGoTPoisonCake { TotalGameTime = new(5, 4, 3.5f), PostGameTime = 0.05f });
        var stage = new Stage(game, "Order_PoisonCake", Control.Click);
        game.touchCamera = stage.TouchCamera;
        stage.RingsOnMisses();
        stage.Backdrop(Art["hall"]);
        root.Place(Art["throne"], 0, 0.6f).Ordered(1);
        var king = root.Toy(CharacterType.Kettle, 0, -0.9f, 1.45f).WithoutShadow().Act(Mood.Idle);
        king.Owner.Ordered(2);
        king.Hat.Place(Art["crown"], 0, 0.25f);
        root.Place(Art["table"]).Ordered(3);
        foreach (var x in (ReadOnlySpan<float>)[-5.2f, 5.2f])
            root.Place(Art["candle"], x, Table + 0.1f).Ordered(4)["flame"].Swaying(8, 0.5f).Pulsing(0.1f, 0.3f);
        var goblet = root.Place(Art["goblet"], 0, Table + 0.05f).Ordered(4);

        game.rocks = new ForagingRock[Covers];
        for (var i = 0; i < Covers; i++)
            game.rocks[i] = AddCover(root.Place(Art["cloche"], (i - ((Covers - 1) / 2f)) * Spacing, Table).Ordered(5 + i));

        // Stand-ins for the beetle and its cake, which the outros carry about wherever the right cover was.
        var beetle = root.Place(Art["beetle"]).Ordered(21).Hidden();
        var slice = root.Place(Art["slice"]).Ordered(20).Hidden();
        HiddenBugCovers.Answer(stage, game, king, (Mood.Alarm, Mood.Worry), beetle, cloche =>
        {
            slice.At(cloche["cake"].XY).SetActive(true);
            cloche["cake"].Opacity = 0;
        });
        stage.Win(Flicked(beetle, king));
        stage.Lose(Eaten(beetle, slice, king));
        stage.Lose(Crowned(beetle, king, goblet));
    }

    /// <summary>A cover over a cake, on its plate: the dome lifts and tips.</summary>
    private static ForagingRock AddCover(SceneObject cloche)
    {
        var dome = cloche["dome"];
        cloche["bug"].Bobbing(0.03f, 0.25f);
        return HiddenBugCovers.Cover(
            cloche,
            new Clip(0.2f).Sound(0, "PoisonCake_Lift").Move(dome, (0.2f, 0.35f, 1.15f, Ease.Overshoot)).Turn(dome, (0.2f, -16)),
            new Clip(0.15f).Move(dome, (0.15f, 0, 0, Ease.In)).Turn(dome, (0.15f, 0)).Sound(0.15f, "Clank"),
            new Vector2(0, 0.45f),
            new Vector2(1.9f, 1.1f),
            Timing);
    }

    /// <summary>Caught: the beetle is flicked out of the window, and the king claps.</summary>
    private static Clip Flicked(SceneObject beetle, Toy king) => new Clip(1.6f).Sound(0.2f, "PoisonCake_Flick")
        .Fly(beetle, 0.2f, 0.9f, () => new Vector2(-4.5f, 1.6f), arc: 1.5f).Swing(beetle, Key.Hold(0.2f), (0.9f, 720))
        .Scale(beetle, Key.Hold(0.2f), (0.9f, 0.3f)).Hide(0.9f, beetle)
        .Act(0.4f, king, Mood.Cheer, Move.Wave).Burst(0.6f, king.Head, Effects.Hearts).Sound(0.6f, "Toy_Cheer");

    /// <summary>The king helps himself to the very cake with the beetle in it, and goes green.</summary>
    private static Clip Eaten(SceneObject beetle, SceneObject slice, Toy king)
    {
        Vector2 Mouth() => king.Face.XY + new Vector2(0, -0.2f);
        return new Clip(1.9f).Act(0.1f, king, Mood.Cheer, Move.Reach)
            .Fly(slice, 0.2f, 0.6f, Mouth, arc: 0.6f).Fly(beetle, 0.2f, 0.6f, Mouth, arc: 0.6f).Sound(0.6f, "PoisonCake_Munch")
            .Hide(0.65f, slice, beetle).Act(0.7f, king, Mood.Worry).Sound(1, "PoisonCake_Gulp")
            .At(1.1f, () => king.Owner.Tinted(new Colour(0.6f, 1, 0.55f, 1))).Act(1.1f, king, Mood.Alarm).Bump(1.1f, king.Owner, 0.3f)
            .Break(1.45f, king).Quake(1.45f);
    }

    /// <summary>The beetle scuttles across the table and up on to the crown, and the king leaps out of his throne.</summary>
    private static Clip Crowned(SceneObject beetle, Toy king, SceneObject goblet) => new Clip(1.9f).Sound(0.1f, "PoisonCake_Skitter")
            .Fly(beetle, 0.1f, 0.8f, () => king.Hat.XY + new Vector2(0, 0.5f), arc: 1.2f)
            .At(0.8f, () => beetle.SetParent(king.Hat)).Act(0.8f, king, Mood.Alarm, Move.Jump).Sound(0.8f, "Toy_Yelp")
            .Turn(goblet, Key.Hold(0.9f), (1.2f, -95, Ease.Out)).Sound(1.15f, "Clank").Burst(1.2f, goblet, Effects.Oil with { Pictures = [Effects.Art["drop"]] })
            .Act(1.3f, king, Mood.Broken, Move.Fall).Sound(1.4f, "Thud").Quake(1.4f);
}
