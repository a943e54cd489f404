/*
 * Builds the shoelace scene and connects it to MinigameTrackShoelace, which is complete once the
 * number of objects touched equals the number of eyelets. What the player draws goes on a paint
 * surface, while a separate, hidden line gains a point at each eyelet touched. When play ends,
 * that line is shown on the shoe, with a bow for success or a loose end for failure. The outro
 * clips then move the runner that carries shoe, lace and sprinter.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The starting line. The sprinter's one shoe is far too big, and it is undone.</summary>
internal static class ShoelaceTemplate
{
    private const int FewestEyelets = 4;
    private const int MostEyelets = 8;

    /// <summary>
    /// Ankle and Toe are the ends of the row of eyelets, in the shoe's coordinates; Across is the
    /// step to either side of it.
    /// </summary>
    private static readonly Vector2 Ankle = new(-0.75f, 2.75f);
    private static readonly Vector2 Toe = new(2.7f, 1.35f);
    private static readonly Vector2 Across = new(0.26f, 0.56f);

    private static Drawing Art => Drawing.Load("minigames/Track/Shoelace/stadium");

    [Resource("Minigames/Track/Track_Shoelace")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameTrackShoelace { TotalGameTime = new(4.5f, 3.5f, 2.9f), PostGameTime = 0.3f, audioPainting = "Shoelace_Thread" });
        var stage = new Stage(game, "Order_Shoelace", Control.Scribble, TitleCard.Top + new Vector2(130, 0));
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["stadium"]);
        var starter = root.Toy(CharacterType.Radio, 5.2f, -1.2f, 0.85f);
        starter.Owner.Mirrored();
        starter.RightArm.Slot.Place(Art["flag"], 0, 0).Swaying(8, 0.8f);
        starter.Act(Mood.Idle, Move.Wave);

        var runner = root.AddChild("Runner").At(-0.6f, -2.75f);
        runner.Shadow(0.2f, 0, 8);
        var sprinter = runner.Toy(CharacterType.Pepper, -2.35f, 3.05f, 1.15f).WithoutShadow();
        var shoe = runner.Place(Art["shoe"], 0, 0);
        // Its points are in local space, so the finished lace travels with the shoe in the outros.
        var lace = shoe.AddChild("Lace").Hidden()
            .Add(new LineRenderer { UsesWorldSpace = false, Width = 0.13f, Colour = Palette.Gold, Outline = Palette.Ink });
        game.Surface<DrawTexturePaint>(root.AddChild("Drawn lace").At(0.4f, -0.7f), 600, 440, Art["thread"]);
        AddEyelets(game, shoe, lace);

        sprinter.Watches = stage.Tool(Art["aglet"]);
        // Alarm sets in for the last 30 percent of the time.
        game.EachFrameOfPlay(() => sprinter.Mood = game.GetTimeRemainingRatio() < 0.3f ? Mood.Alarm : Mood.Worry);

        var bow = shoe.Place(Art["bow"], Ankle.X, Ankle.Y + 0.3f).Hidden();
        var looseEnd = shoe.Place(Art["loose"], Toe.X, Toe.Y).Hidden();
        stage.On(MinigameStates.Success, new Clip(0.3f).Show(0, lace.Owner, bow).Scale(bow, (0, 0), (0.3f, 1, Ease.Overshoot)).Sound(0, "Pop"));
        // Shows the lace only as far as it was threaded, with the loose end at the toe.
        stage.On(MinigameStates.Fail, new Clip(0).Show(0, lace.Owner, looseEnd));
        stage.Win(Sprint(runner, sprinter));
        // Shoe and sprinter are passed separately because they part here: the sprinter flies off
        // while the shoe stays with the runner.
        stage.Lose(Trip(runner, shoe, sprinter, starter));
    }

    /// <summary>Eyelets in a zigzag down the tongue. The finished lace runs through them in the order they were threaded.</summary>
    private static void AddEyelets(MinigameTrackShoelace game, SceneObject shoe, LineRenderer lace)
    {
        // The fraction of the difficulty is dropped: 1.5 gives 5 eyelets, and 4 or more gives 8.
        var count = Math.Min(FewestEyelets + (int)GameStateManager.Instance.Difficulty, MostEyelets);
        game.touchableObjects = [.. Enumerable.Range(0, count).Select(i =>
        {
            // The half step centres the eyelets in equal stretches between ankle and toe, and even
            // ones go to one side, odd ones to the other. With 4 eyelets the first is an eighth of
            // the way along, at (-0.32, 2.575), and Across moves it to about (-0.06, 3.135).
            var place = Vector2.Lerp(Ankle, Toe, (i + 0.5f) / count) + (i % 2 == 0 ? Across : -Across);
            var eyelet = shoe.Place(Art["eyelet"], place.X, place.Y);
            eyelet["glow"].Pulsing(0.12f, 0.7f);
            return eyelet.PaintTarget(0.36f, () =>
            {
                game.ObjectTouched();
                // Points are added in the order of touching, not by index, so the lace may cross
                // back over itself.
                lace.Points.Add(place.WithZ());
                eyelet["glow"].SetActive(false);
                eyelet["knot"].SetActive(true);
                eyelet.Burst(Effects.Ring);
                // The new point is already counted, so the first eyelet sounds at pitch 1.1 and an
                // eighth at 1.8. If Play returns null, no pitch is set.
                Audio.Play("Pop")?.Pitch = 1 + (0.1f * lace.Points.Count);
            });
        })];
    }

    /// <summary>Off it goes, in bounds, and the shoe stays on.</summary>
    private static Clip Sprint(SceneObject runner, Toy sprinter) => new Clip(1.6f)
        .Sound(0, "Shoelace_Whistle").Act(0, sprinter, Mood.Cheer).Sound(0.45f, "Boing").Sound(1, "Boing").Sound(1.1f, "Applause")
        .Shift(runner, (0.4f, -1, 0), (0.7f, 0.8f, 0.35f, Ease.Out), (1, 2.4f, 0, Ease.In), (1.6f, 12, 1.2f, Ease.In))
        .At(0.45f, () => runner.Stream(Effects.Steam with { Rate = 24, Heading = (130, 175), Size = (1.2f, 2.4f) }, -3.4f, 0.2f))
        .At(0.45f, () => runner.Parent!.Stream(Effects.SpeedLines)).Burst(1, runner, Effects.Confetti, 1.3f);

    /// <summary>The shoe treads on its own lace and stops dead. The sprinter does not.</summary>
    private static Clip Trip(SceneObject runner, SceneObject shoe, Toy sprinter, Toy starter) => new Clip(1.9f)
        .Sound(0, "Shoelace_Whistle").Act(0, sprinter, Mood.Strain).Shift(runner, (0.25f, -1.2f, 0), (0.45f, -0.4f, 0, Ease.In))
        .Swing(shoe, Key.Hold(0.45f), (0.62f, -12, Ease.Out), (1.1f, 0, Ease.Bounce)).Sound(0.45f, "Boing").Sound(0.5f, "Toy_Yelp")
        .Act(0.45f, sprinter, Mood.Alarm, Move.Fall).Fly(sprinter.Owner, 0.45f, 1.15f, () => new Vector2(4.5f, -2.9f), arc: 2.6f)
        .Turn(sprinter.Owner, Key.Hold(0.45f), (1.15f, -360, Ease.Linear)).At(0.45f, () => sprinter.Owner.Ordered(10))
        .Break(1.15f, sprinter, apart: true).Quake(1.15f).Burst(1.15f, sprinter.Owner, Effects.Puff, 1.4f).Act(0.7f, starter, Mood.Alarm);
}
