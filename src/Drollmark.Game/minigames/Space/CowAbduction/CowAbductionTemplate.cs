/*
 * Lays out the pasture for MinigameSpaceCowAbduction: three beams, each with a saucer, a path to
 * drag along and two cows, all entered in the game's beamQueue. The game later deals from those
 * cows and sends them up; here the animators answer to named flags and triggers, and the farmer
 * reacts to whichever beam has its cow highest. That same beam supplies the thief when the game is
 * lost, so it is looked up as things happen and not while the scene is built.
 */
using CowState = MZ.Minigame.SpaceAbductionCow.CowState;

namespace Drollmark.Game.Minigames;

/// <summary>A pasture at night. Three saucers hover over it, and the farmer looks on.</summary>
internal static class CowAbductionTemplate
{
    private const float Ground = -1.75f;
    private const float BeamTop = 1.25f;

    private static Drawing Art => Drawing.Load("minigames/Space/CowAbduction/pasture");

    [Resource("Minigames/Space/Space_CowAbduction")]
    private static void Build(SceneObject root)
    {
        // With the first figures and two cows, play lasts 2.4 + 0.3 + 1.3 + 2 = 6 s. When the time
        // runs out, UpdateGamePlay replaces this PostGameTime with beamDropTime + 1, here 1.4 s,
        // so that the beams can lower their cows.
        var game = root.Add(new MinigameSpaceCowAbduction
        {
            beamTime = new(2.4f, 1.4f, 1f),
            cowInterval = new(1.3f, 0.75f, 0.5f),
            introTime = new(0.3f, 0.1f, 0.1f),
            beamDropTime = 0.4f,
            PostGameTime = 0.1f,
            audioGameStart = "CowAbduction_Hum",
        });
        var stage = new Stage(game, "Order_CowAbduction", Control.DragDown);
        stage.RingsOnMisses();
        // OnPostGameDelay ends the current drag through this without a null check, so it has to be
        // set.
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["pasture"]);

        var farmer = root.Toy(CharacterType.Funnel, -5.3f, -2.95f, 1.05f).Act(Mood.Worry);
        farmer.Owner.Ordered(20);
        SceneObject[] saucers = [AddBeam(game, -2.75f), AddBeam(game, 0.6f), AddBeam(game, 3.95f)];

        // Shared by the callbacks below and by Getaway; null until the first frame of play or the
        // failure fills it in.
        SpaceAbductionBeam? threat = null;
        game.EachFrameOfPlay(() =>
        {
            threat = HighestBeam(game);
            farmer.Watches = threat.cow?.Owner;
            // The path runs from y -1.75 to 1.25, so alarm sets in at about -0.25.
            farmer.Mood = threat.Spline.SplineCompletion > 0.5f ? Mood.Alarm : Mood.Worry;
        });

        // The cow that got to the top is the saucer's now: the mishap has a stand-in for it, since the beams lower theirs.
        var stolen = root.Place(Art["cow"]).Ordered(5).Hidden();
        stage.On(MinigameStates.Fail, () =>
        {
            // Picked afresh, so that it fits the moment of failure and not the last frame of play.
            // CowDied is what fails this game, and running out of time wins it, so the beam is
            // taken to hold a cow.
            threat = HighestBeam(game);
            threat.Spline.Owner.Opacity = threat.cow!.Owner.Opacity = 0;
            // Keeps the unseen cow from going on with clips that have sights and effects of their
            // own, such as Land.
            threat.cow.Owner.Require<Animator>().Enabled = false;
            // The parent comes first, because the place set next is meant relative to the saucer,
            // which then carries the cow off.
            stolen.SetParent(threat.Owner["saucer"]);
            stolen.At(0, -0.75f).Turned(0).SetActive(true);
        });

