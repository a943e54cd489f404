/*
 * Builds the hammer throw and wires its parts together. Build creates the game, the dial and the
 * thrower, and each turn of the dial runs Whirl, which places ball, handle and athlete from the
 * dial's angle. The thrower's animator plays Heave, whose end frees the dial, and then loops
 * Whirl, whose ends give a pending defeat its moment to start. Record animates the same athlete
 * and ball for the win, while Tangle builds a second set for the defeat and only reads where the
 * swung ball was.
 */
using RotateDirection = MZ.Minigame.RotatableCircle.RotateDirection;

namespace Drollmark.Game.Minigames;

/// <summary>The throwing circle of a full stadium, with a blimp overhead that is closer than is wise.</summary>
internal static class HammerTemplate
{
    private const float Ground = -2.25f;
    private const float Size = 1.55f;
    /// <summary>
    /// Length of the Whirl loop in seconds. TransitionToFail is called at each loop end, so a
    /// longer loop would leave a longer wait between the defeat and its outro.
    /// </summary>
    private const float HandOverEvery = 0.1f;

    private static readonly Vector2 Chest = new(0, -1.05f);
    /// <summary>
    /// Half the width and height of the ball's ellipse around Chest: x runs from -2.9 to 2.9 and y
    /// from -2.2 to 0.1.
    /// </summary>
    private static readonly Vector2 Orbit = new(2.9f, 1.15f);

    private static Drawing Art => Drawing.Load("minigames/Track/Hammer/stadium");

    [Resource("Minigames/Track/Track_Hammer")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameTrackHammer
        {
            TotalGameTime = new(5.5f, 4.7f, 4.5f),
            progressReqirement = new(2.5f, 3.3f, 3.45f),
            friction = new(0.2f, 0.5f, 0.55f),
            PreGameTime = 1,
            PostGameTime = 0,
        });
        var stage = new Stage(game, "Order_Hammer", Control.CircleBack, TitleCard.TopLeft);
        stage.RingsOnMisses();
        stage.Backdrop(Art["stadium"]);
        var blimp = root.Place(Art["blimp"]).Bobbing(0.08f, 3);
        var hint = root.AddChild("Hint").At(Chest);
        hint.TurnHint(2.05f, RotateDirection.CCW);
        game.progressSlider = root.GlassGauge(5.75f, -0.4f, Palette.Orange);
        // The dial shares Chest with the orbit, so the finger circles the same centre as the ball.
        // The game keeps it Stuck until IntroAnimOver sets it to CCW.
        game.rotator = root.AddChild("Swing").At(Chest).Dial(new RotatableCircle { slippyDrag = true }, radius: 4.5f, "Hammer_Swish");

        var thrower = root.AddChild("Thrower");
        var athlete = AddAthlete(thrower).Act(Mood.Strain);
        var ball = thrower.Place(Art["ball"], Orbit.X, Ground + 0.3f);
        // Both arms grip one object, so Whirl has only the handle to place for both hands to
        // follow.
        var handle = athlete.LeftArm.Grips = athlete.RightArm.Grips = thrower.Place(Art["handle"], 0.8f, Chest.Y - 0.3f);
        var chain = thrower.Tether(handle, ball, Palette.Silver);
        chain.Owner.SetSiblingIndex(1);
        chain.Dash = new Vector2(0.1f, 0.1f);
        athlete.Watches = ball;

        var trail = ball.Stream(Effects.Puff with { Speed = (0, 0.2f), Life = (0.25f, 0.35f), Burst = 0 });
        trail.Owner.Ordered(-2);
        // The pose comes from the dial's whole angle and not from the step, so it cannot drift
        // from the dial. The step only decides the trail: 5 degrees gives one puff, while 3 or a
        // backward turn gives none.
        game.rotator.OnRotatedDelegate += degrees =>
        {
            Whirl(game.rotator.Owner.LocalAngle, athlete, ball, handle, chain.Owner);
            trail.Emit(degrees > 3 ? 1 : 0);
        };

