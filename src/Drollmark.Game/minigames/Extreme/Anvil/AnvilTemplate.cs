/*
 * Builds the anvil-lifting scene and scripts its two endings. Build adds the game, stage and
 * props, then hooks up three kinds of motion: a reaction to each tap, an update that runs until
 * the result, and clips for what comes after. The animator's Progress value links them, as it sets
 * the height of the anvil and the lifter's pose. Its Success and Fail flags pick a short clip,
 * while Hurl and LastStraw supply the longer win and lose scenes.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A summit above the clouds. A strongman presses an anvil overhead, and a very small bird is looking for a perch.</summary>
internal static class AnvilTemplate
{
    private const float Ground = -2.36f;
    /// <summary>
    /// Height of the anvil at progress 0; AnvilHigh is its height at progress 1.
    /// </summary>
    private const float AnvilLow = -0.22f;
    private const float AnvilHigh = 1.5f;

    private static Drawing Art => Drawing.Load("minigames/Extreme/Anvil/summit");

    [Resource("Minigames/Extreme/Extreme_Anvil")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameExtremeAnvil
        {
            barGainPerTap = 0.1f,
            friction = new(0.05f, 0.23f, 0.33f),
            TotalGameTime = new(6, 5, 4.5f),
            PostGameTime = 0.4f,
            progressAudio1 = "Anvil_Creak",
            progressAudio2 = "Ratchet",
            progressAudio3 = "SlideUp",
        });
        var stage = new Stage(game, "Order_Anvil", Control.Mash);
        game.tapProgressBar = stage.Gauge(Art["anvil"], Palette.Orange);
        stage.Backdrop(Art["summit"]);
        var sun = root.Place(Art["sun"]);
        sun["rays"].Spinning(14);
        root.Place(Art["cloud"]).Drifting(0.25f);

        var judge = root.Toy(CharacterType.Dial, 4.35f, -1.4f, 0.7f);
        var board = judge.LeftArm.Slot.Place(Art["board"], 0, 0).Scaled(1.2f).Turned(12).Hidden();
        var lifter = root.Toy(CharacterType.Tinny, 0, Ground, 1.35f).Act(Mood.Strain, Move.Crouch);
        lifter.Body.Place(Art["belt"], 0, 0);
        lifter.Face.Place(Art["headband"], 0, 0);
        var anvil = root.Place(Art["anvil"], 0, AnvilLow).Ordered(5).Swaying(2, 0.7f);
        (lifter.LeftArm.Grips, lifter.RightArm.Grips, lifter.Watches, judge.Watches) = (anvil["left"], anvil["right"], anvil, anvil);
        // Waits at the right edge until play begins, when the update below takes over its
        // position.
        var bird = root.Place(Art["bird"], 6.9f, 1.9f).Ordered(6).Swaying(10, 0.6f);
        bird["wing"].Swaying(40, 0.18f);

        var sweat = Effects.Splash with { Burst = 3, Heading = (10, 170), Area = new(1.2f, 0), Size = (0.5f, 0.8f) };
        stage.OnTap(() =>
        {
            anvil.Bump(0.08f);
            lifter.Face.Burst(sweat);
            // Takes the gauge's value, so the sound depends on how far the lift has come.
            Tapping.PlayRising("Anvil_Heave", game.tapProgressBar.Value);
        });
        stage.UntilResult(() =>
        {
            var progress = game.charAnim!.GetFloat("Progress");
            // Heads for the height that matches the progress, for example 0.64 at one half,
            // through Approach instead of jumping there on each tap.
            anvil.LocalXY = new Vector2(0, Maths.Approach(anvil.LocalXY.Y, float.Lerp(AnvilLow, AnvilHigh, progress), 18, Time.Delta));
            lifter.Move = progress < 0.2f ? Move.Crouch : Move.Stand;
            // The bird closes in as time runs out: x is 6.4 with all the time left, 4.15 at half
            // and 1.9 at none. It is moved in play only, so that the Perched clip can steer it
            // afterwards.
            if (game.state == MinigameStates.InPlay)
                bird.LocalXY = new Vector2(float.Lerp(1.9f, 6.4f, game.GetTimeRemainingRatio()), 1.9f);
        });

        // The update above reads charAnim when it runs, not when it is registered, so assigning it
        // here is early enough as long as it happens within Build.
        game.charAnim = lifter.Owner.Add<Animator>();
        // MiniGameExtremeAnvil sets Success or Fail in its post-game delay. Both clips last 0.4
        // seconds, the same as PostGameTime; keep the three in step.
        game.charAnim.State("Lifting").TimeFrom("Progress").When("Success", true, "LockedOut").When("Fail", true, "Perched");
        game.charAnim.State("LockedOut", new Clip(0.4f).Sound(0, "Ding")
            .Move(anvil, (0.1f, 0, AnvilHigh + 0.2f, Ease.Out), (0.38f, 0, 0.6f)));
        // The perch is passed as a function because the anvil's height at that moment depends on
        // how far the player got.
        game.charAnim.State("Perched", new Clip(0.4f).Fly(bird, 0, 0.35f, () => anvil["perch"].XY, arc: 0.4f)
            .Sound(0.35f, "Anvil_Tweet").Act(0.35f, lifter, Mood.Alarm, Move.Crouch));

        // The anvil drops in from 5 units up, and the clank, quake, bump and dust share its
        // landing time of 0.35.
        stage.Intro(new Clip(0.6f).Shift(anvil, (0, 0, 5), (0.35f, 0, 0, Ease.In))
            .Sound(0.35f, "Clank").Quake(0.35f).Bump(0.35f, lifter.Owner, 0.3f).Burst(0.35f, lifter.Owner, Effects.Dust));
        stage.Win(Hurl(lifter, anvil, sun, bird).Act(0.8f, judge, Mood.Cheer).Show(0.8f, board, board["star"]));
        stage.Lose(LastStraw(lifter, anvil, bird).Act(1, judge, Mood.Alarm).Show(1, board, board["zero"]));
    }

    /// <summary>Thrown in triumph, the anvil knocks the sun out of the sky.</summary>
    private static Clip Hurl(Toy lifter, SceneObject anvil, SceneObject sun, SceneObject bird) => new Clip(1.8f)
        .At(0, () => lifter.LeftArm.Grips = lifter.RightArm.Grips = null).Act(0, lifter, Mood.Cheer, Move.Jump).Sound(0, "Whoosh")
        .Move(anvil, (0.25f, 1.2f, 3, Ease.Out), (0.55f, 3, 2.2f, Ease.In), (0.9f, 3, 2.15f), (1.4f, 2.7f, -0.95f, Ease.In))
        .Scale(anvil, (0.55f, 0.45f), (0.9f, 0.45f), (1.5f, 0.4f)).Turn(anvil, (0.55f, -370, Ease.Out)).Move(bird, (0.6f, 7, 4, Ease.In))
        .Sound(0.55f, "Anvil_Gong").Burst(0.55f, sun, Effects.Stars, 1.4f).Bump(0.55f, sun, 0.4f)
        .Hide(0.55f, sun["smile"]).Show(0.55f, sun["dazed"])
        .Move(sun, Key.Hold(0.9f), (1.4f, 2.7f, -1.4f, Ease.In)).Sound(0.9f, "SlideDown").Sound(1.4f, "Thud").Bump(1.4f, sun, 0.3f)
        .Act(0.6f, lifter, Mood.Cheer, Move.Dance);

    /// <summary>The bird weighs next to nothing, which is just too much.</summary>
    private static Clip LastStraw(Toy lifter, SceneObject anvil, SceneObject bird)
    {
        // The moment of impact. The anvil and the squashing of the lifter both start 0.12 seconds
        // earlier and end here, when the flattened remains replace the lifter.
        const float falls = 0.55f;
        // Placed beside the anvil, not under it, so the anvil's fall does not carry it along.
        var remains = anvil.Parent!.Place(Art["flattened"]).Hidden();
        // Once it is a child of the anvil, the bird rides down with it, and the later Shift only
        // lifts it off the anvil and bounces it back.
        return new Clip(1.7f).At(0, () => bird.SetParent(anvil)).Sound(0, "Anvil_Creak").At(0, () => lifter.Owner.Shake(0.08f, 0.5f))
            .Move(anvil, Key.Hold(falls - 0.12f), (falls, 0, Ground + 0.1f, Ease.In))
            .Stretch(lifter.Owner, Key.Hold(falls - 0.12f), (falls, 1.9f, 0.1f, Ease.In))
            .Hide(falls, lifter.Owner).Show(falls, remains).Sound(falls, "Crash").Quake(falls, 0.22f)
            .Burst(falls, remains, Effects.Cogs with { Heading = (10, 170) }, 1.3f).Burst(falls, remains, Effects.Dust, 1.3f)
            .Shift(bird, (falls - 0.12f, 0, 0), (falls, 0, 1.8f, Ease.In), (1.1f, 0, 0, Ease.Bounce))
            .Sound(1.15f, "Anvil_Tweet").Burst(1.15f, bird, Effects.Hearts, 0.8f);
    }
}
