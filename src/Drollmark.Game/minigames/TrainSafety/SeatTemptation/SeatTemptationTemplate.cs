/*
 * Builds the carriage, the free seat, the granny and the tired toy, and prepares both endings. The
 * granny's walk is a one-second clip held still until play starts, when the game sets its speed so
 * that it fills the whole playing time. Meanwhile a per-frame callback turns the same elapsed time
 * into the toy's mood, its gaze and the shuffling sound. On a result the state handlers react
 * first, then Thanks or Told moves whoever gets the seat onto it.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A rattling carriage with one seat free. A granny shuffles in from the door, and the toy beside the seat is very tired.</summary>
internal static class SeatTemptationTemplate
{
    private const float Floor = -2.75f;
    /// <summary>
    /// The height of the granny's walk, used by both the Shuffle clip and the lose clip, so that
    /// she keeps to one line.
    /// </summary>
    private const float Aisle = -2.25f;
    /// <summary>
    /// The height of anyone seated. The reader sits at it from the start, and both endings fly the
    /// new sitter to it.
    /// </summary>
    private const float Cushion = -0.95f;
    private const float SeatX = -1.8f;
    private const float DoorX = 5.3f;

    /// <summary>Where the granny ends her way, in front of the seat.</summary>
    private const float BesideSeat = -0.7f;

    private static Drawing Art => Drawing.Load("minigames/TrainSafety/SeatTemptation/carriage");

    [Resource("Minigames/TrainSafety/TrainSafety_SeatTemptation")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameTrainSafetySeatTemptation { TotalGameTime = new(5, 5.5f, 6), PostGameTime = 0.05f, audioStart = "SeatTemptation_Rattle" });
        var stage = new Stage(game, "Order_SeatTemptation", Control.HandsOff);
        AddCarriage(stage);
        var seat = root.Place(Art["seat"]).Ordered(3);
        seat["glint"].Pulsing(0.4f, 0.8f).Spinning(60);

        var reader = root.Toy(CharacterType.Radio, -3.8f, Cushion, 1.2f).WithoutShadow().Act(Mood.Idle, Move.Sit);
        reader.Owner.Ordered(4);
        reader.Body.Place(Art["newspaper"], 0, 1.2f).Ordered(5).Swaying(2, 3);

        var granny = root.Toy(CharacterType.Ringer, DoorX, Aisle, 1.2f).Act(Mood.Idle);
        granny.Owner.Ordered(6);
        granny.Body.Place(Art["shawl"], 0, 0.85f);
        var cane = granny.RightArm.Slot.Place(Art["cane"]);
        granny.Pace = 0.5f;
        // Speed 0 keeps the granny at the door through the intro. The game's StartGame gives the
        // animator its real speed.
        game.grannyAnimator = granny.Owner.Add(new Animator { Speed = 0 });
        // The game divides this clip's length by the playing time: 1 second over 5 gives a speed
        // of 0.2. Linear easing keeps her progress equal to the share of time gone.
        game.grannyAnimator.State("Shuffle", new Clip(1).Move(granny.Owner, (0, DoorX, Aisle), (1, BesideSeat, Aisle, Ease.Linear)));

        var tired = root.Toy(CharacterType.Kettle, 0.9f, Floor, 1.35f).Act(Mood.Worry, Move.Wobble);
        tired.Owner.Ordered(8);
        root.Place(Art["strap"], 1.35f, 2.75f).Ordered(7).Swaying(6, 1.4f);
        tired.Watches = seat["glint"];

        stage.On(MinigameStates.InPlay, () => granny.Act(Mood.Idle, Move.Walk));
        // Runs during play only, so the toy's mood and gaze are left to the handlers below once
        // there is a result.
        game.EachFrameOfPlay(() =>
        {
            // From 0 at the start of play to 1 when time is up, and so also the granny's progress
            // along her way.
            var share = Maths.Clamp01(game.TimeSinceGameStarted / game.GetGameTime());
            // At 0.7 of the time the granny has covered 4.2 of her 6 units and is at 1.1, almost
            // level with the toy at 0.9. That is when it takes alarm and turns from the seat to
            // her.
            tired.Mood = share < 0.7f ? Mood.Worry : Mood.Alarm;
            tired.Watches = share < 0.7f ? seat["glint"] : granny.Head;
            // True on the first frame after each 0.8 seconds. With frames of 0.02, a time of 0.81
            // leaves 0.01, which is less than one frame, while 0.83 leaves 0.03 and stays silent.
            if (Maths.Repeat(game.TimeSinceGameStarted, 0.8f) < Time.Delta)
                Audio.Play("SeatTemptation_Shuffle");
        });
        stage.On(MinigameStates.Fail, () =>
        {
            // Stops the granny where she is. Otherwise Shuffle would go on moving her while the
            // lose clip walks her to the seat.
            game.grannyAnimator.Speed = 0;
            granny.Act(Mood.Alarm);
            tired.Act(Mood.Cheer, Move.Jump);
        });
        stage.On(MinigameStates.Success, () => granny.Act(Mood.Cheer, Move.Walk));
        // The sweet is made now but stays hidden until 0.8, when it is put beside the granny. She
        // has been seated since 0.45, so it starts from the seat.
        stage.Win(Thanks(granny, tired, root.Place(Art["sweet"]).Ordered(9).Hidden()));
        // The toy lands at 0.35, and the granny waits until 0.4 before she walks to -0.5, arriving
        // at 1. The cane then swings back and comes down at 1.25, together with the bonk, the
        // break and the quake.
        stage.Lose(Told(granny, tired, cane));
    }

    /// <summary>
    /// Sets the layers from the lowest up: the passing view at -1000, the carriage at -900, the
    /// bench at -800 and a strap at -700. The seat and the toys use orders above 0.
    /// </summary>
    private static void AddCarriage(Stage stage)
    {
        var scenery = stage.Root.AddChild("Scenery").Ordered(-1000);
        scenery.Tiles(Art["view"], 640, 0).Sliding(-5, 0);
        stage.Backdrop(Art["carriage"]).Ordered(-900);
        stage.Root.Place(Art["bench"]).Ordered(-800);
        stage.Root.Place(Art["strap"], -0.9f, 2.9f).Ordered(-700).Swaying(4, 1.5f);
        // Moving the camera rocks everything at once, so nothing in the carriage needs a rattle of
        // its own.
        stage.Camera.Owner.Bobbing(0.02f, 0.5f);
    }

    /// <summary>The granny sits with a sigh and hands the toy a sweet for its manners.</summary>
    private static Clip Thanks(Toy granny, Toy tired, SceneObject sweet) => new Clip(1.8f)
        .Fly(granny.Owner, 0, 0.45f, () => new Vector2(SeatX, Cushion), arc: 0.4f).Act(0.45f, granny, Mood.Cheer, Move.Sit)
        .At(0, () => granny.WithoutShadow()).Sound(0.45f, "SeatTemptation_Plonk").Burst(0.5f, granny.Head, Effects.Hearts)
        .At(0.8f, () => sweet.At(granny.Owner.XY + new Vector2(0.6f, 1)).SetActive(true))
        .Fly(sweet, 0.8f, 1.3f, () => tired.Owner.XY + new Vector2(0.3f, 1.6f), arc: 1).Swing(sweet, Key.Hold(0.8f), (1.3f, 540))
        .Act(1.3f, tired, Mood.Cheer, Move.Jump).Sound(1.3f, "Toy_Cheer").Burst(1.3f, sweet, Effects.Stars);

    /// <summary>The toy flops into the seat; the granny totters up and gives it a piece of her mind, and her cane.</summary>
    private static Clip Told(Toy granny, Toy tired, SceneObject cane) => new Clip(1.9f)
        .Fly(tired.Owner, 0, 0.35f, () => new Vector2(SeatX, Cushion), arc: 0.8f).Act(0.35f, tired, Mood.Cheer, Move.Sit)
        .At(0, () => tired.WithoutShadow()).Sound(0.35f, "SeatTemptation_Plonk").Burst(0.35f, tired.Owner, Effects.Puff)
        .Act(0.4f, granny, Mood.Strain, Move.Walk).Sound(0.5f, "SeatTemptation_Tut")
        .Move(granny.Owner, Key.Hold(0.4f), (1, SeatX + 1.3f, Aisle))
        .Swing(cane, Key.Hold(1), (1.1f, 70, Ease.WindUp), (1.25f, -40, Ease.In))
        .Sound(1.25f, "Bonk").Break(1.25f, tired).Quake(1.25f).Act(1.3f, granny, Mood.Strain, Move.Stand);
}
