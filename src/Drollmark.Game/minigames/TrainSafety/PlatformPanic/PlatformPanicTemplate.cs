/*
 * Builds the platform, the carriage with its doors, the timing bar and the passenger who walks
 * along a row of tiles. The game only counts steps: each frame the walker glides towards the tile
 * for game.currentStep, while the animator adds the hop on a child object. The win and lose clips
 * then close the doors and send the carriage off, with or without the passenger.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// A station platform with the train in and its doors open. The passenger picks a way through the rush hour one careful step at a time,
/// each when the marker crosses the green, and boards; a step out of time trips them over their case and the train leaves without them.
/// </summary>
internal static class PlatformPanicTemplate
{
    private const float Feet = -2.35f;
    private const float Start = -4.6f;
    /// <summary>
    /// With the five steps of maxSteps, the walk covers 8 units, from -4.6 to 3.4. Changing either
    /// number moves the place from which the passenger boards.
    /// </summary>
    private const float Stride = 1.6f;
    /// <summary>
    /// How far each door stands from its closed place. The outro clips shift the doors back by the
    /// same amount, so they meet exactly at 0.
    /// </summary>
    private const float DoorGap = 0.9f;

    private static Drawing Art => Drawing.Load("minigames/TrainSafety/PlatformPanic/platform");

    [Resource("Minigames/TrainSafety/TrainSafety_PlatformPanic")]
    private static void Build(SceneObject root)
    {
        // playOutroAutomatically keeps its default of true, so the first tap out of time ends the
        // game and the fifth good one wins it.
        var game = root.Add(new MinigameTrainSafetyPlatformPanic
        {
            barTime = new(1.1f, 0.8f, 0.6f),
            innerBarTime = new(0.34f, 0.25f, 0.2f),
            numBarCounts = new(4, 4),
            interactType = GestureTypes.Tap,
            correctTapAudio = "Platform_Step",
            failTapAudio = "Platform_Trip",
            audioGameStart = "Platform_Chime",
            PostGameTime = 0.3f,
        });
        var stage = new Stage(game, "Order_PlatformPanic", Control.Click);
        stage.Backdrop(Art["station"]);
        stage.TimingBar(game);
        var carriage = root.Place(Art["carriage"]);
        // The doors are parts of the carriage, so they ride along when the outros shift it. They
        // are opened here, before play.
        var (leftDoor, rightDoor) = (carriage["leftDoor"].At(-DoorGap, 0), carriage["rightDoor"].At(DoorGap, 0));
        // Runs up to and including maxSteps, giving six tiles for five steps: one to start on and
        // one for each step.
        for (var step = 0; step <= game.maxSteps; step++)
            root.Place(Art["tile"], Start + (step * Stride), Feet);
        AddCommuters(root);

        var walker = root.AddChild("Passenger").At(Start, Feet).Ordered(20);
        // Walker carries the passenger along the ground and Hop carries the jumps and falls. They
        // are kept apart because the walker's position is rewritten every frame, which would undo
        // a clip that moved it.
        var hop = walker.AddChild("Hop");
        var passenger = hop.Toy(CharacterType.Kettle, 0, 0, 0.95f).Act(Mood.Worry);
        var bag = passenger.RightArm.Slot.Place(Art["case"], 0, 0).Scaled(0.8f);
        // At 9 units a second a stride of 1.6 takes about 0.18 seconds, so the passenger reaches
        // the tile before the 0.3 second Step clip ends.
        root.EachFrame(() => walker.LocalXY = Maths.MoveTowards(walker.LocalXY, new Vector2(Start + (game.currentStep * Stride), Feet), 9 * Time.Delta));

        game.characterAnim = walker.Add<Animator>();
        game.characterAnim.State("Standing");
        game.characterAnim.State("Step", new Clip(0.3f).Act(0, passenger, Mood.Strain, Move.Walk)
            .Shift(hop, (0, 0, 0), (0.15f, 0, 0.45f, Ease.Out), (0.3f, 0, 0, Ease.In)).Burst(0.3f, walker, Effects.Dust, 0.4f)
            .Act(0.3f, passenger, Mood.Worry)).Then("Standing").On("Success");
        // The game sets "Fail" only when playOutroAutomatically is cleared; otherwise a bad tap
        // goes straight to the fail state below.
        game.characterAnim.State("Stumble", new Clip(0.4f).Act(0, passenger, Mood.Alarm, Move.Wobble).Swing(hop, (0.1f, -14), (0.4f, 0))
            .Act(0.4f, passenger, Mood.Worry)).Then("Standing").On("Fail");

        stage.On(MinigameStates.Success, () => passenger.Act(Mood.Cheer, Move.Walk));
        // The case is thrown to a spot 1.6 ahead of the walker, read through a lambda because the
        // walker may have stopped on any tile.
        stage.On(MinigameStates.Fail, new Clip(0.6f).Sound(0, "Platform_Trip").Act(0, passenger, Mood.Alarm, Move.Fall)
            .Turn(hop, (0, 0), (0.35f, 80, Ease.In)).Shift(hop, (0, 0, 0), (0.35f, 0.6f, -0.3f, Ease.In)).Quake(0.35f)
            .Burst(0.35f, walker, Effects.Bang).Fly(bag, 0, 0.5f, () => walker.XY + new Vector2(1.6f, 0.2f), arc: 1.5f));
        // The order matters: the passenger is hidden at 0.45, the doors close from 0.5 to 0.85,
        // and the carriage leaves at 1. The passenger is not a child of the carriage and would
        // otherwise be left standing as it goes.
        stage.Win(new Clip(1.9f).Act(0, passenger, Mood.Cheer, Move.Walk)
            .Shift(hop, (0, 0, 0), (0.35f, 0.2f, 1.5f, Ease.Out)).Scale(hop, (0, 1), (0.4f, 0.8f)).Hide(0.45f, hop)
            .Sound(0.5f, "Platform_Doors").Shift(leftDoor, (0.5f, 0, 0), (0.85f, DoorGap, 0, Ease.In))
            .Shift(rightDoor, (0.5f, 0, 0), (0.85f, -DoorGap, 0, Ease.In))
            .Sound(1, "Platform_Depart").Shift(carriage, (1, 0, 0), (1.9f, 9, 0, Ease.In)).Burst(1, carriage, Effects.Steam, 1.5f));
        // Here the doors start to close at 0.2 and the carriage leaves at 0.7, with the passenger
        // still lying on the platform.
        stage.Lose(new Clip(1.9f).Sound(0.2f, "Platform_Doors").Shift(leftDoor, (0.2f, 0, 0), (0.55f, DoorGap, 0, Ease.In))
            .Shift(rightDoor, (0.2f, 0, 0), (0.55f, -DoorGap, 0, Ease.In)).Act(0.6f, passenger, Mood.Broken, Move.Fall)
            .Sound(0.7f, "Platform_Depart").Shift(carriage, (0.7f, 0, 0), (1.8f, 9, 0, Ease.In)).Burst(0.7f, carriage, Effects.Steam, 1.5f)
            .Sound(1.3f, "Toy_Yelp"));
    }

    /// <summary>The rush hour that the passenger threads through, all of them in a hurry of their own.</summary>
    private static void AddCommuters(SceneObject root)
    {
        (CharacterType Who, float X, Move Move)[] crowd =
            [(CharacterType.Lantern, -2.2f, Move.Walk), (CharacterType.Brolly, 0.9f, Move.Run), (CharacterType.Spool, -5.8f, Move.Stand)];
        foreach (var (who, x, move) in crowd)
            root.Toy(who, x, -1.35f, 0.75f).Act(Mood.Worry, move).Owner.Ordered(5);
    }
}
