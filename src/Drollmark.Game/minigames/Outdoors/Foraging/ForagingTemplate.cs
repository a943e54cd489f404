namespace Drollmark.Game.Minigames;

/// <summary>A woodland clearing. Stones tip up one after another, and a collector with a jar waits for the beetle under one of them.</summary>
internal static class ForagingTemplate
{
    private const float Ground = -2.5f;

    private static readonly CoverTiming Timing = new((0.3f, 0.2f, 0.2f), (3.2f, 2.4f, 2), (0.9f, 0.5f, 0.3f));

    /// <summary>The stones, the far row first.</summary>
    private static readonly Vector2[] Stones = [new(-2.4f, -0.9f), new(0.4f, -0.8f), new(3.2f, -0.9f), new(-1, -2.5f), new(1.9f, -2.6f)];

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Foraging/clearing");

    [Resource("Minigames/Outdoors/Outdoors_Foraging")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameOutdoorsForaging { TotalGameTime = new(5, 4, 3.5f), PostGameTime = 0.05f });
        var stage = new Stage(game, "Order_Foraging", Control.Click);
        game.touchCamera = stage.TouchCamera;
        stage.RingsOnMisses();
        stage.Backdrop(Art["clearing"]);

        var collector = root.Toy(CharacterType.Colander, -5, Ground, 1.25f).Act(Mood.Idle);
        collector.Owner.Ordered(30);
        var jar = collector.RightArm.Slot.Place(Art["jar"], 0, 0);

        game.rocks = new ForagingRock[Stones.Length];
        for (var i = 0; i < Stones.Length; i++)
        {
            var stone = root.Place(Art["stone"]).At(Stones[i]).Ordered(5 + i);
            var lid = stone["lid"];
            stone["bug"].Swaying(10, 0.3f);
            game.rocks[i] = HiddenBugCovers.Cover(
                stone,
                new Clip(0.2f).Sound(0, "Foraging_RockTurn").Turn(lid, (0.2f, -62, Ease.Overshoot)),
                new Clip(0.15f).Turn(lid, (0.15f, 0, Ease.In)).Sound(0.15f, "Thud"),
                new Vector2(0, 0.45f),
                new Vector2(1.9f, 1.1f),
                Timing);
        }

        // Stand-in for the beetle, which the outros carry about wherever the right stone was.
        var beetle = root.Place(Art["beetle"]).Ordered(40).Hidden();
        HiddenBugCovers.Answer(stage, game, collector, (Mood.Cheer, Mood.Alarm), beetle);
        stage.Win(Bottled(beetle, jar, collector));
        stage.Lose(Scuttled(beetle, collector));
        stage.Lose(Snatched(beetle, collector, root.Place(Art["crow"], 8, 2).Scaled(1.6f).Ordered(45)));
    }

    /// <summary>The beetle hops into the jar, and the collector holds it up.</summary>
    private static Clip Bottled(SceneObject beetle, SceneObject jar, Toy collector) => new Clip(1.6f)
        .Act(0.1f, collector, Mood.Cheer, Move.Reach).Sound(0.15f, "Boing")
        .Fly(beetle, 0.15f, 0.75f, () => jar.XY + new Vector2(0, 0.1f), arc: 1.4f).Swing(beetle, Key.Hold(0.15f), (0.75f, 360))
        .Scale(beetle, Key.Hold(0.15f), (0.75f, 0.6f)).At(0.75f, () => beetle.SetParent(jar)).Sound(0.75f, "Foraging_Plop")
        .Bump(0.75f, jar, 0.4f).Burst(0.8f, jar, Effects.Stars).Act(0.9f, collector, Mood.Cheer, Move.Dance).Sound(0.9f, "Toy_Cheer");

    /// <summary>The beetle makes off into the grass; the collector gives chase and goes flat on its face.</summary>
    private static Clip Scuttled(SceneObject beetle, Toy collector) => new Clip(1.9f)
        .Sound(0, "Foraging_Skitter").Move(beetle, Key.Hold(0.1f), (1, 7.5f, -3, Ease.In)).Turn(beetle, (0.1f, -70))
        .Act(0.2f, collector, Mood.Alarm, Move.Run).Move(collector.Owner, Key.Hold(0.2f), (1, -2.8f, Ground))
        .Act(1, collector, Mood.Alarm, Move.Fall).Sound(1.05f, "Thud").Quake(1.05f).Burst(1.05f, collector.Owner, Effects.Dust)
        .Break(1.4f, collector);

    /// <summary>A crow swoops down on the beetle and carries it off, and the collector jumps for it too late.</summary>
    private static Clip Snatched(SceneObject beetle, Toy collector, SceneObject crow) => new Clip(1.9f)
        .Sound(0, "Foraging_Caw").Sound(0.2f, "Foraging_Flap").Swing(crow["wing"], (0.1f, -40), (0.2f, 20), (0.3f, -40), (0.4f, 20), (0.5f, -40), (0.6f, 20))
        .Fly(crow, 0, 0.6f, () => beetle.XY + new Vector2(-0.3f, 0.3f), arc: -1).At(0.6f, () => beetle.SetParent(crow))
        .Act(0.6f, collector, Mood.Alarm, Move.Jump).Sound(0.65f, "Toy_Yelp")
        .Move(crow, Key.Hold(0.6f), (1.5f, -8, 4.5f, Ease.In)).Sound(0.9f, "Foraging_Caw")
        .Act(1.3f, collector, Mood.Broken, Move.Stand).Break(1.3f, collector);
}
