/*
 * Builds the canteen scene and the bugs that the game spawns into it. Build gives the game a
 * template for each kind of bug, the regions they may use and a parent to hold them; all the kinds
 * are put together by Bug. Until the result the pupils' faces follow the number of bugs left.
 * Teatime is the winning clip, and in the losing one MarchOff draws the bugs still alive along
 * with the cake.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The school canteen at lunch, the yard outside. Bugs have got in and are making for the birthday cake.</summary>
internal static class InsectMashTemplate
{
    private const float BugGrip = 0.42f;

    private static Drawing Art => Drawing.Load("minigames/School/InsectMash/canteen");

    [Resource("Minigames/School/School_InsectMash")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameInsectoidMash
        {
            TotalGameTime = new(5.5f, 4.5f, 4),
            bugPrefabs = [Roach, Beetle, Weevil],

            // On the cloth, about the cake: either side of it, and before it, clear of the time bar.
            bugRegions =
            [
                new([-4.3f, -3.15f, -2], [-0.95f, -1.75f, -2.55f]),
                new([2, 3.15f, 4.3f], [-0.95f, -1.75f, -2.55f]),
                new([-0.85f, 0.85f], [-2.5f]),
            ],
            PostGameTime = 0.2f,
            audioGameStart = "InsectMash_Skitter",
        });
        var stage = new Stage(game, "Order_InsectMash", Control.Click);
        stage.RingsOnMisses();
        root.Place(Art["view"]).Ordered(-1001);
        stage.Backdrop(Art["car"]);

        var pupil = root.Toy(CharacterType.Teacup, -4.35f, -0.75f, 1.3f).WithoutShadow().Act(Mood.Worry, Move.Sit);
        var friend = root.Toy(CharacterType.Whisk, 4.35f, -0.75f, 1.3f).WithoutShadow().Act(Mood.Worry, Move.Sit);
        friend.Owner.Mirrored();
        root.Place(Art["table"]).Bobbing(0.015f, 0.4f);
        root.Place(Art["settings"]);
        var teapot = root.Place(Art["teapot"]);
        var cake = root.Place(Art["cake"]);
        cake["cherry"].Swaying(6, 0.8f);
        game.spawnParent = root.AddChild("Bugs");
        pupil.Watches = friend.Watches = cake;

        // Four or more bugs left bring alarm, three or fewer only worry. Just the mood is written,
        // so the pupils stay seated, and it stops at the result so that the moods set below are
        // kept.
        stage.UntilResult(() =>
        {
            var mood = game.BugsLeft > 3 ? Mood.Alarm : Mood.Worry;
            (pupil.Mood, friend.Mood) = (mood, mood);
        });
        stage.On(MinigameStates.Success, () =>
        {
            pupil.Act(Mood.Cheer, Move.Sit);
            friend.Act(Mood.Cheer, Move.Sit);
        });
        stage.On(MinigameStates.Fail, () =>
        {
            pupil.Act(Mood.Alarm, Move.Sit);
            friend.Act(Mood.Alarm, Move.Sit);
        });
        stage.Win(Teatime(cake, teapot));
        // The clip is built before there are bugs, so it takes the game and reads its list only
        // while it plays.
        stage.Lose(MadeOffWith(game, cake, pupil));
    }

    private static void Roach(SceneObject root) => Bug(root, "roach");

    private static void Beetle(SceneObject root) => Bug(root, "beetle");

    private static void Weevil(SceneObject root) => Bug(root, "weevil");

    /// <summary>
    /// The root holds the bug itself, one child the picture and its animator, and another the grip.
    /// The animation works on the picture's parts and leaves the grip's size alone. A new kind
    /// needs a picture with the parts body, legs within body, and splat.
    /// </summary>
    private static void Bug(SceneObject root, string kind)
    {
        var look = root.Place(Art[kind], 0, 0);
        var body = look["body"].Bobbing(0.025f, 0.25f);
        body["legs"].Swaying(10, 0.25f);
        var grip = root.AddChild("Grip");
        var animator = look.Add<Animator>();
        var bug = root.Add(new InsectoidMashBug
        {
            dragCollider = grip.Add(new CircleCollider2D { Radius = BugGrip }),
            myAnimator = animator,
        });
        // Comes after the bug is made because it needs it as parent, and sits on the same object
        // as the collider.
        grip.Add(new InsectoidMashDraggable { parentBug = bug });
        animator.State("Crawling");
        // The body is flattened to 1.5 wide and 0.35 high by 0.06, then swapped for the splat at
        // 0.08. The splat starts at half size in that same moment and springs to full size by
        // 0.25, so there is no gap between the two.
        animator.State("Squashed", new Clip(0.25f)
            .Stretch(body, (0, 1, 1), (0.06f, 1.5f, 0.35f, Ease.Out)).Hide(0.08f, body).Show(0.08f, look["splat"])
            .Stretch(look["splat"], (0.08f, 0.5f, 0.5f), (0.25f, 1, 1, Ease.Overshoot))
            .Burst(0.08f, look, Effects.Puff with { Burst = 4 }, 0.6f)).On("Pop");
        look["splat"].Ordered(0);
    }

    /// <summary>With the bugs gone the cake is saved: the pupils cheer, the cherry is popped off, and the teapot pours.</summary>
    private static Clip Teatime(SceneObject cake, SceneObject teapot) => new Clip(1.6f).Sound(0, "InsectMash_Whistle")
        .Bump(0.1f, cake, 0.3f).Burst(0.15f, cake["cherry"], Effects.Stars)
        .Shift(cake["cherry"], (0.3f, 0, 0), (0.7f, 0, 1.4f, Ease.Out), (1.1f, 0, 0, Ease.In)).Swing(cake["cherry"], (1.1f, 360))
        .Sound(0.3f, "Boing").Sound(1.1f, "Pop")
        .Swing(teapot, (0.5f, 0), (0.8f, -35, Ease.Overshoot), (1.4f, -35), (1.6f, 0)).Sound(0.8f, "Ding")
        .Burst(0.85f, teapot, Effects.Steam with { Burst = 6 });

    /// <summary>The bugs left over lift the cake between them and march it off the table, while a pupil reaches for it too late.</summary>
    private static Clip MadeOffWith(MinigameInsectoidMash game, SceneObject cake, Toy pupil) => new Clip(1.9f)
        .Sound(0, "InsectMash_Skitter").Act(0.1f, pupil, Mood.Alarm, Move.Reach)
        .Shift(cake, (0.25f, 0, 0), (0.4f, 0, 0.35f, Ease.Out), (1.8f, 8, 0.35f, Ease.In))
        .During(0.3f, 1.8f, t => MarchOff(game, cake))
        .Sound(0.4f, "SlideUp").Sound(1.4f, "Toy_Yelp");

    /// <summary>
    /// Runs each frame from 0.3 to 1.8 of the losing clip. The cake is moving by then, so its place
    /// is read anew each time and the bugs keep up with it.
    /// </summary>
    private static void MarchOff(MinigameInsectoidMash game, SceneObject cake)
    {
        foreach (var bug in game.bugs)
        {
            // Popped bugs stay where they were squashed. The rest close in on a point 0.3 below
            // the cake's position by a share that depends on the frame's length: about 0.14 of the
            // gap in a sixtieth of a second, and about 0.59 over a tenth, however many frames that
            // takes.
            if (!bug.Popped)
                bug.Owner.XY = Vector2.Lerp(bug.Owner.XY, cake.XY + new Vector2(0, -0.3f), 1 - MathF.Exp(-9 * Time.Delta));
        }
    }
}