        game.character = thrower.Add<Animator>();
        // The ball rests until 0.15 and is then heaved to (2.9, -1.05), which is where Whirl puts
        // it for the direction (1, 0), so play takes over without a jump. The end of the clip ends
        // the intro, so without it play would not begin.
        game.character.State("Heave", new Clip(0.7f).Sound(0.1f, "Hammer_Grunt").Bump(0.1f, athlete.Owner)
            .Move(ball, Key.Hold(0.15f), (0.7f, Orbit.X, Chest.Y, Ease.Overshoot)).AtEnd(game.IntroAnimOver)).Then("Whirl");
        // TransitionToFail returns at once until the defeat has been asked for, so this loop can
        // call it all through play.
        game.character.State("Whirl", Clip.Loop(HandOverEvery).AtEnd(game.TransitionToFail));

        stage.ShowOn(MinigameStates.PreGameDelay, hint);
        stage.StartsTouchWithPlay();
        stage.EndsTouchWithPlay(hint);
        stage.Win(Record(athlete, ball, blimp).Hide(0, handle, chain.Owner));
        Tangle(stage, ball);
    }

    /// <summary>
    /// Shared by Build and Tangle, so that the athlete in the defeat looks the same as the one it
    /// replaces.
    /// </summary>
    private static Toy AddAthlete(SceneObject parent)
    {
        var athlete = parent.Toy(CharacterType.Tinny, 0, Ground, Size);
        athlete.Body.Place(Art["vest"], 0, 0);
        athlete.Face.Place(Art["headband"], 0, 0);
        return athlete;
    }

    /// <summary>The ball goes round behind the athlete and comes back in front, and he leans against its pull.</summary>
    private static void Whirl(float angle, Toy athlete, SceneObject ball, SceneObject handle, SceneObject chain)
    {
        var round = Maths.Direction(angle);
        // The top of the ellipse counts as the far side: the ball shrinks to 0.78 there and grows
        // to 1.22 at the bottom.
        ball.At(Chest + (round * Orbit)).LocalScale = new Vector3(1 - (0.22f * round.Y));
        handle.At(Chest + (round * Orbit * 0.28f) - new Vector2(0, 0.15f));
        // Ball, chain and handle change layer together, behind the athlete on the far side and in
        // front otherwise, so the hammer is never split around him.
        ball.SortingOrder = chain.SortingOrder = handle.SortingOrder = round.Y > 0.1f ? -1 : 1;
        // The sign mirrors him towards the ball, and the width narrows to 0.75 as the ball passes
        // his middle, which softens the flip. A round.X of -0.5 gives -0.875.
        var facing = Maths.Sign(round.X) * Maths.Lerp(0.75f, 1, Math.Abs(round.X));
        // The assignment replaces the whole scale, so Size has to be multiplied back in.
        athlete.Owner.Turned(10 * round.X).LocalScale = new Vector3(facing, 1, 1) * Size;
    }

    /// <summary>The throw goes so far that it bursts the blimp, which drops his medal on its way out.</summary>
    private static Clip Record(Toy athlete, SceneObject ball, SceneObject blimp)
    {
        // Placed beside the blimp and not inside it, so the medal does not spin and shrink with
        // the wreck.
        var medal = blimp.Parent!.Place(Art["medal"], 3.9f, 2).Scaled(Size).Hidden();
        // The grips are let go at 0, and the lean and the mirrored scale left by Whirl are undone
        // first. The blimp's place is passed as a function because it bobs. Everything at 0.45
        // belongs to the hit, and the medal joins the body at 1.05, once it has landed there, so
        // that it moves with him.
        return new Clip(1.9f).Sound(0, "SlideUp").Act(0, athlete, Mood.Idle, Move.Reach)
            .At(0, () => athlete.LeftArm.Grips = athlete.RightArm.Grips = null).Turn(athlete.Owner, (0.2f, 0))
            .Stretch(athlete.Owner, (0.15f, Size, Size)).At(0, () => ball.Ordered(1))
            .Fly(ball, 0, 0.45f, () => blimp.XY, arc: 0.9f, Ease.Out).Scale(ball, (0.45f, 0.35f)).Hide(0.45f, ball)
            .Sound(0.45f, "Pop").Sound(0.5f, "Hammer_Raspberry")
            .Burst(0.45f, blimp, Effects.Bang, 1.8f).Burst(0.45f, blimp, Effects.Confetti)
            .At(0.45f, () => (athlete.Watches = blimp).Stream(Effects.Steam with { Rate = 26, Life = (0.3f, 0.5f) }))
            .Shift(blimp, Key.Hold(0.45f), (0.8f, -3, 0.7f), (1.05f, -5.5f, -0.4f), (1.3f, -7, 0.9f), (1.9f, -11.5f, 0.2f))
            .Swing(blimp, Key.Hold(0.45f), (1.9f, 700, Ease.Linear)).Squash(blimp, Key.Hold(0.45f), (1.9f, 0.7f, 0.3f))
            .Show(0.5f, medal).Fly(medal, 0.5f, 1.05f, () => athlete.Body.ToWorld(new(0, 0.6f, 0)).XY, arc: 1.5f)
            .At(1.05f, () => medal.SetParent(athlete.Body)).Act(1.05f, athlete, Mood.Cheer).Burst(1.05f, medal, Effects.Stars)
            .Sound(1.05f, "Applause");
    }

    /// <summary>Too slow to fly, the hammer winds its chain round him until it runs out of chain at his head.</summary>
    private static void Tangle(Stage stage, SceneObject swungBall)
    {
        const float bonk = 0.9f;
        var clip = new Clip(2);
        var scene = stage.Lose(clip);
        // TransitionToFail switches off the thrower with all it holds, so the defeat needs an
        // athlete, ball and chain of its own.
        var athlete = AddAthlete(scene).Act(Mood.Alarm, Move.Wobble);
        var coils = athlete.Figure.Place(Art["coils"], 0, 0);
        var ball = athlete.Watches = scene.Place(Art["ball"]);
        var chain = scene.Tether(coils.AddChild("End").At(0, 0.75f), ball, Palette.Silver);
        (chain.Dash, chain.Owner.SortingOrder) = (new Vector2(0.1f, 0.1f), -2);

        clip.Sound(0, "Ratchet").Sound(0.3f, "Ratchet").Sound(0.6f, "Ratchet").Fade(coils, (0, 0), (0.3f, 1))
            .During(0, bonk, share =>
            {
                // Taking off Chest and dividing by Orbit undoes the ellipse and gives back the
                // angle at which the swing stopped. A ball at (0, 0.1) gives (0, 1), so the
                // winding starts at 90 degrees and runs on to 1080.
                var round = Maths.Direction(Maths.Lerp(((swungBall.XY - Chest) / Orbit).Angle, 1080, share));
                // The radius shrinks from the full orbit to 0.28 of it while the ball climbs by 1,
                // so it starts where the swing left it and ends close by his head at the bonk.
                ball.At(Chest + (round * Orbit * (1 - (0.72f * share))) + new Vector2(0, share)).Ordered(round.Y > 0.1f ? -1 : 1);
            })
            .Sound(bonk, "Bonk").Burst(bonk, ball, Effects.Bang, 1.6f).Quake(bonk).Break(bonk, athlete)
            .Fly(ball, bonk, 1.4f, () => new Vector2(1.5f, Ground + 0.3f), arc: 1).Sound(1.4f, "Thud")
            .Turn(athlete.Owner, Key.Hold(1.15f), (1.7f, 78, Ease.Bounce)).Hide(1.15f, athlete.Shadow)
            .Burst(1.45f, athlete.Head, Effects.Stars);
    }
}
