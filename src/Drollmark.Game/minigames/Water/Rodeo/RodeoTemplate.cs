/*
 * Builds the harbour and the seahorse, and gives MinigameWaterRodeo the rider's root to turn. The
 * rules tilt that root each frame, and Build reads the lean back to choose the rider's face, while
 * a separate count of bucks times the sound. Lap and Thrown make the outros, and both start from
 * whatever lean the play ended with.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The water rodeo in the harbour: a clockwork seahorse bucks in a roped ring, and the crowd watches from the pier.</summary>
internal static class RodeoTemplate
{
    private static readonly Vector2 Saddle = new(-0.42f, 0.1f);

    private static Drawing Art => Drawing.Load("minigames/Water/Rodeo/lagoon");

    [Resource("Minigames/Water/Water_Rodeo")]
    private static void Build(SceneObject root)
    {
        // A full tilt has to outpace the seahorse, or a leaning rider could not be brought back.
        // The seahorse turns him at failRotation / failTime: 60 / 2 = 30 degrees a second against
        // 75, about 55 against 100, and about 86 against 120.
        var game = root.Add(new MinigameWaterRodeo
        {
            TotalGameTime = new(5, 6),
            failRotation = 60,
            failTime = new(2, 1.1f, 0.7f),
            rotationSensitivity = new(75, 100, 120),
            PostGameTime = 0.1f,
            audioGameStart = "Rodeo_Organ",
        });
        var stage = new Stage(game, "Order_Rodeo", Control.Arrows);
        stage.Backdrop(Art["lagoon"]);
        root.Place(Art["barrel"]).Ordered(5).Bobbing(0.05f, 1.7f);
        root.Place(Art["flag"]).Ordered(5).Swaying(4, 2.4f);

        var bucking = root.AddChild("Bucking").At(0.6f, -1.1f).Ordered(10).Bobbing(0.14f, 0.7f);
        var seahorse = bucking.Place(Art["seahorse"], 0, 0).Swaying(5, 0.7f);
        seahorse["eye"].Blinking();
        seahorse["fin"].Swaying(14, 0.35f);
        seahorse.WindUpKey(-0.85f, -0.2f).Scaled(0.9f).SetSiblingIndex(0);
        bucking.Place(Art["ring"], Saddle.X, Saddle.Y);
        root.Place(Art["waves"]).Ordered(30).Drifting(0.6f, edge: 1);

        // Hung from the bobbing parent and not from the seahorse, whose swaying would otherwise
        // add to the lean that the rules measure. He turns about the saddle.
        game.playerRoot = bucking.AddChild("Rider").At(Saddle);
        var rider = game.playerRoot.Toy(CharacterType.Kettle, 0, -0.1f, 1.25f).WithoutShadow().Act(Mood.Worry, Move.Sit);
        rider.Watches = seahorse["eye"];

        game.OnSteer(() =>
        {
            Audio.Play("Rodeo_Lean");
            rider.Owner.Bump(0.08f);
        });
        var bucks = 0;
        game.EachFrameOfPlay(() =>
        {
            var danger = Math.Abs(game.Lean) / game.FailAngle;
            rider.Mood = danger > 0.65f ? Mood.Alarm : danger > 0.3f ? Mood.Strain : Mood.Worry;
            // Counts whole bucks, so 1.5 seconds gives 2, and the sound plays when the count
            // changes. The 0.7 matches the bobbing and swaying above and has to change with them.
            var buck = (int)(game.TimeSinceGameStarted / 0.7f);
            if (buck != bucks)
                Audio.Play("Rodeo_Buck");
            bucks = buck;
        });

        stage.On(MinigameStates.Success, () => rider.Act(Mood.Cheer, Move.Wave));
        stage.Win(Lap(bucking, game.playerRoot, rider));
        stage.Lose(Thrown(game, rider, seahorse));
    }

    /// <summary>The rider sits up and waves, and the seahorse leaps for the crowd.</summary>
    private static Clip Lap(SceneObject bucking, SceneObject riderRoot, Toy rider) => new Clip(1.8f)
        .Turn(riderRoot, (0.35f, 0, Ease.Overshoot)).Sound(0.1f, "Applause").Sound(0.35f, "Rodeo_Neigh")
        .Shift(bucking, Key.Hold(0.35f), (0.75f, 0.2f, 0.9f, Ease.Out), (1.2f, 0, 0, Ease.In))
        .Swing(bucking, Key.Hold(0.35f), (0.75f, -10), (1.2f, 0, Ease.Overshoot))
        .Burst(0.4f, rider.Hat, Effects.Confetti).Burst(1.2f, bucking, Effects.Splash, 1.6f).Sound(1.2f, "Splash")
        .Act(1.25f, rider, Mood.Cheer, Move.Dance);

    /// <summary>The rider goes over the side that they leant to, and comes up without a head.</summary>
    private static Clip Thrown(MinigameWaterRodeo game, Toy rider, SceneObject seahorse)
    {
        // Set when the clip starts, since the lean is unknown while the scene is built. A lean of
        // 61 is anticlockwise, so side is -1 and he lands at x = -3.
        var side = 0f;
        // After the splash his order becomes 25, in front of the seahorse but still behind the
        // waves at 30.
        return new Clip(1.9f)
            .At(0, () => side = -Maths.Sign(game.Lean)).Act(0, rider, Mood.Alarm, Move.Fall).Sound(0, "Rodeo_Whee")
            .Fly(game.playerRoot, 0, 0.75f, () => new Vector2((side * 3.4f) + 0.4f, -3.25f), arc: 2.2f)
            .Turn(game.playerRoot, (0.75f, 0))
            .Sound(0.75f, "Splash").Burst(0.75f, game.playerRoot, Effects.Splash, 1.8f).Quake(0.75f, 0.08f)
            .At(0.76f, () => game.playerRoot.Ordered(25)).Break(0.9f, rider).Sound(0.9f, "Toy_Break")
            .Sound(1.2f, "Rodeo_Neigh").Swing(seahorse, Key.Hold(1.1f), (1.3f, 14), (1.5f, -10), (1.7f, 0));
    }
}
