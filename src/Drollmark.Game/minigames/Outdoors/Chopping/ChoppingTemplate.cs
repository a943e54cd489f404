namespace Drollmark.Game.Minigames;

/// <summary>
/// A clearing with a woodpile. The woodcutter's axe sways with the marker; one downward stroke while it is in the green splits the log
/// clean in two. Out of the green, the axe glances off the log and flies from the woodcutter's hands.
/// </summary>
internal static class ChoppingTemplate
{
    private const float Feet = -2.5f;

    /// <summary>The turn of the axe in the hand at which it is raised straight over the log.</summary>
    private const float Raised = 20;

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Chopping/woods");

    private static ParticleStyle Chips => Effects.Sparks with { Pictures = [Art["chip"]], Burst = 10, Gravity = 12, Spin = (-400, 400) };

    [Resource("Minigames/Outdoors/Outdoors_Chopping")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameOutdoorsChopping
        {
            barTime = new(1.1f, 0.8f, 0.6f),
            innerBarTime = new(0.3f, 0.24f, 0.2f),
            numBarCounts = new(2.5f, 2.5f),
            interactType = GestureTypes.SwipeDown,
            audioGameStart = "Chop_Birds",
            PostGameTime = 0.3f,
        });
        var stage = new Stage(game, "Order_Chopping", Control.DragDown);
        stage.Backdrop(Art["woods"]);
        stage.TimingBar(game);

        var block = root.Place(Art["block"], 0.7f, Feet).Ordered(10);
        block.Shadow(0, 0, 1.9f);
        var log = root.Place(Art["log"], 0.7f, Feet + 0.62f).Ordered(11);
        var (left, right) = (log["left"], log["right"]);
        var spot = root.AddChild("Woodcutter").At(-1.2f, Feet).Ordered(20);
        var cutter = spot.Toy(CharacterType.Grater, 0, 0, 1.1f).Act(Mood.Strain, Move.Reach);
        var axe = cutter.RightArm.Slot.Place(Art["axe"], 0, 0).Turned(Raised).Scaled(0.9f);
        var owl = root.Toy(CharacterType.Colander, 4.8f, -1.4f, 0.7f).Act(Mood.Idle, Move.Sit);
        owl.Watches = log;
        cutter.Watches = log;

        game.minigameAnimator = spot.Add<Animator>();
        game.minigameAnimator.State("Ready", Clip.Loop(0.8f).Shift(spot, (0, 0, 0), (0.4f, 0, 0.06f), (0.8f, 0, 0)));

        // The axe sways with the marker, and is straight over the log while it is in the green.
        stage.UntilResult(() => axe.LocalAngle = Raised + ((game.progressBar.Value - 0.5f) * 40));
        stage.On(MinigameStates.Success, new Clip(0.2f).Sound(0, "Chop_Whoosh").Turn(axe, (0.15f, Raised - 120, Ease.In))
            .Sound(0.15f, "Chop_Split").Burst(0.15f, log, Chips).Act(0, cutter, Mood.Cheer, Move.Pull));
        stage.On(MinigameStates.Fail, new Clip(0.2f).Sound(0, "Chop_Whoosh").Turn(axe, (0.15f, Raised - 60, Ease.In))
            .Sound(0.15f, "Chop_Glance").Burst(0.15f, log, Effects.Sparks).Act(0, cutter, Mood.Alarm, Move.Pull));
        stage.Win(new Clip(1.4f).Shift(left, (0, 0, 0), (0.4f, -1.3f, -0.5f, Ease.Out)).Turn(left, (0.4f, 70, Ease.Out))
            .Shift(right, (0, 0, 0), (0.4f, 1.3f, -0.5f, Ease.Out)).Turn(right, (0.4f, -70, Ease.Out)).Burst(0, log, Chips, 1.4f)
            .Act(0.4f, cutter, Mood.Cheer, Move.Dance).Act(0.4f, owl, Mood.Cheer, Move.Wave).Burst(0.6f, cutter.Hat, Effects.Stars));
        var thrown = root.Place(Art["axe"], 0.2f, Feet + 1.2f).Scaled(0.9f).Ordered(30).Hidden();
        stage.Lose(new Clip(1.6f).Hide(0, axe).Show(0, thrown).At(0, () => log.Shake(0.1f)).Act(0, cutter, Mood.Alarm, Move.Wobble)
            .Fly(thrown, 0, 0.7f, () => new Vector2(-1.0f, Feet + 0.2f), arc: 3).Turn(thrown, (0, 0), (0.7f, 540, Ease.Linear))
            .Sound(0.7f, "Chop_Ouch").Act(0.7f, cutter, Mood.Broken, Move.Fall).Quake(0.7f).Burst(0.7f, cutter.Head, Effects.Stars)
            .Act(0.7f, owl, Mood.Alarm));
    }
}
