/*
 * Builds the tug-of-war scene in code: Build creates the game object, gives it the slider from
 * AddBar, then hangs the rope, penguins, fish and angler on one object, tug. During play the game
 * writes its share of power to the slider, and the scene reads it back to drag tug, set the
 * angler's mood and drive the tap sound. Both outro clips are put together in Build, so the props
 * that Catch and Dunking need are made then and stay hidden until their clip shows them.
 */
namespace Drollmark.Game.Minigames;

/// <summary>An ice floe. An angler and three penguins have hooked the same fish, and pull from either side of the hole.</summary>
internal static class PenguinTemplate
{
    private const float Ice = -2.56f;
    private const float RopeHeight = -1.75f;

    /// <summary>How far everyone is dragged either way before someone reaches the hole.</summary>
    private const float Travel = 1.2f;
    private const float Stance = 3.1f;

    private static readonly Vector2 Hole = new(0, -2.5f);

    private static Drawing Art => Drawing.Load("minigames/Winter/Penguin/floe");

    [Resource("Minigames/Winter/Winter_Penguin")]
    private static void Build(SceneObject root)
    {
        // With tapPower at 18, a friction of 38 takes about 2.1 taps a second to hold the bar
        // still, 74 about 4.1 and 96 about 5.3. Holding level is enough, since a lead of exactly
        // half counts as won when the time is up.
        var game = root.Add(new MinigameWinterPenguin { tapFriction = new(38, 74, 96), TotalGameTime = new(6, 6), PostGameTime = 0.1f });
        var stage = new Stage(game, "Order_Penguin", Control.Mash);
        game.slider = AddBar(stage);
        stage.Backdrop(Art["floe"]);
        root.Stream(Effects.Snow with { Rate = 6, Burst = 10 });

        var tug = root.AddChild("Tug");
        var rope = tug.AddChild("Rope").Ordered(2).Add(new LineRenderer { Colour = Palette.Gold, Outline = Palette.Ink, Width = 0.07f });
        var penguins = Enumerable.Range(0, 3).Select(place => AddPenguin(tug, place)).ToList();
        var angler = tug.Toy(CharacterType.Bucket, Stance, Ice, 1.35f).Act(Mood.Strain, Move.Pull);
        angler.Owner.Mirrored();
        angler.Body.Place(Art["muffler"], 0, 0);
        var fish = tug.Place(Art["fish"], 0, RopeHeight).Ordered(3).Swaying(9, 0.4f);
        angler.Watches = fish;

        // The line needs its four points before the frame callback can assign them by index. They
        // run from left to right: rearmost penguin, foremost penguin, fish, angler's arm.
        rope.Points.AddRange(new Vector3[4]);
        var (lastGrip, firstGrip) = (penguins[^1]["body/flipper/grip"], penguins[0]["body/flipper/grip"]);
        rope.Owner.EachFrame(() => (rope.Points[0], rope.Points[1], rope.Points[2], rope.Points[3]) =
            (lastGrip.Position, firstGrip.Position, fish.Position, angler.LeftArm.Slot.Position));

        var shavings = Effects.Puff with { Burst = 3, Heading = (120, 180), Size = (0.5f, 0.8f) };
        stage.OnTap(() =>
        {
            angler.Owner.Bump(0.12f);
            angler.Owner.Burst(shavings);
            fish.Bump(0.3f);
            Tapping.PlayRising("Penguin_Heave", game.slider.Value);
        });
        stage.UntilResult(() =>
        {
            // Half a bar maps to x 0 and its ends to -1.2 and 1.2, so a slider at 0.75 aims for
            // 0.6. One tap adds 18 / 386 of the bar, about 0.11 units of travel, and Approach
            // eases tug there instead of letting it jerk.
            tug.LocalXY = new Vector2(Maths.Approach(tug.LocalXY.X, float.Lerp(-Travel, Travel, game.slider.Value), 20, Time.Delta), 0);
            angler.Mood = game.slider.Value < 0.35f ? Mood.Alarm : Mood.Strain;
        });

        // The fish's heights are offsets from its own place: 0.8 below at the start, 1.3 above at
        // 0.25 s, and back at rest as the clip ends.
        var intro = new Clip(0.6f).Sound(0, "Splash").Burst(0.02f, fish, Effects.Splash).Sound(0.35f, "Penguin_Squawk")
            .Shift(fish, (0, 0, -0.8f), (0.25f, 0, 1.3f, Ease.Out), (0.6f, 0, 0, Ease.Spring));
        stage.ShowOn(MinigameStates.ShowingIntro, stage.Intro(intro));
        stage.Win(Catch(angler, fish, penguins).Hide(0.1f, rope.Owner));
        stage.Lose(Dunking(angler, fish, penguins).Hide(0.3f, rope.Owner).Move(tug, Key.Hold(0.5f), (1.1f, -0.3f, 0)));
    }

    /// <summary>The fish rides on the bar between its two claimants, under a notch at the half that must be held.</summary>
    private static Slider AddBar(Stage stage)
    {
        var canvas = stage.Overlay("TugBar");
        var bar = canvas.Bar(0, 150, 520, 34, Palette.Teal);
        canvas.Picture(Art["notch"], 0, 188, 28, 22);
        canvas.Picture(Art["penguin"], -304, 156, 64, 84);
        canvas.Diorama(304, 52, 0.7f).Toy(CharacterType.Bucket).OnlyHead();
        bar.Handle = bar.Owner.Picture(Art["fish"], 0, 0, 84, 46).Owner.Require<Box>();
        // Equals the game's opening power, 193 of 386, so the handle does not jump when
        // UpdateGamePlay first writes the slider.
        bar.Value = 0.5f;
        return bar;
    }

