/*
 * Builds the cockpit scene: three bays holding a slider, a lever and three buttons, with a
 * campsite and a moose outside. Each bay's Add method gives the minigame the controls it reads and
 * wires up Animators, whose "Done" clips show what has been finished. Until the result is in, a
 * per-frame step brings the view outside nearer as time runs out; the win or lose clip then moves
 * the same objects on from there.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The cockpit of a saucer that is coming down on a campsite, and in particular on a moose.</summary>
internal static class ControllerTemplate
{
    private const float BayPitch = 4.1f;
    private const float BayY = -1.8f;
    /// <summary>
    /// The base drawing order for the world beyond the windscreen, below the cockpit's. From back
    /// to front: beam -22, the moose's key -21, campsite and moose -20, speed lines -19, crack -18.
    /// </summary>
    private const int Outside = -20;

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Controller/cockpit");

    [Resource("Minigames/Outdoors/Outdoors_Controller")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameUFOController
        {
            TotalGameTime = new(6, 4.2f, 3.5f),
            PreGameTime = 1.1f,
            PostGameTime = 0.15f,
            audioGameStart = "Controller_Siren",
        });
        var stage = new Stage(game, "Order_Controller", Control.Click, new Vector2(230, TitleCard.Top.Y));
        stage.RingsOnMisses();
        stage.Backdrop(Art["sky"]);
        var campsite = root.Place(Art["campsite"]).Ordered(Outside);
        var moose = root.Place(Art["moose"]).Ordered(Outside);
        moose["eyes"].Blinking();
        moose.WindUpKey(0.5f, -0.7f).Turned(-90).Ordered(Outside - 1);
        root.Stream(Effects.SpeedLines with { Rate = 10, Area = new(4, 11) }, 0, 1.5f).Owner.Turned(-90).Ordered(Outside + 1);

        root.Place(Art["cockpit"]);
        root.Place(Art["freshener"]).Swaying(7, 1.1f);
        var pilot = root.Toy(CharacterType.Colander, -1.7f, -0.85f, 1.55f).WithoutShadow().Act(Mood.Alarm);
        pilot.Hat.Place(Art["feelers"], 0, 0).Swaying(8, 0.5f);
        root.Place(Art["console"]);
        root.Place(Art["mug"]);
        var siren = root.Place(Art["siren"]);
        siren["glow"].Pulsing(0.35f, 0.6f);

        // Range(-1, 3) yields -1, 0 and 1, so the locators stand at x -4.1, 0 and 4.1. The next
        // line makes one bay for each, and the Add calls below rely on there being three.
        game.panelLocators = [.. Enumerable.Range(-1, 3).Select(place => root.AddChild("Locator").At(place * BayPitch, BayY))];
        game.panelItemParents = [.. game.panelLocators.Select(_ => root.Place(Art["bay"]))];
        AddSlider(game, game.panelItemParents[0], pilot);
        AddLever(game, game.panelItemParents[1], pilot);
        AddButtons(game, game.panelItemParents[2], pilot);

        stage.UntilResult(() =>
        {
            // Runs from 0 to 1 during play and is 0 before it, so the scene waits at its farthest.
            // Squaring it for the moose's size saves the growth for the end: at half time the
            // campsite is halfway, at 0.725, but the scale is only 0.5 + 0.6 × 0.25 = 0.65.
            var fallen = game.state == MinigameStates.InPlay ? 1 - game.GetTimeRemainingRatio() : 0;
            campsite.At(0, Maths.Lerp(0.35f, 1.1f, fallen));
            moose.At(1.9f, Maths.Lerp(0.65f, 1.3f, fallen)).LocalScale = new Vector3(Maths.Lerp(0.5f, 1.1f, fallen * fallen));
        });
        stage.EndsTouchWithPlay();
        stage.Win(PullUp(root, campsite, moose, pilot).Hide(0, siren["glow"]));
        stage.Lose(Collision(root, moose, pilot));
    }

    /// <summary>The lamp in a bay's corner. Returns the clip that turns it from a warning into a tick.</summary>
    private static Clip AddLamp(SceneObject bay, Toy pilot)
    {
        bay.Place(Dials.Art["waiting"], 1.68f, 0.92f);
        var done = bay.DoneMark(1.68f, 0.92f);
        return new Clip(0.2f).Show(0, done).Burst(0, done, Effects.Stars).Bump(0, pilot.Owner, 0.12f).At(0, () => pilot.Watches = bay);
    }

    /// <summary>
    /// The trigger moves the animator out of an empty state into the given clip. No transition
    /// leads back, so a control stays done; a trigger name that differs from the one being set
    /// would leave it waiting.
    /// </summary>
    private static Animator AddVisual(SceneObject owner, string trigger, Clip done)
    {
        var animator = owner.Add<Animator>();
        animator.State("Waiting").When(trigger, "Done");
        animator.State("Done", done);
        return animator;
    }

    private static void AddSlider(MinigameUFOController game, SceneObject bay, Toy pilot)
    {
        var groove = bay.Place(Art["groove"], 0, -0.12f);
        var knob = groove.Place(Art["knob"], -1.2f, -0.1f);
        var hint = knob.SlideHint(1, 0);
        // The knob starts at -1.2, so a slide of 2.4 ends at 1.2, as far to the other side of the
        // groove.
        game.slider = knob.SlidesBy(2.4f, 0, gripRadius: 0.75f);
        game.sliderVisual = AddVisual(bay, "Complete", AddLamp(bay, pilot).Hide(0, hint));
    }

    private static void AddLever(MinigameUFOController game, SceneObject bay, Toy pilot)
    {
        var lever = bay.Place(Art["lever"], 0, 0);
        var hint = bay.SlideHint(-1.38f, 0, heading: -90);
        // This extends the lamp's clip, which lasts 0.2 seconds, so the grip and arm are timed to
        // finish by then. The arm's y scale goes to -1, which flips it to follow the grip down.
        AddVisual(lever, "Touched", AddLamp(bay, pilot).Hide(0, hint).Burst(0.15f, lever["grip"], Effects.Sparks)
            .Move(lever["grip"], (0.2f, 0, -0.68f, Ease.Overshoot)).Stretch(lever["arm"], (0.2f, 1, -1)));
        lever.Add(new BoxCollider2D { Size = new Vector2(2, 2.2f) });
        game.lever = lever.Add(new UFOButton { interactSound = "Controller_Lever" });
    }

    private static void AddButtons(MinigameUFOController game, SceneObject bay, Toy pilot)
    {
        // With buttons 1.2 apart and circles of radius 0.6, neighbouring touch areas meet without
        // overlapping.
        foreach (var x in (ReadOnlySpan<float>)[-1.2f, 0, 1.2f])
        {
            bay.Place(Art["socket"], x, -0.1f);
            var button = bay.Place(Art["button"], x, -0.1f).Add(new CircleCollider2D { Radius = 0.6f }).Owner;
            button["cap"].Pulsing(0.05f, 0.7f);
            var done = button.DoneMark(0, -0.06f);
            // Each button shows its own tick at once, in a clip of no length; the bay's lamp waits
            // for the separate "Complete" trigger on buttonsVisual.
            AddVisual(button, "Touched", new Clip(0).Hide(0, button["cap"]).Show(0, done).Burst(0, button, Effects.Ring, 1.3f));
            game.buttons.Add(button.Add(new UFOButton { interactSound = "Dial_Press" }));
        }

        game.buttonsVisual = AddVisual(bay, "Complete", AddLamp(bay, pilot));
    }

    /// <summary>The saucer climbs away with its beam left on, and the moose comes along for the ride.</summary>
    private static Clip PullUp(SceneObject root, SceneObject campsite, SceneObject moose, Toy pilot)
    {
        var beam = root.Place(Art["beam"]).Ordered(Outside - 2).Hidden();
        // The moose drops to -2 by 0.55 seconds and waits there until the beam appears at 0.7,
        // then rises in it to 1.6. Key.Hold keeps its angle unchanged until that moment, so it
        // begins to spin only once the beam has it.
        return new Clip(1.9f).Sound(0, "Controller_Climb").Act(0, pilot, Mood.Strain).Quake(0, 0.06f)
            .Move(campsite, (0.7f, 0, -3, Ease.WindUp)).Scale(moose, (0.6f, 1))
            .Move(moose, (0.55f, 1.9f, -2, Ease.WindUp), (0.7f, 1.9f, -2), (1.25f, 1.9f, 1.6f, Ease.Overshoot))
            .Show(0.7f, beam).Turn(moose, Key.Hold(0.7f), (1.9f, 200, Ease.Out)).Sound(0.8f, "Controller_Moose")
            .Act(0.55f, pilot, Mood.Cheer, Move.Dance).Burst(1.25f, moose, Effects.Stars, 1.4f).Burst(0.6f, pilot.Head, Effects.Confetti);
    }

    /// <summary>Moose meets windscreen. The airbag waits until it is all over, and then finishes the pilot off.</summary>
    private static Clip Collision(SceneObject root, SceneObject moose, Toy pilot)
    {
        var crack = root.Place(Art["crack"]).Ordered(Outside + 2).Hidden();
        var airbag = root.Place(Art["airbag"]).Hidden();
        // The moose slides down the glass from 0.6 seconds to the clip's end. The airbag is shown
        // and set to scale 0 at the same moment, 1.1, so it swells from nothing and does not flash
        // up at full size.
        return new Clip(2.1f).Sound(0, "Whoosh").Stretch(moose, (0.2f, 2, 2, Ease.In), (0.3f, 2.5f, 1.8f), (0.5f, 2.3f, 1.9f))
            .Sound(0.2f, "Crash").Quake(0.2f, 0.25f).Show(0.2f, crack, moose["tongue"]).Burst(0.2f, moose, Effects.Stars, 2)
            .Act(0.5f, pilot, Mood.Worry).At(0.5f, () => pilot.Watches = moose)
            .Sound(0.6f, "Controller_Squeak").Move(moose, Key.Hold(0.6f), (2.1f, 2.2f, 0.35f)).Turn(moose, Key.Hold(0.6f), (2.1f, -14))
            .Show(1.1f, airbag).Scale(airbag, (1.1f, 0), (1.3f, 1, Ease.Overshoot)).Sound(1.1f, "Pop").Break(1.15f, pilot).Quake(1.15f);
    }
}
