/*
 * Builds the kiosk scene and wires four kinds of control to MinigameRioCoffee: a sliding cup, a
 * crank, a slider and three buttons. Each Add method creates its control, stores it in the game's
 * fields and sets up its sign of completion. The game then registers these controls as
 * completables, and sets frame 0 on the crank's or slider's lamp when that one is done, while a
 * button sets its own. The end clips reuse the machine, cup and customer made in Build, so these
 * must exist before the clips are composed.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A beach kiosk at sunrise. The alarm clock at the counter cannot ring until it has had its coffee.</summary>
internal static class CoffeeTemplate
{
    private static readonly Colour Coffee = Colour.Hex(0x7d4b32);

    private static Drawing Art => Drawing.Load("minigames/Rio/Coffee/kiosk");

    /// <summary>
    /// Keeps the burst settings of the splash it is based on; BoilOver uses it as it stands for the
    /// last splash and turns a copy into a steady jet.
    /// </summary>
    private static ParticleStyle Spray => Effects.Splash with { Pictures = [Art["drip"]], Size = (1, 1.7f) };

    [Resource("Minigames/Rio/Rio_Coffee")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameRioCoffee { TotalGameTime = new(8, 6.2f, 5.5f), PreGameTime = 1.2f, PostGameTime = 0.15f });
        var stage = new Stage(game, "Order_Coffee", Control.Drag);
        stage.RingsOnMisses();
        stage.Backdrop(Art["kiosk"]);

        var machine = root.Place(Art["machine"]);
        machine["dome"].Stream(Effects.Steam with { Rate = 2, Size = (0.4f, 0.7f) }, 0, 0.8f);
        var customer = root.Toy(CharacterType.Ringer, 4.3f, -2.35f, 1.55f);
        // A slow pace for the sleeper; WakeUp raises it to 2 and BoilOver to 1 when the eyes open.
        customer.Pace = 0.4f;
        customer.Watches = machine["spout"];
        // The snores stream from the lids object, so the end clips need to hide just this one to
        // end the sleepy look.
        var drowsiness = customer.Face.Place(Art["lids"], 0, 0);
        var snores = new ParticleStyle(Art["snore"]) { Rate = 1.5f, Heading = (55, 70), Speed = (0.6f, 0.7f), Life = (1.3f, 1.4f) };
        drowsiness.Stream(snores, 0.5f, 0.5f);

        var cup = AddCup(game, machine);
        AddButtons(game, machine);
        // AddCup has to run before this line, because it assigns coffeeCupVisual. The crank and
        // slider methods return their hints here, not the controls.
        stage.EndsTouchWithPlay(AddCrank(game, machine), AddSlider(game, machine), game.coffeeCupVisual);
        stage.Win(WakeUp(machine, cup, customer, drowsiness));
        stage.Lose(BoilOver(machine, customer, drowsiness));
    }

    /// <summary>A lamp whose first frame is a tick. The machine puffs with satisfaction when it comes on.</summary>
    private static FrameAnimator Lamp(SceneObject lamp, SceneObject machine, Picture waiting, SceneObject? hint = null)
    {
        // Frame 0 is the tick and frame 1 the waiting picture. Whoever completes the control only
        // sets Frame to 0; the hint, bump and stars follow from Changed. The handler does not look
        // at which frame came up, so it would celebrate any other change too.
        var frames = lamp.Add(new FrameAnimator(Dials.Art["done"], waiting));
        frames.Changed += () =>
        {
            hint?.SetActive(false);
            lamp.Bump(0.4f);
            lamp.Burst(Effects.Stars);
            machine["dome"].Bump(0.3f);
        };
        return frames;
    }

    private static SceneObject AddCup(MinigameRioCoffee game, SceneObject machine)
    {
        // The handle is what the finger slides, from x -4.75 by 5.35 to 0.6. The cup picture is a
        // child of it, so WakeUp can fly the cup without touching the slider's own object.
        var handle = game.Owner.AddChild("Counter").AddChild("Cup").At(-4.75f, -1.68f);
        // The halo, hint and shadow share this parent because the game hides it when a drag starts
        // and shows it again if the drag ends short of completion.
        var waiting = game.coffeeCupVisual = handle.AddChild("Waiting");
        waiting.Place(Art["halo"], 0, 0).Pulsing(0.1f);
        waiting.SlideHint(1.35f, 0).Scaled(1.3f);
        waiting.Shadow(0, -0.44f, 1.2f);
        var cup = handle.Place(Art["cup"], 0, 0);
        var done = machine.DoneMark(2.36f, 0.72f);
        game.coffeeCup = handle.SlidesBy(5.35f, 0, gripRadius: 0.85f);
        // Asked again at each change of value, so the mark goes out if the cup no longer counts as
        // complete.
        game.coffeeCup.OnValueChangedDelegate = () => done.SetActive(game.coffeeCup.IsComplete());
        return cup;
    }

    private static SceneObject AddCrank(MinigameRioCoffee game, SceneObject machine)
    {
        var mount = machine.AddChild("Grinder").At(-1.86f, 2.58f);
        var gauge = mount.Picture(Dials.Art["ring"], 0, 0, 1.8f, 1.8f);
        (gauge.Fill, gauge.FillAmount) = (ImageFill.Clockwise, 0);
        var crank = new RotatableCircle { completable = true, completedTurns = new(1, 1.5f, 1.7f), rotationCompleteSound = "Dial_Done" };
        game.crank = mount.Place(Art["crank"], 0, 0).Dial(crank, radius: 1.2f, "Coffee_Grind");

        // The dial's own gauge only fills anticlockwise, and this crank goes either way.
        var turns = 0f;
        // The turns are summed with their sign and the absolute value is shown, so going back
        // undoes progress. With 1.5 turns needed, 270 degrees one way and 90 back leave half a
        // turn, and the gauge at a third.
        crank.OnRotatedDelegate += degrees => gauge.FillAmount = Math.Abs(turns += degrees / 360) / crank.completedTurns.CurrentVal;
        var hint = mount.TurnHint(1.08f, RotatableCircle.RotateDirection.CW);
        game.crankFrames = Lamp(mount.AddChild("Lamp"), machine, Dials.Art["waiting"], hint);
        return hint;
    }

    private static SceneObject AddSlider(MinigameRioCoffee game, SceneObject machine)
    {
        var track = machine.AddChild("Steam").At(-0.2f, 3.08f);
        var knob = track.Place(Art["knob"], 0, 0);
        var hint = knob.SlideHint(0.85f, 0);
        // The knob travels 2 units, and its lamp sits at 2.65, clear of the end of the track.
        game.slider = knob.SlidesBy(2, 0, gripRadius: 0.55f);
        game.sliderFrames = Lamp(track.AddChild("Lamp").At(2.65f, 0), machine, Dials.Art["waiting"], hint);
        return hint;
    }

    private static void AddButtons(MinigameRioCoffee game, SceneObject machine)
    {
        // The spacing of 1.13 is just over twice the collider radius of 0.55, so neighbouring
        // buttons do not overlap and a press can hit only one.
        foreach (var x in (ReadOnlySpan<float>)[0, 1.13f, 2.26f])
        {
            machine.Place(Art["socket"], x, 2.04f);
            var button = machine.AddChild("Button").At(x, 2.04f).Add(new CircleCollider2D { Radius = 0.55f }).Owner;
            // The pulse is on a child, so the button's collider keeps its size.
            var face = Lamp(button.AddChild("Face").Pulsing(0.05f, 0.7f), machine, Art["button-up"]);
            // RioCoffeeButton sets this animator's frame by itself when pressed, which is why the
            // general animation trigger is off.
            var press = new RioCoffeeButton { animator = face, callAnimTriggerOnInteract = false, interactSound = "Dial_Press" };
            game.buttons.Add(button.Add(press));
        }
    }

    /// <summary>One sip, and it is carnival.</summary>
    private static Clip WakeUp(SceneObject machine, SceneObject cup, Toy customer, SceneObject drowsiness)
    {
        // The stream ends at a point inside the cup's coffee, and is hidden at 0.4 when the cup
        // leaves the spout.
        var stream = machine.Tether(machine["spout"], cup["coffee"].AddChild("Surface").At(0, 0.34f), Coffee, 0.12f)
            .Owner.Ordered(1).Hidden();
        var feathers = customer.Head.Place(Art["headdress"], 0, 0.6f).Hidden();
        feathers.SetSiblingIndex(0);
        feathers.Ordered(-1);
        // The cup is gripped at 0.4, tilted from 0.65 and emptied at 0.95. The grip has to be let
        // go at 0.95 as well, since the cup then flies off the screen and the arm would reach
        // after it. The face position is passed as a function because the customer moves while the
        // clip runs.
        return new Clip(2.1f).Sound(0, "Coffee_Pour").Burst(0.1f, cup, Effects.Steam, 0.8f)
            .Show(0, stream, cup["coffee"]).Hide(0.4f, stream).At(0, () => machine.Shake(0.04f, 0.4f))
            .At(0.4f, () => customer.Watches = customer.LeftArm.Grips = cup.Ordered(2))
            .Fly(cup, 0.4f, 0.7f, () => customer.Face.XY + new Vector2(-0.6f, -0.45f), arc: 0.4f).Turn(cup, Key.Hold(0.65f), (0.85f, -55))
            .Sound(0.75f, "Coffee_Gulp").Hide(0.95f, drowsiness, cup["coffee"]).Act(0.95f, customer, Mood.Alarm).Sound(0.95f, "Coffee_Ring")
            .At(0.95f, () => (customer.Pace, customer.LeftArm.Grips) = (2, null)).At(0.95f, () => customer.Owner.Shake(0.1f, 0.4f))
            .Fly(cup, 0.95f, 1.5f, () => new Vector2(1.5f, 4.6f))
            .Show(1.15f, feathers).Scale(feathers, (1.15f, 0), (1.4f, 1, Ease.Overshoot))
            .Act(1.2f, customer, Mood.Cheer, Move.Dance).Burst(1.2f, customer.Head, Effects.Confetti).Sound(1.25f, "Coffee_Samba");
    }

    /// <summary>The boiler blows its lid. The customer gets the coffee after all, and then the lid.</summary>
    private static Clip BoilOver(SceneObject machine, Toy customer, SceneObject drowsiness)
    {
        var dome = machine["dome"];
        // A burst of 0 and a rate of 70 make a continuous jet of the splash; it is created stopped
        // and runs only from 0.4 to 1.3.
        var gush = Spray with { Burst = 0, Rate = 70, Heading = (38, 52), Speed = (6, 7), Life = (0.8f, 0.95f) };
        var jet = machine.Stream(gush, 1.2f, 3.8f, playing: false);
        jet.Owner.Ordered(3);
        // Placed beside the machine, not in it, so that squashing the machine does not distort the
        // stain.
        var stain = machine.Parent!.Place(Art["stain"]).Ordered(-1).Hidden();
        // The lid gets order 4 to pass in front of the jet, which has 3. It lands at 1.4 after one
        // full turn, upright, and is made a child of the hat at that moment so that it goes along
        // with the customer from then on.
        return new Clip(2.1f).Sound(0, "Coffee_Whistle").Squash(machine, (0.4f, 1.06f, 1.08f, Ease.In), (0.8f, 1, 1, Ease.Spring))
            .Sound(0.4f, "Boom").Quake(0.4f).Burst(0.4f, dome, Effects.Bang, 1.8f).At(0.4f, jet.Play).At(1.3f, jet.Stop)
            .At(0.4f, () => dome.Ordered(4)).Fly(dome, 0.4f, 1.4f, () => customer.Hat.XY, arc: 3.4f)
            .Turn(dome, Key.Hold(0.4f), (1.4f, -360, Ease.Linear))
            .Hide(0.95f, drowsiness).Act(0.95f, customer, Mood.Alarm).Sound(0.95f, "Splash").At(0.95f, () => customer.Pace = 1)
            .At(1.05f, () => customer.Owner.Tinted(Colour.Hex(0xc99a78)))
            .Show(1.05f, stain).Scale(stain, (1.05f, 0.2f), (1.7f, 1.3f, Ease.Out))
            .Sound(1.4f, "Clank").At(1.4f, () => dome.SetParent(customer.Hat)).Break(1.4f, customer).Burst(1.4f, customer.Head, Spray);
    }
}
