/*
 * Sets up the rocket, the board, the button and the pilot for MinigameSpaceCountdown and ties
 * their animators together. A click goes to ClickedButton, which settles the result at once;
 * either outro then triggers "Tap" on the pilot, whose clip calls OnPlayerPressButton as his hand
 * comes down. From there a win starts the launch and a loss triggers "Fail" on the rocket, so the
 * rocket's answer waits for the press.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A launch site at dusk: a rocket on its pad, the counter on its board, and a toy at the desk with the big red button.</summary>
internal static class CountdownTemplate
{
    private const float Ground = -2.45f;

    private static Drawing Art => Drawing.Load("minigames/Space/Countdown/launch-site");

    [Resource("Minigames/Space/Space_Countdown")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameSpaceCountdown { PostGameTime = 0.35f, audioGameStart = "Countdown_Rumble" });
        var stage = new Stage(game, "Order_Countdown", Control.Click);
        stage.RingsOnMisses();
        stage.Backdrop(Art["site"]);
        root.Place(Art["gantry"]).Ordered(1);
        root.Place(Art["pad"]).Ordered(2);
        var rocket = root.Place(Art["rocket"]).Ordered(3);
        // Kept for Fizzle, which raises its rate from 4 to 20 by giving it a changed copy of its
        // style.
        var fumes = rocket.Stream(Effects.Smoke with { Rate = 4, Heading = (150, 210), Speed = (0.8f, 1.6f) }, 0, -0.2f);

        game.countdownContainer = root.Place(Art["board"]).Ordered(4);
        var digits = game.countdownContainer.AddChild("Count").Scaled(1 / Sprite.StandardPixelsPerUnit);
        game.countdownLabel = digits.Label(0, -6, 200, 120, 110).Outlined(Palette.Gold);
        // GameFailed hides the label's owner and shows this in the same spot, so the two need
        // objects of their own.
        game.sadText = digits.Text("Countdown_Abort", 0, -6, 210, 110, 54).Outlined(Palette.Red).Owner.Hidden();
        game.hudRoot = stage.Overlay("Beacon");
        game.hudRoot.Picture(Effects.Art["spark"], -380, 240, 30, 30).Owner.Pulsing(0.4f, 0.5f);

        root.Place(Art["desk"]).Ordered(5);
        var button = root.Place(Art["button"]).Ordered(6);
        button.Add(new CircleCollider2D { Radius = 0.6f });
        button.Add(new TouchableObject { callAnimTriggerOnInteract = false, interactSound = "Countdown_Press", OnInteracted = game.ClickedButton });

        var pilot = root.Toy(CharacterType.Bulb, -4.4f, Ground, 1.3f).Act(Mood.Idle);
        pilot.Owner.Ordered(7);
        pilot.Watches = game.countdownContainer;
        stage.UntilResult(() =>
        {
            if (game.state != MinigameStates.InPlay)
                return;
            var left = game.GetCountdownLeft();
            // Idle from 10 to 5, Worry from 4 to 2, Strain at 1 and 0. Each number lasts an
            // eleventh of the count, about 0.45 s of a 5 s one.
            pilot.Mood = left > 4 ? Mood.Idle : left > 1 ? Mood.Worry : Mood.Strain;
            // The shudder widens as the count falls: nothing at 10, 0.01 at 5, 0.02 at 0. The
            // float leads the product, so the division by 10 isn't done in whole numbers.
            rocket["body"].LocalXY = new Vector2(0.02f * Maths.Wave(Time.Fixed * 11) * (10 - left) / 10, 0);
        });
        stage.On(MinigameStates.Success, () =>
        {
            button["cap"].Bump(0.3f);
            pilot.Act(Mood.Cheer);
        });
        stage.On(MinigameStates.Fail, () =>
        {
            button["cap"].Bump(0.3f);
            pilot.Act(Mood.Alarm);
            game.countdownContainer.Shake(0.08f);
            Audio.Play("Countdown_Abort");
        });

        game.playerAnim = pilot.Owner.Add<Animator>();
        game.playerAnim.State("Ready");
        // The callback at 0.3 s falls where the cap is squashed flattest; move one and the other
        // must follow.
        game.playerAnim.State("Press", new Clip(0.4f).Act(0, pilot, Mood.Strain, Move.Reach).Move(pilot.Owner, (0.25f, -3.7f, Ground, Ease.Out))
            .Squash(button["cap"], Key.Hold(0.25f), (0.3f, 1.15f, 0.6f), (0.4f, 1, 1)).Sound(0.3f, "Countdown_Press")
            .At(0.3f, game.OnPlayerPressButton)).On("Tap");

        var relay = rocket.Add<AnimEventRelay>();
        game.shipAnim = rocket.Add<Animator>();
        game.shipAnim.State("Standing");
        // A loss ends with this clip and not with the pilot's press, so the relay's
        // OnOutroFinished is called from here.
        game.shipAnim.State("Fail", Fizzle(rocket, pilot, fumes).AtEnd(relay.OnOutroFinished)).On("Fail");
        // A child of the body, so that it climbs with it; Launch moves the body alone, and its
        // smoke stays with the rocket object on the pad.
        var flame = rocket["body"].Place(Art["flame"], 0, 0).Ordered(-1).Hidden();
        stage.Win(Launch(rocket, flame, pilot));
    }

    /// <summary>Flame, a shudder, and up and away, leaving a trail of smoke and a toy dancing on the ground.</summary>
    private static Clip Launch(SceneObject rocket, SceneObject flame, Toy pilot) => new Clip(1.9f)
        .Show(0, flame).Sound(0, "Countdown_Launch").Quake(0, 0.14f).Burst(0, rocket, Effects.Dust, 2)
        .At(0, () => rocket.Stream(Effects.Smoke with { Rate = 30, Heading = (240, 300), Speed = (2, 4) }, 0, -0.3f))
        .Squash(flame, (0, 0.6f, 0.4f), (0.2f, 1.1f, 1.3f), (0.3f, 0.9f, 1), (0.4f, 1.1f, 1.4f))
        .Move(rocket["body"], Key.Hold(0.35f), (1.6f, 0, 9, Ease.In))
        .Act(0.5f, pilot, Mood.Cheer, Move.Dance).Sound(0.6f, "Toy_Cheer").Burst(0.6f, pilot.Head, Effects.Confetti);

    /// <summary>A cough of smoke, a hop, and the nose cone pops off and lands on the pilot.</summary>
    private static Clip Fizzle(SceneObject rocket, Toy pilot, ParticleSystem fumes)
    {
        var nose = rocket["body/nose"];
        // The nose takes its landing point from a function, since the press has moved the pilot
        // from x -4.4 to -3.7 by then. The hop comes down at 0.35 s, together with the thud, the
        // quake and the thicker fumes.
        return new Clip(1.8f).Burst(0, rocket, Effects.Puff, 2.5f).Sound(0, "Splat")
            .Shift(rocket["body"], (0.15f, 0, 0.4f, Ease.Out), (0.35f, 0, 0, Ease.In)).Sound(0.35f, "Thud").Quake(0.35f)
            .At(0.35f, () => fumes.Style = fumes.Style with { Rate = 20 })
            .Sound(0.5f, "Pop").Fly(nose, 0.5f, 1.3f, () => pilot.Head.XY + new Vector2(0, 0.3f), arc: 3).Swing(nose, Key.Hold(0.5f), (1.3f, 200))
            .Sound(1.3f, "Clank").Break(1.3f, pilot).Bump(1.3f, pilot.Owner);
    }
}
