/*
 * Builds the classroom and ties it to a MinigameSchoolSneeze. Build places the toys, makes a tap
 * swing the feather, and gives the game two animators: the pupil's, driven by SneezeAmount and
 * Fail, and one on the root, driven by Finished and Success. After a win the stage has the Gale
 * clip to show, after a loss Caught. On a loss the game waits for the pupil's animation to run out
 * before it asks for the outro, so the state behind Fail has to be one that ends.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A classroom. The kettle has a sneeze stuck, a classmate helps with a feather, and the teacher has no idea.</summary>
internal static class SneezeTemplate
{
    /// <summary>
    /// Must match the numbered chalk pictures, chalk0 to chalk6.
    /// </summary>
    private const int ChalkMarks = 7;

    private static Drawing Art => Drawing.Load("minigames/School/Sneeze/classroom");

    [Resource("Minigames/School/School_Sneeze")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameSchoolSneeze
        {
            barGainPerTap = 0.11f,
            friction = new(0.05f, 0.25f, 0.36f),
            TotalGameTime = new(5.5f, 4.6f, 4.2f),
            PostGameTime = 0.55f,
            progressAudio1 = "Sneeze_Sniff",
            progressAudio2 = "Sneeze_Ah",
            progressAudio3 = "Sneeze_Aah",
        });
        var stage = new Stage(game, "Order_Sneeze", Control.Mash);
        game.tapProgressBar = stage.Gauge(Art["hanky"], Palette.Pink);
        stage.Backdrop(Art["classroom"]);
        // The order matters later: Gale staggers the marks by their place in this list, and the
        // teacher gazes at the third.
        var chalk = Enumerable.Range(0, ChalkMarks).Select(i => root.Place(Art[$"chalk{i}"])).ToList();
        var teacher = root.Toy(CharacterType.Globe, 4.3f, -2.15f, 1.25f).Act(Mood.Idle, Move.Wobble);
        teacher.Pace = 0.3f;
        teacher.Face.Place(Art["spectacles"], 0, 0);
        teacher.LeftArm.Slot.Place(Art["pointer"], 0, 0);
        var cap = teacher.Hat.Place(Art["mortarboard"], 0, -0.08f);

        var pupil = root.Toy(CharacterType.Kettle, -0.7f, -2.6f, 1.6f).Act(Mood.Worry);
        var nose = pupil.Face.Place(Art["nose"], 0, -0.08f);
        root.Place(Art["desk"]);
        var papers = root.Place(Art["papers"]);
        root.Place(Art["bin"]).Ordered(10);
        var friend = root.Toy(CharacterType.Whisk, -3.95f, -2.8f, 1.25f).Act(Mood.Idle, Move.Reach);
        var feather = friend.RightArm.Slot.Place(Art["feather"], 0, 0).Turned(36).Scaled(1.1f).Swaying(3, 0.7f);
        (friend.Watches, pupil.Watches, teacher.Watches) = (nose, feather, chalk[2]);

        // Poised has no clip, so the swing comes from a tap alone. It ends back at angle 0, ready
        // for the next.
        var tickle = feather.Add<Animator>();
        tickle.State("Poised");
        tickle.State("Tickle", new Clip(0.18f).Swing(feather, (0.05f, 16), (0.12f, -12), (0.18f, 0))).On("Tickle");
        // A changed copy, so the shared Puff keeps its own settings.
        var fluff = Effects.Puff with { Pictures = [Art["down"]], Burst = 2, Speed = (4, 7), Heading = (100, 190) };
        stage.OnTap(() =>
        {
            tickle.SetTrigger("Tickle");
            pupil.Owner.Bump(-0.07f);
            nose.Burst(fluff);
            Tapping.PlayRising("Sneeze_Tickle", game.tapProgressBar.Value);
        });

        // The pupil's animator has to sit on the very object given as mainCharacter, because the
        // game looks it up there when it starts.
        game.mainCharacter = Animated(pupil, nose);
        // The game sets Finished first, whatever the result, and then Success. The worried looks
        // therefore cover the delay before either ending, and the end clips replace them: the
        // friend cheers 0.7 seconds into Gale.
        game.gameAnimator = root.Add<Animator>()
            .OnBool("Finished", _ =>
            {
                teacher.Act(Mood.Worry).Watches = nose;
                friend.Act(Mood.Worry, Move.Crouch);
            })
            .OnBool("Success", _ => pupil.Owner.Require<Animator>().Play("Brink"));
        var sniffing = new Clip(0.5f).Sound(0, "Sneeze_Sniff").Bump(0, nose, 0.5f).Bump(0.25f, nose, 0.5f);
        // The game's own ShowIntro is empty, so this clip is what fills the intro state.
        stage.ShowOn(MinigameStates.ShowingIntro, stage.Intro(sniffing));
        stage.Win(Gale(pupil, teacher, cap, chalk, papers).Act(0.7f, friend, Mood.Cheer));
        stage.Lose(Caught(root, pupil, nose, teacher, friend, feather));
    }

    /// <summary>
    /// Gives the pupil its three states. Itching follows the tap progress, Brink is played by the
    /// Success handler in Build, and Fizzled answers the Fail trigger that the game sets on a loss.
    /// The object is returned so that Build can hand it over as mainCharacter.
    /// </summary>
    private static SceneObject Animated(Toy pupil, SceneObject nose)
    {
        // An amount of 0.32 still looks worried; from 0.33 up the look is alarm.
        var animator = pupil.Owner.Add<Animator>()
            .OnFloat("SneezeAmount", amount => pupil.Mood = amount < 0.33f ? Mood.Worry : Mood.Alarm);
        // The clip is one second long and takes its time from SneezeAmount, so progress is read
        // directly as a moment in it. At 0.5 the linear tracks put the head at 1.275 times its
        // size and the body at 4.5 degrees. When progress slips back, the pose goes back with it.
        animator.State("Itching", new Clip(1).Scale(pupil.Head, (0, 1), (1, 1.55f, Ease.Linear)).Scale(nose, (0, 0.8f), (1, 1.15f))
            .Turn(pupil.Owner, (0, 0), (1, 9, Ease.Linear))).TimeFrom("SneezeAmount");
        // Lasts 0.5 seconds, which fits inside the game's PostGameTime of 0.55. It leaves the head
        // swollen and the body tipped back, and Gale starts by throwing the body the other way.
        animator.State("Brink", new Clip(0.5f).Act(0, pupil, Mood.Alarm, Move.Jump).Sound(0, "Sneeze_Aah")
            .Turn(pupil.Owner, (0.5f, 22, Ease.Out)).Scale(pupil.Head, (0.5f, 1.8f, Ease.Out)));

        // However far the sneeze had come, it goes back in: an "ah…" that trails away, and the head shrinks to its size.
        animator.State("Fizzled", new Clip(0.45f).Act(0, pupil, Mood.Worry).Sound(0, "Sneeze_Fizzle")
            .Turn(pupil.Owner, (0.3f, 0, Ease.Out)).Scale(pupil.Head, (0.45f, 1, Ease.Out))).On("Fail");
        return pupil.Owner;
    }

    /// <summary>The sneeze takes the homework, the teacher's cap and the sums off the board.</summary>
    private static Clip Gale(Toy pupil, Toy teacher, SceneObject cap, List<SceneObject> chalk, SceneObject papers)
    {
        var sheets = Effects.Confetti with { Pictures = [Art["sheet"]], Burst = 18, Heading = (5, 55), Speed = (5, 16), Gravity = 3 };
        var wind = Effects.Puff with { Burst = 16, Heading = (-12, 22), Speed = (5, 20), Drag = 3, Size = (0.6f, 1.1f) };
        var clip = new Clip(1.8f).Sound(0, "Sneeze_Achoo").Quake(0.05f, 0.2f).Act(0, pupil, Mood.Strain, Move.Crouch)
            .Turn(pupil.Owner, (0.08f, -20), (0.5f, -16), (0.9f, 0, Ease.Overshoot)).Scale(pupil.Head, (0.7f, 1, Ease.Spring))
            .Burst(0.06f, pupil.Face, wind).Burst(0.08f, papers, sheets).Hide(0.08f, papers).Act(0.8f, pupil, Mood.Cheer)
            .Act(0.15f, teacher, Mood.Alarm, Move.Fall)
            .Turn(teacher.Owner, Key.Hold(0.12f), (0.3f, -32, Ease.Out), (0.9f, -26), (1.4f, 0, Ease.Spring))
            .Shift(cap, Key.Hold(0.15f), (0.6f, 1.5f, 4, Ease.Out)).Act(1.1f, teacher, Mood.Worry);
        // The calls add to the clip itself, which is why their result is not kept.
        foreach (var (i, mark) in chalk.Index())
        {
            // Marks land 0.07 seconds apart and pile up in three columns, each a little higher
            // than the one before. Mark 0 lands at 0.9 on (5.25, 0.05), mark 4 at 1.18 on (5.08,
            // 0.25). Mark 6, the last, lands at 1.32, well before the clip ends at 1.8.
            var (lands, heap) = (0.9f + (0.07f * i), new Vector2(5.25f - (0.17f * (i % 3)), 0.05f * (i + 1)));
            // Nothing moves until 0.12, when the gust arrives. By 0.4 the marks are at the same x,
            // spread in height by 0.2, and then they drop to the heap.
            clip.Move(mark, Key.Hold(0.12f), (0.4f, 5.2f, 1.9f - (0.2f * i), Ease.Out), new(lands, heap, Ease.Bounce))
                .Turn(mark, Key.Hold(0.12f), (lands, -200 - (40 * i), Ease.Out));
        }

        return clip;
    }

    /// <summary>
    /// No sneeze comes, and the itch dies down: the teacher looks round at last, sees the feather and bonks its owner with a piece of
    /// chalk. The feather drops, and the kettle is left with its sniff.
    /// </summary>
    private static Clip Caught(SceneObject root, Toy pupil, SceneObject nose, Toy teacher, Toy friend, SceneObject feather)
    {
        // The beats of the throw, shared by many steps below: the chalk leaves the hand, strikes
        // the friend, and comes to rest along with the feather.
        const float throws = 0.35f, hits = 0.8f, settles = 1.35f;
        var chalk = root.Place(Art["chalk-stick"]).Ordered(12).Scaled(1.5f).Hidden();
        // A second feather, because the first belongs to the friend's hand. At the hit this one
        // takes over its position, the held one is hidden, and the loose one can fall by itself.
        var dropped = root.Place(Art["feather"]).Ordered(11).Scaled(1.4f).Turned(20).Hidden();
        // Build makes this clip long before it plays, so positions of things that move are given
        // as functions and read during playback. The chalk turns 900 degrees, two and a half
        // turns, on its way to the friend, and goes on to 1260, one turn more, as it drops.
        return new Clip(1.8f)
            .Act(0, pupil, Mood.Worry).Scale(nose, (0.5f, 0.8f, Ease.Out)).Sound(0.05f, "Sneeze_Sniff").Bump(0.05f, nose, 0.4f)
            .Act(0, teacher, Mood.Strain, Move.Reach).At(0, () => teacher.Watches = feather).Act(0, friend, Mood.Worry)
            .Turn(teacher.Owner, (0.3f, 8, Ease.Out), (0.45f, -6), (0.7f, 0, Ease.Spring))
            .At(throws, () => chalk.XY = teacher.RightArm.Slot.XY).Show(throws, chalk).Sound(throws, "Whoosh")
            .Fly(chalk, throws, hits, () => friend.Face.XY, arc: 0.6f).Turn(chalk, (throws, 0), (hits, 900, Ease.Linear))
            .Sound(hits, "Bonk").Burst(hits, friend.Face, Effects.Stars, 0.7f).Bump(hits, friend.Head, 0.35f)
            .Act(hits, friend, Mood.Alarm, Move.Crouch)
            .At(hits, () => dropped.XY = feather.XY).Hide(hits, feather).Show(hits, dropped)
            .Fly(dropped, hits, settles, () => new Vector2(-3.2f, -3.05f), arc: 0.15f).Turn(dropped, (hits, 20), (settles, -8, Ease.Out))
            .Fly(chalk, hits, settles, () => new Vector2(-4.9f, -3.2f), arc: 0.5f).Turn(chalk, (settles, 1260, Ease.Out))
            .Sound(settles, "Thud")
            .Act(settles, teacher, Mood.Idle).At(settles, () => teacher.Watches = nose)
            .Sound(1.45f, "Sneeze_Ah").Act(1.45f, pupil, Mood.Worry, Move.Wobble);
    }
}
