/*
 * Builds the pole-vault scene for MinigameTrackVault and hands the rules their goal and character.
 * The rules judge the swipe, and the stage plays a short plant of the pole for either result. In
 * the outro the rules slide the goal in and, on its arrival, set the trigger "Success" or "Fail",
 * which takes the animator from "Running" to "Clear" or "Crash". Both clips end in
 * relay.OnOutroFinished.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// A stadium, and a pole vaulter on the run-up. One swipe plants the pole: in the green it launches the vaulter; out of it the pole
/// slips. Either way the bar then comes up to meet the vaulter, who sails over it onto the mat or lands in a heap against it.
/// </summary>
internal static class VaultTemplate
{
    private const float Feet = -2.2f;
    private const float RunUp = -3.4f;

    private static Drawing Art => Drawing.Load("minigames/Track/Vault/stadium");

    [Resource("Minigames/Track/Track_Vault")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameTrackVault
        {
            barTime = new(1.1f, 0.8f, 0.6f),
            innerBarTime = new(0.3f, 0.24f, 0.2f),
            numBarCounts = new(2.5f, 2.5f),
            interactType = GestureTypes.SwipeUp,
            audioGameStart = "Vault_Steps",
            PostGameTime = 0.3f,
        });
        var stage = new Stage(game, "Order_Vault", Control.DragUp);
        stage.Backdrop(Art["stadium"]);
        var lines = root.Tiles(Art["lines"], 400, 0);
        stage.TimingBar(game);

        // This is where the bar ends up, not where it waits: InitGame keeps X 1.7 as the final
        // place, then moves the goal 16 to the side. At 8 units a second the slide takes 2
        // seconds.
        game.goal = root.Place(Art["goal"], 1.7f, -1.9f).Ordered(10);
        var crossbar = game.goal["crossbar"];
        var spot = root.AddChild("Vaulter").At(RunUp, Feet).Ordered(20);
        spot.Shadow(0, 0, 1.1f);
        var vaulter = spot.Toy(CharacterType.Bolt, 0, 0, 1.05f).WithoutShadow().Act(Mood.Strain, Move.Run);
        var pole = vaulter.RightArm.Slot.Place(Art["pole"], 0.9f, 0).Turned(12).Scaled(0.9f);
        var coach = root.Toy(CharacterType.Whisk, -5.5f, -1.2f, 0.75f).Act(Mood.Worry, Move.Wave);
        coach.Watches = vaulter.Head;

        game.character = spot.Add<Animator>();
        // "Running" stays current until the bar arrives, so the lines move on through the slide,
        // at the bar's own speed.
        root.EachFrame(() =>
        {
            if (game.character.CurrentState()?.Name == "Running")
                lines.Slide(game.goalMoveSpeed * Time.Delta, 0);
        });
        var relay = root.Add<AnimEventRelay>();
        game.character.State("Running", Clip.Loop(0.4f).Shift(spot, (0, 0, 0), (0.2f, 0, 0.12f, Ease.Out), (0.4f, 0, 0, Ease.In)));
        // The flight comes down at X 3.3, beyond the bar at 1.7. The effects of the landing sit at
        // 0.9, where the flight ends, and have to move with it.
        game.character.State("Clear", new Clip(1.4f).Sound(0, "Vault_Boing").Act(0, vaulter, Mood.Cheer, Move.Jump)
            .Fly(spot, 0, 0.9f, () => new Vector2(3.3f, Feet + 0.3f), arc: 4.2f).Turn(spot, (0, 0), (0.45f, -80), (0.9f, -360, Ease.Out))
            .Bump(0.9f, game.goal, 0.15f).Burst(0.9f, spot, Effects.Confetti, 1.4f).Act(0.9f, vaulter, Mood.Cheer, Move.Wave)
            .Act(0.9f, coach, Mood.Cheer, Move.Dance).Sound(0.9f, "Applause").AtEnd(relay.OnOutroFinished)).On("Success");
        // This flight stops at X 1.3, short of the bar. The crossbar starts to tilt and drop at
        // 0.45, the moment of contact.
        game.character.State("Crash", new Clip(1.4f).Act(0, vaulter, Mood.Alarm, Move.Fall)
            .Fly(spot, 0, 0.45f, () => new Vector2(1.3f, Feet + 0.5f), arc: 1.2f).Turn(spot, (0.45f, 70, Ease.In))
            .Sound(0.45f, "Vault_Clatter").Quake(0.45f).Burst(0.45f, spot, Effects.Bang)
            .Turn(crossbar, (0.45f, 0), (0.8f, -28, Ease.In)).Shift(crossbar, (0.45f, 0, 0), (0.8f, 0, -2.6f, Ease.In))
            .Act(0.8f, vaulter, Mood.Broken, Move.Fall).Act(0.8f, coach, Mood.Alarm).AtEnd(relay.OnOutroFinished)).On("Fail");

        stage.On(MinigameStates.Success, new Clip(0.3f).Sound(0, "Vault_Plant").Turn(pole, (0.3f, 55, Ease.Out)).Act(0, vaulter, Mood.Cheer, Move.Run));
        stage.On(MinigameStates.Fail, new Clip(0.3f).Sound(0, "Vault_Plant").Turn(pole, (0.3f, -30, Ease.In))
            .Act(0, vaulter, Mood.Alarm, Move.Wobble));
    }
}
