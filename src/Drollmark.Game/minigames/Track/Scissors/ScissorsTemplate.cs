/*
 * Builds the stadium race and connects it to MinigameTrackScissors, which scales the runners and
 * decides the result. AddRunner makes each runner as a scaled root with a toy and scissors beneath
 * it; the rules move the roots, while the tap and frame callbacks here change only the toy's pace,
 * mood and effects. The two outro clips then take over the same runners, ribbon halves and bow.
 * Rivals and halves are passed as left then right, and the clips pair them by index.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The opening of a stadium, seen from the finish. Three guests of honour each want to be the one who cuts the ribbon.</summary>
internal static class ScissorsTemplate
{
    // A runner's origin is on the horizon and its toy stands well below that, so growing brings it down the track.
    private const float Horizon = 1;
    /// <summary>
    /// In the runner's own units, so it grows with the scale: the feet start at 1 - 2 × 0.72 =
    /// -0.44 and finish at 1 - 2 × 1.85 = -2.7.
    /// </summary>
    private const float FeetBelowHorizon = 2;
    private const float LaneWidth = 1.9f;
    private const float FarScale = 0.72f;
    private const float NearScale = 1.85f;
    /// <summary>
    /// Must stay above the runners' sorting orders, which reach about 185 at NearScale.
    /// </summary>
    private const int InFrontOfRunners = 300;

    private static Drawing Art => Drawing.Load("minigames/Track/Scissors/stadium");

    [Resource("Minigames/Track/Track_Scissors")]
    private static void Build(SceneObject root)
    {
        // The distance outwards keeps each rival's place in step with its scale: it starts at 1.9
        // × 0.72 = 1.368 and moves 2.147 to end at 3.515, which is 1.9 × 1.85.
        var game = root.Add(new MinigameTrackScissors
        {
            TotalGameTime = new(12.5f, 8.2f, 6.5f),
            runnerMaxScale = NearScale,
            runnerMaxX = LaneWidth * (NearScale - FarScale),
            lerpCurve = Curve.Linear(0.8f, 1),
            PostGameTime = 0.1f,
            audioGameStart = "Scissors_Crowd",
            audioGameStart2 = "Scissors_Whistle",
        });
        var stage = new Stage(game, "Order_Scissors", Control.Mash);
        stage.Backdrop(Art["stadium"]);
        root.Place(Art["crowd"]).Bobbing(0.025f, 0.45f);
        root.Place(Art["field"]);

        var left = AddRunner(root, CharacterType.Iron, -1);
        var right = AddRunner(root, CharacterType.Cactus, 1);
        var hero = AddRunner(root, CharacterType.Bolt, 0);
        (game.leftRunner, game.rightRunner, game.characterRunner) = (left.Root, right.Root, hero.Root);
        stage.HideOn(MinigameStates.ShowingOutro, hero.Toy.Hat.Place(Art["marker"], 0, 0.42f).Scaled(1.5f).Bobbing(0.05f, 0.5f));

        var finish = root.AddChild("Finish").Ordered(InFrontOfRunners);
        SceneObject[] halves = [finish.Place(Art["ribbon-left"]), finish.Place(Art["ribbon-right"])];
        var bow = finish.Place(Art["bow"]).Swaying(5);
        finish.Place(Art["post"]);
        finish.Place(Art["post"], 5.6f, -3);

        var dust = Effects.Dust with { Burst = 3 };
        stage.OnTap(() =>
        {
            hero.Toy.Pace = 3;
            hero.Toy.Owner.Bump(0.08f);
            hero.Toy.Owner.Burst(dust, hero.Root.LocalScale.X * 0.45f);
            hero.Scissors.Require<Animator>().SetTrigger("Snip");
            // The hero's scale serves as the progress from 0 to 1, so the snips rise as the runner
            // nears the finish.
            Tapping.PlayRising("Scissors_Snip", Maths.InverseLerp(FarScale, NearScale, hero.Root.LocalScale.X));
        });
        stage.UntilResult(() =>
        {
            // Wears off the burst of speed a tap gives: from 3 down to 0.4 takes about 0.43
            // seconds.
            hero.Toy.Pace = Maths.MoveTowards(hero.Toy.Pace, 0.4f, 6 * Time.Delta);
            // The left rival stands for both, since the two start at the same scale and grow by
            // the same share.
            hero.Toy.Mood = hero.Root.LocalScale.X < left.Root.LocalScale.X - 0.1f ? Mood.Worry : Mood.Strain;
        });

        stage.Win(GrandOpening(hero, [left, right], halves, bow));
        stage.Lose(GiftWrapped(hero, [left, right], halves, bow));
    }

    private static Runner AddRunner(SceneObject root, CharacterType who, int lane)
    {
        var runner = root.AddChild("Runner").At(lane * LaneWidth * FarScale, Horizon).Scaled(FarScale);

        // The rules sort a runner by its first sprite, so the toy hangs from that.
        var toy = runner.Shadow(0, -FeetBelowHorizon).Toy(who).WithoutShadow().Act(Mood.Strain, Move.Crouch);
        toy.Pace = 2;
        var scissors = toy.Figure.Place(Art[lane == 0 ? "scissors" : "rival-scissors"], 0.74f, 1.2f).Scaled(0.7f).Turned(-14);
        toy.RightArm.Grips = scissors.AddChild("Grip").At(0, -0.42f);
        // The rivals' scissors snip over and over; the hero's snip once for each tap, through the
        // trigger of the same name.
        var snip = new Clip(0.2f).Turn(scissors["left"], (0.05f, 0), (0.2f, 22)).Turn(scissors["right"], (0.05f, 0), (0.2f, -22));
        snip.Loops = lane != 0;
        scissors.Add<Animator>().State("Snip", snip).On("Snip");
        // The toy crouches until this clip sets it walking. The rules hold the runners' animators
        // at speed 0 until StartGame, so the walk waits for the start.
        runner.Playing(new Clip(0.05f).Act(0.05f, toy, Mood.Strain, Move.Walk));
        return new Runner(runner, toy, scissors);
    }

    /// <summary>Snip! The ribbon's ends whip back and floor both rivals.</summary>
    private static Clip GrandOpening(Runner hero, Runner[] rivals, SceneObject[] halves, SceneObject bow)
    {
        var cup = hero.Toy.LeftArm.Slot.Place(Art["cup"], 0, -0.08f).Scaled(0.9f).Hidden();
        // The hero's drawn size trails the taps, so the clip first brings it up to full size.
        var clip = new Clip(1.9f).Scale(hero.Root, (0.15f, NearScale)).Sound(0.1f, "Scissors_Cut").Act(0.1f, hero.Toy, Mood.Cheer)
            .Burst(0.1f, bow, Effects.Confetti, 1.3f).Move(bow, Key.Hold(0.1f), (0.6f, 0.6f, -4.4f, Ease.WindUp))
            .Sound(0.3f, "Applause").Sound(0.45f, "Bonk")
            .Show(0.5f, cup).Shift(cup, (0.5f, 0, 3, Ease.Step), (0.9f, 0, 0, Ease.In))
            .Sound(0.9f, "Fanfare").Burst(0.9f, cup, Effects.Stars);
        foreach (var (i, side) in new[] { -1, 1 }.Index())
        {
            // The side mirrors the motion: the left half swings to 38 degrees and then to -62, the
            // right half the other way. Each rival breaks at 0.45, as its half reaches the first
            // of these.
            clip.Turn(halves[i], Key.Hold(0.1f), (0.45f, side * -38, Ease.Out), (1, side * 62, Ease.Bounce))
                .Stretch(halves[i], Key.Hold(0.1f), (0.45f, 0.7f, 1), (1, 0.28f, 1))
                .Break(0.45f, rivals[i].Toy).Turn(rivals[i].Toy.Owner, Key.Hold(0.4f), (0.9f, side * -16, Ease.Spring));
        }

        return clip;
    }

    /// <summary>The rivals cut it at both ends, and the middle wraps itself round the latecomer, bow and all.</summary>
    private static Clip GiftWrapped(Runner hero, Runner[] rivals, SceneObject[] halves, SceneObject bow)
    {
        // Several steps share these two moments. The bow's flight and the start of the tilt have
        // times of their own, which must still fit around them.
        const float wrapped = 0.5f, topples = 1.35f;
        var wrapping = hero.Toy.Figure.Place(Art["wrapping"], 0, 0).Hidden();
        // The hero stops at 0.92 of the finish scale. The hand lets go as the scissors are hidden,
        // and the bow joins the hat only after its flight ends, so that it then topples with the
        // hero.
        var clip = new Clip(1.9f).Sound(0, "Scissors_Cut").Scale(hero.Root, (0.4f, NearScale * 0.92f))
            .Act(0, hero.Toy, Mood.Alarm, Move.Walk)
            .Sound(0.15f, "Whoosh").Show(wrapped, wrapping).Hide(wrapped, hero.Scissors).At(wrapped, () => hero.Toy.RightArm.Grips = null)
            .Act(wrapped, hero.Toy, Mood.Worry).Bump(wrapped, hero.Toy.Owner, -0.3f).Sound(wrapped, "Boing")
            .Fly(bow, 0.1f, 0.75f, () => hero.Toy.Hat.XY, arc: 1.6f).At(0.77f, () => bow.SetParent(hero.Toy.Hat)).Sound(0.75f, "Pop")
            .Turn(hero.Toy.Owner, Key.Hold(0.8f), (1, 9), (topples, -78, Ease.In))
            .Shift(hero.Toy.Owner, Key.Hold(1), (topples, -0.8f, 0.2f, Ease.In))
            .Sound(topples, "Thud").Quake(topples).At(topples, () => hero.Toy.Break());
        foreach (var (i, half) in halves.Index())
        {
            // The first key is the half's own place, so it stays put until 0.1. It then slides to
            // the middle, squeezed almost flat, and vanishes just as the wrapping appears.
            clip.Move(half, (0.1f, half.LocalXY.X, half.LocalXY.Y), (wrapped, 0, half.LocalXY.Y, Ease.In))
                .Stretch(half, Key.Hold(0.1f), (wrapped, 0.02f, 1, Ease.In)).Hide(wrapped, half)
                .Act(0, rivals[i].Toy, Mood.Cheer).Burst(0, rivals[i].Toy.Hat, Effects.Stars);
        }

        return clip;
    }

    private sealed record Runner(SceneObject Root, Toy Toy, SceneObject Scissors);
}
