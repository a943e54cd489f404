namespace Drollmark.Game.Minigames;

/// <summary>A curling hall, its stands full. A stone glides down the ice and a sweeper runs ahead of it with a broom.</summary>
internal static class CurlingTemplate
{
    /// <summary>From the stone's middle down to where it sits on the ice.</summary>
    private const float StoneBase = 0.2f;

    private static readonly Vector2 StoneAt = new(-1.6f, -2.1f);

    /// <summary>Inches of sweep between one swish of the broom and the next.</summary>
    private const float SwishEvery = 0.8f;

    private static Drawing Art => Drawing.Load("minigames/Winter/Curling/rink");

    [Resource("Minigames/Winter/Winter_Curling")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWinterCurling
        {
            TotalGameTime = new(6, 5, 4.5f),
            requiredSweep = new(20, 35, 45),
            sliderOutSpeed = 0.8f,
            PostGameTime = 0.2f,
            audioGameStart = "Curling_Glide",
        });
        var stage = new Stage(game, "Order_Curling", Control.Scribble);
        game.slider = stage.Gauge(Art["target"], Palette.Teal);
        game.slider.Value = 0;
        stage.Backdrop(Art["hall"]);
        var ice = root.Tiles(Art["ice"], 640, 0);
        ice.Owner.Ordered(-999);
        game.background = ice.Owner.Add<Animator>();
        game.background.State("Gliding", Clip.Loop(1).During(0, 1, t => ice.Offset = new Vector2(t, 0)));
        var house = root.Place(Art["house"], 9, -2.15f).Ordered(-998);

        var shadow = root.Shadow(StoneAt.X, StoneAt.Y - StoneBase, 2.5f);
        var stone = root.Place(Art["stone"]).At(StoneAt).Scaled(1.3f);
        shadow.EachFrame(() => shadow.XY = stone.XY - new Vector2(0, StoneBase));
        var sweeper = root.Toy(CharacterType.Kettle, 1.1f, -2.75f, 1.1f).Act(Mood.Worry, Move.Walk);
        var broom = root.Place(Art["broom"], 0.55f, -0.6f).Ordered(5);
        sweeper.LeftArm.Grips = broom.AddChild("Upper").At(0.03f, -0.35f);
        sweeper.RightArm.Grips = broom.AddChild("Lower").At(0.07f, -0.95f);
        sweeper.Watches = stone;
        var brush = broom.AddChild("Brush").At(0.1f, -1.95f);

        game.characterAnim = broom.Add<Animator>();
        game.characterAnim.State("Walking", Clip.Loop(1.2f).Swing(broom, (0.6f, 5), (1.2f, 0))).When("Sweeping", true, "Sweeping");
        game.characterAnim.State("Sweeping", Clip.Loop(0.24f).Swing(broom, (0.12f, 16), (0.24f, -8))).When("Sweeping", false, "Walking");
        game.characterAnim.OnBool("Sweeping", on => sweeper.Act(on ? Mood.Strain : Mood.Worry, on ? Move.Run : Move.Walk));

        // Every so much rubbing, a swish and a spray of shavings from the brush.
        var swished = 0f;
        var shavings = Effects.Puff with { Burst = 3, Heading = (100, 170), Size = (0.3f, 0.5f) };
        stage.UntilResult(() =>
        {
            if (game.currentSweep < swished + SwishEvery)
                return;
            swished = game.currentSweep;
            Audio.Play("Curling_Swish");
            brush.Burst(shavings);
        });

        stage.Intro(Delivery(game, stone, sweeper));
        stage.On(MinigameStates.Success, () => sweeper.Act(Mood.Cheer, Move.Run));
        stage.On(MinigameStates.Fail, () => sweeper.Act(Mood.Alarm, Move.Run));
        stage.Win(IntoTheHouse(game, house, stone, sweeper, broom));
        stage.Lose(ShortOfIt(game, house, sweeper, broom));
    }

    /// <summary>The stone is sent down the ice with a shove, and starts to glide.</summary>
    private static Clip Delivery(MinigameWinterCurling game, SceneObject stone, Toy sweeper) => new Clip(0.8f)
        .Sound(0, "Curling_Push").Move(stone, (0, -8, StoneAt.Y), (0.7f, StoneAt.X, StoneAt.Y, Ease.Out))
        .At(0.5f, game.StartedMoving).Bump(0.7f, sweeper.Owner, 0.15f);

    /// <summary>Swept far enough, the stone glides on into the house and stops dead on the button.</summary>
    private static Clip IntoTheHouse(MinigameWinterCurling game, SceneObject house, SceneObject stone, Toy sweeper, SceneObject broom) =>
        new Clip(1.8f).Move(house, (0, 9, -2.15f), (1, StoneAt.X, -2.15f, Ease.Out)).At(1, game.StoppedMoving)
            .Sound(1, "Curling_Clack").Burst(1, stone, Effects.Stars, 1.2f).Bump(1, stone, 0.2f)
            .Act(1.1f, sweeper, Mood.Cheer, Move.Jump).Swing(broom, (1.1f, -30), (1.5f, 20), (1.8f, 0))
            .Sound(1.2f, "Toy_Cheer").Burst(1.2f, sweeper.Head, Effects.Confetti);

    /// <summary>Not swept enough, the stone dies short of the house, and the sweeper, still running, skids and falls flat.</summary>
    private static Clip ShortOfIt(MinigameWinterCurling game, SceneObject house, Toy sweeper, SceneObject broom) => new Clip(1.9f)
        .At(0, game.StoppedMoving).Move(house, (0, 9, -2.15f), (1, 5, -2.15f, Ease.Out))
        .Move(sweeper.Owner, Key.Hold(0.5f), (1.1f, 3.2f, -2.75f, Ease.Out)).Act(0.7f, sweeper, Mood.Alarm, Move.Fall)
        .Turn(sweeper.Owner, Key.Hold(0.7f), (1, -85, Ease.In)).Sound(0.7f, "Curling_Skid").Sound(1, "Thud").Quake(1)
        .At(0.6f, () => sweeper.LeftArm.Grips = sweeper.RightArm.Grips = null)
        .Move(broom, Key.Hold(0.6f), (1.2f, 2.6f, 1.2f, Ease.Out), (1.6f, 3.6f, -2.3f, Ease.In)).Swing(broom, (1.6f, 400))
        .Sound(1.6f, "Clank").Sound(1.2f, "Curling_Horn");
}