        stage.On(MinigameStates.Success, () => farmer.Act(Mood.Cheer));
        stage.Intro(Arrival(saucers));
        stage.Win(Rout(saucers, farmer));
        // The saucer is passed as a function, since threat is still null while the clip is built.
        stage.Lose(Getaway(() => threat!.Owner["saucer"], stolen, farmer, root.Place(Art["churn"], -5.3f, 5).Ordered(21)));
    }

    private static SpaceAbductionBeam HighestBeam(MinigameSpaceCowAbduction game)
    {
        // Needs at least one beam. The list is read from the game at each call, because DealCows
        // replaces it; on a tie the earlier beam stays.
        var highest = game.beamQueue[0].beam;
        foreach (var (beam, _) in game.beamQueue)
            highest = beam.Spline.SplineCompletion > highest.Spline.SplineCompletion ? beam : highest;
        return highest;
    }

    /// <summary>A saucer, its beam and two cows for it. Returns the saucer.</summary>
    private static SceneObject AddBeam(MinigameSpaceCowAbduction game, float x)
    {
        var place = game.Owner.AddChild("Beam").At(x, 0);
        var light = place.Place(Art["beam"], 0, 1.8f);
        var saucer = place.Place(Art["saucer"], 0, 2.05f).Ordered(10).Bobbing(0.05f).Swaying(3, 2.6f);
        saucer["eye"].Blinking();

        var path = place.AddChild("Path").Hidden();
        var handle = path.AddChild("Handle").Add(new CircleCollider2D { Radius = 1.1f }).Owner;
        handle.Hint(0, -1.15f, heading: -90);
        // The path is drawn from the ground up, so completion grows as a cow rises, which
        // HighestBeam relies on. Dragging a cow down therefore runs backwards and has to be
        // allowed, and a cow let go stays at its height instead of snapping to the start.
        var spline = path.Add(new SplinePather
        {
            pathSpline = path.Add<Spline>().Through(new(0, Ground), new(0, BeamTop)),
            pathDrager = handle.Add<SplineSlider>(),
            canGoBackwards = true,
            releaseReturnsToStart = false,
            dragSound = "Pop",
        });

        var animator = place.Add<Animator>();
        // Scaling the width to 0 hides the light before it is first turned on. Off leads to no
        // other state, which suits beams that the game turns on once.
        animator.State("Dark", new Clip(0).Stretch(light, (0, 0, 1))).When("IsOn", true, "On");
        animator.State("On", new Clip(0.3f).Stretch(light, (0.3f, 1, 1, Ease.Overshoot))).When("IsOn", false, "Off");
        animator.State("Off", new Clip(0.3f).Stretch(light, (0.3f, 0, 1, Ease.In)));

        // Two cows a beam is the least that works: at most 5 are dealt over three beams, as 2, 2
        // and 1, and DealCows takes each from its beam's list without checking for an empty one.
        List<SpaceAbductionCow> cows = [AddCow(game.Owner, x + 0.75f, Ground + 0.2f), AddCow(game.Owner, x - 0.7f, Ground - 0.45f)];
        cows[0].Owner.Mirrored();
        game.beamQueue.Add(new(place.Add(new SpaceAbductionBeam { spline = spline }), cows));
        return saucer;
    }

    private static SpaceAbductionCow AddCow(SceneObject root, float x, float y)
    {
        var cow = root.AddChild("Cow").At(x, y).Add(new SpaceAbductionCow { introTime = 0.45f, outroSpeed = 8 });
        // Hung on the cow and not on its body, so it stays put while the clips swing and hop the
        // body.
        var shadow = cow.Owner.Shadow(0, -0.62f, 1.3f);
        var body = cow.Owner.Place(Art["cow"], 0, 0);
        var head = body["head"];
        body.WindUpKey(-0.1f, 0.32f).Scaled(0.8f).SetSiblingIndex(0);
        head["eyes"].Blinking();

        var animator = cow.Owner.Add<Animator>();
        animator.OnBool("IsPanic", panics => head["moo"].SetActive(panics));
        animator.State("Graze", Clip.Loop(1.4f).Swing(head, (0.7f, -12), (1.4f, 0))).When("IntroPulled", true, "Float");
        animator.State("Float", Kicking(0.5f).Hide(0, shadow).Swing(body, (0.25f, 14), (0.5f, 0))).When("BeingDragged", true, "Held");
        animator.State("Held", Kicking(0.2f).Squash(body, (0, 0.92f, 1.1f))).When("BeingDragged", false, "Float");
        // The cow is set to RunningAway only once this clip has ended, so it lands and shows its
        // hearts before it trots off.
        animator.State("Land", new Clip(0.3f).Show(0, shadow).Hide(0, head["moo"]).Bump(0, body, 0.35f).Burst(0, shadow, Effects.Puff)
            .Burst(0.05f, head, Effects.Hearts).AtEnd(() => cow.SetState(CowState.RunningAway))).On("DraggedOut").Then("Trot");
        animator.State("Trot", Kicking(0.22f).Shift(body, (0.11f, 0, 0.15f), (0.22f, 0, 0)));
        return cow;

        // Fore and hind legs swing opposite ways, 32 degrees out at half the period and back at
        // its end. Each call makes a new clip, to which the caller adds its own moves; Held kicks
        // every 0.2 s against 0.5 s in Float.
        Clip Kicking(float period) => Clip.Loop(period)
            .Swing(body["forelegs"], (period / 2, 32), (period, 0))
            .Swing(body["hindlegs"], (period / 2, -32), (period, 0));
    }

    /// <summary>
    /// Each saucer waits 3 units right of and above its place, then swoops in over 0.5 s, starting
    /// 0.1 s after the one before. The third arrives at 0.7 s, just as the clip ends, so a fourth
    /// would need a longer clip.
    /// </summary>
    private static Clip Arrival(SceneObject[] saucers)
    {
        var clip = new Clip(0.7f).Sound(0, "CowAbduction_Saucer");
        foreach (var (i, saucer) in saucers.Index())
            clip.Shift(saucer, (0, 3, 3), (0.1f * i, 3, 3), (0.5f + (0.1f * i), 0, 0, Ease.Overshoot));
        return clip;
    }

    /// <summary>Empty-handed, the saucers turn for home all at once, collide, and drop out of the sky.</summary>
    private static Clip Rout(SceneObject[] saucers, Toy farmer)
    {
        var clip = new Clip(1.7f).Sound(0, "CowAbduction_Saucer")
            .Sound(0.45f, "Crash").Quake(0.45f).Burst(0.45f, saucers[1], Effects.Bang, 2).Burst(0.45f, saucers[1], Effects.Cogs)
            .Act(0.6f, farmer, Mood.Cheer, Move.Dance).Sound(0.6f, "SlideDown").Sound(1.2f, "Thud");
        foreach (var (i, saucer) in saucers.Index())
        {
            // Gives -1, 0 and 1 from left to right, so the outer saucers close in on the middle
            // one. They stand 3.35 apart and shift 1.7, which leaves 1.65 between neighbours at
            // 0.45 s, when the crash sounds. The fall of 3.7 takes them from y 2.05 to -1.65,
            // about ground level, at 1.2 s.
            var side = i - 1;
            clip.Shift(saucer, (0.45f, -1.7f * side, 0.2f, Ease.WindUp), (0.7f, -1 * side, 0.6f, Ease.Out), (1.2f, -0.3f * side, -3.7f, Ease.In))
                .Swing(saucer, Key.Hold(0.45f), (1.2f, 340 + (25 * side), Ease.Linear))
                .Burst(1.2f, saucer, Effects.Puff, 1.6f)
                .At(1.2f, () => saucer.Stream(Effects.Smoke, 0, 0.4f));
        }

        return clip;
    }

    /// <summary>The saucer makes off with the cow stuck under it, and pays with a churn, dropped on the farmer.</summary>
    private static Clip Getaway(Func<SceneObject> thief, SceneObject cow, Toy farmer, SceneObject churn) => new Clip(1.9f)
        .At(0, () => farmer.Act(Mood.Alarm).Watches = cow).Sound(0, "CowAbduction_Moo").Sound(0.2f, "CowAbduction_Saucer")
        .Swing(cow, (0.2f, 14), (0.4f, -14), (0.6f, 20), (1, 35))
        .During(0.2f, 1.5f, t => thief().LocalXY += new Vector2(-22, 4) * t * Time.Delta)
        .Move(churn, Key.Hold(0.7f), (1.1f, -5.3f, -0.6f, Ease.In), (1.3f, -4.7f, 0, Ease.Out), (1.6f, -4.1f, -2.75f, Ease.In))
        .Turn(churn, Key.Hold(1.1f), (1.6f, -90))
        .Sound(1.1f, "Bonk").Break(1.1f, farmer).Quake(1.1f).Sound(1.6f, "Clank");
}
