/*
 * Builds the square and connects it to MinigameFallingStars, which turns an outer "Tree" object
 * while the clips here move the fir inside it. During play the lean is copied each frame, because
 * the rules set the outer object upright on failure and the fall must carry on from the last lean.
 * On success the rules ease the tree upright, then switch off its snow and switch on its lights,
 * and the effects here answer those two changes.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The village square on a snowy evening. The star is on top of the tall tree at last; now the tree must stay up.</summary>
internal static class FallingStarsTemplate
{
    private const float Base = -2.1f;

    private static Drawing Art => Drawing.Load("minigames/Winter/FallingStars/square");

    [Resource("Minigames/Winter/Winter_FallingStars")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameFallingStars
        {
            TotalGameTime = new(5, 6),
            maxRotation = 40,
            sensitivity = new(1.2f, 1.5f, 1.8f),
            warmupTime = new(1.2f, 0.8f, 0.5f),
            PostGameTime = 0.1f,
            audioGameStart = "FallingStars_Carol",
        });
        var stage = new Stage(game, "Order_FallingStars", Control.Arrows);
        stage.Backdrop(Art["square"]);
        AddShootingStar(root, -2.6f, 2.6f, 0);
        AddShootingStar(root, 3.4f, 3.1f, 1.6f);
        var snowman = root.Place(Art["snowman"]).Ordered(5);
        root.Place(Art["presents"]).Ordered(6);
        root.Place(Art["stand"], 0, Base - 0.5f).Ordered(12);

        // The pivot at the foot of the trunk. The rules own its rotation, so clips should move the
        // fir within it instead.
        var tree = game.rotationTarget = root.AddChild("Tree").At(0, Base).Ordered(10);
        // Timber starts its slide from this same -0.4; if they differ, the tree jumps as it begins
        // to fall.
        var fir = tree.Place(Art["fir"], 0, -0.4f);
        fir["star"].Pulsing(0.08f, 0.8f);
        (game.treeToTurnOff, game.fireToTurnOn) = (fir["snow"], fir["lights"]);
        game.animator = AddWobble(tree, fir);

        var helper = root.Toy(CharacterType.Ringer, 3.7f, -2.7f, 1.3f).Act(Mood.Worry);
        helper.Owner.Ordered(20);
        helper.Watches = fir["star"];
        game.LeanWithTilt(helper.Figure, 12);
        game.OnSteer(() =>
        {
            Audio.Play("FallingStars_Nudge");
            fir["baubles"].Bump(0.06f);
        });
        // Outlives the frame, since game.Lean reads upright once the rules have reset the rotation
        // on failure.
        var lean = 0f;
        game.EachFrameOfPlay(() =>
        {
            lean = game.Lean;
            var danger = Math.Abs(game.Lean) / game.maxRotation;
            // With maxRotation at 40, strain begins past 16 degrees and alarm past 28.
            helper.Mood = danger > 0.7f ? Mood.Alarm : danger > 0.4f ? Mood.Strain : Mood.Worry;
            var creaks = game.animator.GetBool("Wobbiling");
            // The groan is started only when it is silent, or it would begin again on every frame
            // of wobbling.
            if (creaks && !Audio.IsPlaying("Tonne_Groan"))
                Audio.Play("Tonne_Groan");
            else if (!creaks)
                Audio.Stop("Tonne_Groan");
        });

        AddLightingUp(root, fir, helper);
        stage.On(MinigameStates.Success, () => helper.Act(Mood.Cheer, Move.Jump));
        stage.Win(new Clip(3.6f).Sound(0.1f, "Applause"));

        // The rules stand the tree up again as it goes over; the drawing in it goes on from where it was.
        stage.On(MinigameStates.Fail, () =>
        {
            // Lean is positive to the right but a positive angle turns left, hence the minus. A
            // lean of 39.8 puts the fir at -39.8 inside the upright pivot, so the picture doesn't
            // jump.
            fir.LocalAngle = -lean;
            // Above the helper's 20, so the tree falls in front of it.
            tree.SortingOrder = 25;
        });
        // The lean goes in as a function because the clip is built now, while lean is still 0.
        stage.Lose(Timber(fir, helper, snowman, () => lean));
    }

    private static void AddShootingStar(SceneObject root, float x, float y, float delay)
    {
        var star = root.Place(Art["shooting"], x, y).Ordered(-900);
        // The star flies for 0.9 seconds of a 3.2 second loop, so delay must not pass 2.3. Delays
        // of 0 and 1.6 set the two stars half a loop apart.
        star.Playing(Clip.Loop(3.2f).Fade(star, (delay, 0, Ease.Step), (delay + 0.1f, 1), (delay + 0.9f, 0))
            .Shift(star, (delay, 0, 0, Ease.Step), (delay + 0.9f, -2.4f, -0.8f, Ease.Linear), (3.2f, -2.4f, -0.8f)));
    }

    /// <summary>
    /// The rules set "Wobbiling", "Win" and "Fail" by name, so the spelling must match theirs. The
    /// wobble swings only the baubles and the star, leaving the lean to the rules.
    /// </summary>
    private static Animator AddWobble(SceneObject tree, SceneObject fir)
    {
        var animator = tree.Add<Animator>();
        animator.State("Steady").When("Wobbiling", true, "Wobble");
        animator.State("Wobble", Clip.Loop(0.24f).Swing(fir["baubles"], (0.12f, 7), (0.24f, 0)).Swing(fir["star"], (0.12f, -12), (0.24f, 0)))
            .When("Wobbiling", false, "Steady");
        animator.State("Won", new Clip(0.5f).Squash(fir, (0.2f, 1.06f, 0.94f), (0.5f, 1, 1, Ease.Overshoot))).On("Win");
        animator.State("Tipped").On("Fail");
        return animator;
    }

    /// <summary>Upright again, the tree shakes off its snow, and then its lights come on.</summary>
    private static void AddLightingUp(SceneObject root, SceneObject fir, Toy helper)
    {
        var snowy = true;
        root.EachFrame(() =>
        {
            // Compares with the previous frame, so the shake happens once, on the frame the snow
            // is found switched off.
            if (snowy && !fir["snow"].IsActive)
            {
                fir.Burst(Effects.Snow, 2.5f);
                fir.Shake(0.06f);
                Audio.Play("FallingStars_Shake");
            }

            snowy = fir["snow"].IsActive;
        });
        var shower = Effects.Stars with { Burst = 14, Heading = (200, 250), Speed = (2, 4), Gravity = 2, Area = new(11, 1.5f) };
        // The rules show the lights 1.2 seconds after the snow goes, 2 seconds against 0.8 from
        // the tree standing upright.
        fir["lights"].WhenShown(() =>
        {
            fir["star"].Burst(Effects.Stars, 1.6f);
            root.Burst(shower, new Vector2(1, 3.2f));
            Audio.Play("FallingStars_Lights");
            helper.Act(Mood.Cheer, Move.Dance);
        });
    }

    /// <summary>The tree comes down on whatever stands on the side it leant to: the snowman on the left, the helper on the right.</summary>
    private static Clip Timber(SceneObject fir, Toy helper, SceneObject snowman, Func<float> lean)
    {
        // Worked out when called, for the same reason as lean: 1 for a fall to the right, -1 for
        // one to the left.
        Func<float> side = () => Maths.Sign(lean());
        return new Clip(1.9f)
        .Act(0, helper, Mood.Alarm).Sound(0, "FallingStars_Timber")
        .During(0, 0.6f, share =>
        {
            // From the last lean to 80 degrees on the same side. A lean of 40 gives -40, then -60
            // at half share and -80 at the end.
            fir.LocalAngle = -Maths.Lerp(lean(), side() * 80, share);
            // Slides the foot 0.5 towards the fall and lifts it from -0.4 to 0.7.
            fir.LocalXY = new Vector2(side() * share * 0.5f, -0.4f + (share * 1.1f));
        }, Ease.In)
        .Sound(0.6f, "Crash").Quake(0.6f).Burst(0.6f, fir["star"], Effects.Snow, 2)
        .At(0.6f, () =>
        {
            if (side() > 0)
                helper.Break();
            else
                Pop(snowman["head"]);
        })
        .Swing(fir["star"], Key.Hold(0.6f), (1.2f, 200, Ease.Out));
    }

    private static void Pop(SceneObject head)
    {
        head.Burst(Effects.Snow, 2);
        head.SetActive(false);
    }
}
