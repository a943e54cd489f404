/*
 * Builds the carol concert scene: a game component, a stage around it, and one performer for each
 * entry in Band. Build hands the game a ring and an animator per performer. The game then moves
 * those animators along through the TapStart and Fail flags, whose states Performer lays down,
 * while the win and lose clips act on the whole band at once.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// The school's carol concert, on the hall's stage before the parents. The guitarist, the drummer and the bell-ringer each come in when
/// their ring closes; one who comes in early, or not at all, spoils the carol.
/// </summary>
internal static class CarolConfusionTemplate
{
    private const float Feet = -1.55f;

    /// <summary>
    /// Order counts here: the second entry stands in the middle, and Build takes players[1] as the
    /// one the conductor watches and the result clips burst from.
    /// </summary>
    private static readonly (CharacterType Who, float X, string Instrument)[] Band =
        [(CharacterType.Toasty, -3.4f, "guitar"), (CharacterType.Sprinkle, 0, "drum"), (CharacterType.Bulb, 3.4f, "bells")];

    private static Drawing Art => Drawing.Load("minigames/School/CarolConfusion/concert");

    private static ParticleStyle Notes => Effects.Hearts with { Pictures = [Art["note"]], Burst = 3 };

    [Resource("Minigames/School/School_CarolConfusion")]
    private static void Build(SceneObject root)
    {
        // The tap window shrinks along with the ring's own time, so it stays near a quarter of it:
        // 0.3 of 1.2, 0.22 of 0.9, 0.2 of 0.75.
        var game = root.Add(new MinigameCarolConfusion
        {
            TotalGameTime = new(10.5f, 10.5f),
            totalIndicatorTime = new(1.2f, 0.9f, 0.75f),
            clickableTime = new(0.3f, 0.22f, 0.2f),
            PostGameTime = 0.3f,
        });
        var stage = new Stage(game, "Order_CarolConfusion", Control.Click);
        game.touchCamera = stage.TouchCamera;
        // The game calls Init on this shake two seconds after a failed concert, so the field has
        // to be filled here.
        game.cameraShake = stage.Camera.Owner.Add(new DirectionalCameraShake { shakeDuration = 0.4f, shakeSpeed = 3 });
        stage.Backdrop(Art["hall"]);

        List<Toy> players = [];
        foreach (var (who, x, instrument) in Band)
        {
            var spot = root.AddChild(instrument).At(x, Feet);
            var player = spot.Toy(who, 0, 0, 1.05f).Act(Mood.Idle);
            player.RightArm.Slot.Place(Art[instrument], 0, 0).Scaled(0.8f);
            players.Add(player);
            // Ring and animator are added in the same pass, so one index in both lists means one
            // performer. The ring's centre is at -1.55 + 1.05 = -0.5.
            game.indicators.Add(stage.Ring(new Vector2(x, Feet + 1.05f), 0.8f, 1.9f));
            game.bunyipAnimators.Add(Performer(spot, player));
        }

        var conductor = root.Toy(CharacterType.Whisk, -5.4f, -2.9f, 0.9f).Act(Mood.Idle, Move.Wave);
        conductor.Owner.Ordered(30);
        conductor.Watches = players[1].Head;
        stage.On(MinigameStates.Success, () => conductor.Act(Mood.Cheer, Move.Wave));
        stage.On(MinigameStates.Fail, () => conductor.Act(Mood.Alarm));
        stage.Win(new Clip(1.8f).Sound(0, "Carol_Applause").Act(0, conductor, Mood.Cheer, Move.Dance)
            .At(0, () => players.ForEach(player => player.Act(Mood.Cheer, Move.Wave)))
            .At(0.2f, () => players.ForEach(player => player.Hat.Burst(Notes))).Burst(0.6f, players[1].Hat, Effects.Confetti, 1.6f));
        stage.Lose(new Clip(2.4f).Sound(0, "Carol_Groan").At(0, () => players.ForEach(player => player.Act(Mood.Worry)))
            .Act(0, conductor, Mood.Broken, Move.Sit).Burst(0.3f, players[1].Hat, Effects.Hearts with { Pictures = [Art["sourNote"]], Burst = 5 }));
    }

    /// <summary>Leans in while the ring closes, plays when it is tapped, and goes to pieces on a miss.</summary>
    private static Animator Performer(SceneObject spot, Toy player)
    {
        var animator = spot.Add<Animator>();
        animator.State("Idle", new Clip(0).Act(0, player, Mood.Idle)).When("TapStart", true, "Ready").When("Fail", true, "Flop");
        // OnIndicatorSuccess clears TapStart, so it is the fall of the flag that starts Play.
        animator.State("Ready", new Clip(0).Act(0, player, Mood.Strain, Move.Crouch)).When("TapStart", false, "Play").When("Fail", true, "Flop");
        // The shift moves the whole spot, so toy and instrument hop together. It is back at zero
        // by 0.4, before the clip ends at 0.45 and Idle takes over.
        animator.State("Play", new Clip(0.45f).Act(0, player, Mood.Cheer, Move.Jump).Burst(0, player.Hat, Notes)
            .Shift(spot, (0, 0, 0), (0.2f, 0, 0.3f, Ease.Out), (0.4f, 0, 0, Ease.In))).Then("Idle");
        // Flop names no next state, so a performer who has missed stays in it.
        animator.State("Flop", new Clip(0.5f).Act(0, player, Mood.Alarm, Move.Wobble)
            .Burst(0, player.Hat, Effects.Hearts with { Pictures = [Art["sourNote"]], Burst = 3 }));
        return animator;
    }
}
