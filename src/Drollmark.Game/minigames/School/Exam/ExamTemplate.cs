/*
 * Builds the exam scene and sets how long the paper is from the difficulty. Build gives the game
 * its target count, lays out that many rows through AddQuestion, and adds the surface that the
 * pencil marks. Each right answer reports to the game when it is painted over, and the game is
 * complete when the reports equal the target. Both result clips start from Marking, which brings
 * down the stamp and shows a star or a cross.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A classroom. In every row of the paper one answer is ringed, ready to be pencilled in, and the teacher waits with her stamp.</summary>
internal static class ExamTemplate
{
    private const int Choices = 4;
    private const int FewestRows = 3;
    private const int MostRows = 5;
    private const float RowsSpan = 4.4f;

    private static Drawing Art => Drawing.Load("minigames/School/Exam/classroom");

    [Resource("Minigames/School/School_Exam")]
    private static void Build(SceneObject root)
    {
        // One more row for every two steps of difficulty, up to five: 0 gives 3, 2 gives 4, 4
        // gives 5, and 10 still gives 5.
        var rows = Math.Min(FewestRows + (int)(GameStateManager.Instance.Difficulty / 2), MostRows);
        var game = root.Add(new MinigameSchoolExam
        {
            targetTouchableObjects = rows,
            TotalGameTime = new(4.5f, 3.3f, 2.7f),
            PostGameTime = 0.2f,
            audioPainting = "Exam_Pencil",
        });
        var stage = new Stage(game, "Order_Exam", Control.Scribble);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["classroom"]);
        var clockHand = root.Place(Art["hand"]);

        var pupil = root.Toy(CharacterType.Bulb, -4.7f, -2.5f, 1.15f);
        root.Place(Art["desk"]);
        var teacher = root.Toy(CharacterType.Ringer, 4.7f, -2.9f, 1.45f);
        teacher.Owner.Mirrored();
        teacher.Face.Place(Art["glasses"], 0, 0);
        teacher.Watches = pupil.Head;

        var paper = root.Place(Art["paper"]);
        // Rows are spread evenly about a centre of -0.1. With three rows the heights are about
        // 1.37, -0.1 and -1.57.
        for (var row = 0; row < rows; row++)
            AddQuestion(game, paper.AddChild("Question").At(0, (RowsSpan * (0.5f - ((row + 0.5f) / rows))) - 0.1f), row, pupil);
        game.Surface<DrawTexturePaint>(paper.AddChild("Pencil marks"), 540, 500, Art["lead"]);
        pupil.Watches = stage.Tool(Art["pencil"]);
        game.EachFrameOfPlay(() =>
        {
            clockHand.LocalAngle = 360 * game.GetTimeRemainingRatio();
            // Alarm is tested first, so in the last 0.3 of the time the pupil panics whether or
            // not the finger is down.
            pupil.Mood = game.GetTimeRemainingRatio() < 0.3f ? Mood.Alarm : Finger.Held ? Mood.Strain : Mood.Worry;
        });

        // Both marks are made hidden because both clips are built now, before the result is known;
        // the clip that plays shows its own.
        var (stamp, star, cross) = (root.Place(Art["stamp"], 4, 6), paper.Place(Art["star"], 0, 0).Hidden(), paper.Place(Art["cross"], 0, 0).Hidden());
        stage.Win(Marking(stamp, star, teacher).Move(stamp, (0.3f, 0, 1.6f), (0.42f, 0, -0.6f, Ease.In), Key.Hold(0.55f), (0.9f, 1, 6, Ease.In))
            .Act(0.6f, teacher, Mood.Cheer).Act(0.6f, pupil, Mood.Cheer).Sound(0.65f, "Applause").Burst(0.65f, star, Effects.Confetti)
            .Burst(0.7f, pupil.Hat, Effects.Stars).Shift(pupil.Owner, Key.Hold(0.6f), (0.9f, 0, 0.6f, Ease.Overshoot)));
        // The stamp lands on the paper at 0.42, in time with Marking's thud, then goes to the
        // pupil's x of -4.7 and lands at 1.05, where the bonk, the quake and the squash are timed
        // to meet it.
        stage.Lose(Marking(stamp, cross, teacher).Sound(0, "Exam_Bell").At(0, () => teacher.Head.Shake(0.06f, 0.6f)).Act(0, teacher, Mood.Strain)
            .Move(stamp, (0.3f, 0, 1.6f), (0.42f, 0, -0.6f, Ease.In), (0.9f, -4.7f, 1.8f), (1.05f, -4.7f, -0.9f, Ease.In), Key.Hold(1.2f), (1.5f, -4, 6))
            .Act(0.5f, pupil, Mood.Alarm).Sound(1.05f, "Bonk").Quake(1.05f).Break(1.25f, pupil)
            .Squash(pupil.Owner, Key.Hold(1), (1.05f, 1.3f, 0.55f), Key.Hold(1.2f), (1.6f, 1, 1, Ease.Spring)));
    }

    private static void AddQuestion(MinigameSchoolExam game, SceneObject row, int number, Toy pupil)
    {
        // The row number picks the picture, so raising MostRows needs a further question picture
        // in the drawing.
        row.Place(Art[$"question-{number}"], -1.9f, 0);
        var right = Rng.Range(0, Choices);
        for (var choice = 0; choice < Choices; choice++)
        {
            var box = row.Place(Art[choice == right ? "answer" : "wrong"], -0.65f + (choice * 0.9f), 0);
            // Wrong boxes are only pictures: pencilling over one neither counts nor costs
            // anything.
            if (choice != right)
                continue;
            box["ring"].Pulsing(0.1f, 0.7f);
            // There is one such target in each row, which is why the row count serves as the
            // game's target.
            box.PaintTarget(0.42f, () =>
            {
                game.ObjectTouched();
                box["ring"].SetActive(false);
                box["tick"].SetActive(true);
                box.Burst(Effects.Ring);
                pupil.Hat.Burst(Effects.Sparks);
                Audio.Play("Ding");
            });
        }
    }

    /// <summary>The stamp comes down on the paper and leaves a mark.</summary>
    private static Clip Marking(SceneObject stamp, SceneObject mark, Toy teacher) => new Clip(1.9f)
        .At(0, () => teacher.Watches = stamp).Sound(0.05f, "Whoosh").Sound(0.42f, "Thud").Quake(0.42f, 0.07f).Bump(0.42f, stamp).Show(0.42f, mark);
}