    private static SceneObject AddPenguin(SceneObject tug, int place)
    {
        // Places count backwards from the hole: x is -2.8, -3.64 and -4.48, at scales 1.15, 1.01
        // and 0.87.
        var penguin = tug.AddChild("Penguin").At(-Stance + 0.3f - (0.84f * place), Ice).Scaled(1.15f - (0.14f * place));
        penguin.Shadow();
        var body = Art["penguin"].AssembleOn(penguin)["body"].Turned(14).Swaying(5, 0.45f + (0.05f * place));
        body["eyes"].Blinking();
        body.WindUpKey(-0.42f, 0.7f).Turned(90).Scaled(0.7f);
        return penguin;
    }

    /// <summary>One last heave lands the fish in the bucket, and the penguins toboggan into the hole one after another.</summary>
    private static Clip Catch(Toy angler, SceneObject fish, List<SceneObject> penguins)
    {
        // The hat's place is passed as a function because tug may have stopped anywhere along its
        // travel; a point read while the scene is built would be the starting one.
        var clip = new Clip(1.9f).Sound(0, "Whoosh").Act(0.1f, angler, Mood.Alarm, Move.Sit).Bump(0.1f, angler.Owner, 0.3f)
            .Fly(fish, 0, 0.7f, () => angler.Hat.XY + new Vector2(0, 0.2f), arc: 2.2f).Swing(fish, (0.7f, -450))
            .At(0.5f, () => fish.Ordered(-1)).Bump(0.7f, angler.Owner).Sound(0.7f, "Splat")
            .Act(0.75f, angler, Mood.Cheer, Move.Sit).Burst(0.75f, fish, Effects.Stars);
        foreach (var (place, penguin) in penguins.Index())
        {
            // The dives end at 0.55, 0.85 and 1.15 s, and each peeper pops up 0.35 s later, the
            // last at 1.5 s together with the closing squawk.
            var dives = 0.55f + (0.3f * place);
            clip.Turn(penguin["body"], (0.1f * place, 14), (0.2f + (0.1f * place), -80)).Hide(0, penguin["shadow"])
                .Shift(penguin["body"], (0.1f * place, 0, 0), (0.2f + (0.1f * place), -0.7f, 0.3f))
                .Fly(penguin, 0.1f, dives, () => Hole, ease: Ease.In).Hide(dives, penguin)
                .Sound(dives, "Splash").Burst(dives, penguin, Effects.Splash, 1.3f);
            // Two parents up is the scene's root, so the peepers sit still around the hole however
            // far tug was dragged.
            var peeper = penguin.Parent!.Parent!.Place(Art["peeper"], 0.75f * (place - 1), Hole.Y - 0.1f + (0.14f * (place % 2))).Hidden();
            clip.Show(dives + 0.35f, peeper).Bump(dives + 0.35f, peeper, 0.6f);
        }

        return clip.Sound(1.5f, "Penguin_Squawk");
    }

    /// <summary>The angler goes in head first and bobs up as an ice cube, while the penguins toss the fish about.</summary>
    private static Clip Dunking(Toy angler, SceneObject fish, List<SceneObject> penguins)
    {
        const float sinks = 0.45f, surfaces = 0.95f;
        var cube = fish.Parent!.Parent!.AddChild("Cube").At(Hole).Swaying(5, 1).Hidden();
        // A second toy of the angler's type rides in the cube, as the real one is hidden at sinks.
        // A pace of 0 holds it stiff in its pose.
        cube.Toy(CharacterType.Bucket, 0, 0.1f, 1.15f).WithoutShadow().Act(Mood.Alarm, Move.Jump).Pace = 0;
        cube.Place(Art["cube"], 0, -0.1f).Scaled(1.25f);
        var clip = new Clip(1.9f).Act(0, angler, Mood.Alarm, Move.Fall).Hide(0, angler.Shadow).Sound(0, "Toy_Yelp")
            .Fly(angler.Owner, 0, sinks, () => Hole + new Vector2(0, 1.6f), arc: 1.2f).Turn(angler.Owner, (sinks, 175))
            .Hide(sinks, angler.Owner).Sound(sinks, "Splash").Burst(sinks, cube, Effects.Splash, 2)
            .Show(surfaces, cube).Stretch(cube, (0, 0.7f, 0.1f), (surfaces, 0.7f, 0.1f), (1.3f, 1, 1, Ease.Overshoot))
            .Sound(surfaces, "Penguin_Freeze")
            .Fly(fish, 0, 0.6f, () => penguins[0].XY + new Vector2(0, 2.25f), arc: 1.2f)
            .Sound(0.6f, "Penguin_Squawk").Burst(0.7f, fish, Effects.Hearts);
        foreach (var penguin in penguins)
        {
            // Turning the body to 0 undoes the lean of 14 from AddPenguin. Math.Abs folds the wave
            // upwards, so the hops do not dip below the ice.
            clip.Turn(penguin["body"], (0.4f, 0)).Turn(penguin["body/flipper"], (0.5f, -50))
                .During(0.6f, 1.8f, t => penguin["body"].LocalXY = new Vector2(0, 0.3f * Math.Abs(Maths.Wave(t * 1.5f))));
        }

        return clip;
    }
}
