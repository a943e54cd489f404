/*
 * Builds a tapping game in which targets are touched in a fixed order while one shared ball flies
 * to each of them. Build makes the scenery, kicker and ball, then one layout per difficulty, and
 * gives the layouts to MiniGameRioFootball. A tap reports its target to the game; the target's
 * animator holds the pass that plays on the "Touched" trigger. Marks follows the game's current
 * target each frame to show who is next. The list of all toys is shared by the layouts and by the
 * end clips, which animate everyone in it.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A kick-about on the beach: the ball goes from teammate to teammate, each in turn, and then into the goal.</summary>
internal static class FootballTemplate
{
    private const float ToyScale = 0.85f;
    private const float BallRadius = 0.22f;
    /// <summary>
    /// Both the flight and the receiver's reactions are timed from this, so they stay in step when
    /// it changes.
    /// </summary>
    private const float PassTime = 0.32f;

    private static readonly Vector2 Kicker = new(-5.1f, -2.55f);
    private static readonly Vector2 GoalMouth = new(4.9f, -1.25f);

    /// <summary>Where the teammates stand, layout by layout; the goal comes after the last of them.</summary>
    private static readonly Vector2[][] Layouts =
    [
        [new(-2.1f, -1.6f), new(1, -2.95f)],
        [new(-2.8f, -2.95f), new(-0.5f, -1.55f), new(2.1f, -2.85f)],
        [new(-3.2f, -1.5f), new(-1.4f, -3.05f), new(0.5f, -1.5f), new(2.5f, -2.95f)],
    ];

    /// <summary>
    /// AddLayout wraps round this list, so a layout with more than four teammates would repeat
    /// characters.
    /// </summary>
    private static readonly CharacterType[] Team =
        [CharacterType.Whisk, CharacterType.Teacup, CharacterType.Radio, CharacterType.Pepper];

    private static Drawing Art => Drawing.Load("minigames/Rio/Football/beach");

    [Resource("Minigames/Rio/Rio_Football")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameRioFootball
        {
            TotalGameTime = new(5.5f, 3.2f, 2.3f),
            PostGameTime = 0.45f,
            audioTouchSuccess = "Football_Kick",
            audioGameStart = "Football_Surf",
        });
        var stage = new Stage(game, "Order_Football", Control.Click);
        game.touchCamera = stage.TouchCamera;
        stage.RingsOnMisses();
        stage.Backdrop(Art["beach"]);
        root.Place(Art["cloud"]).Drifting(0.15f);
        root.Place(Art["cloud"], 3.2f, 2.9f).Scaled(0.7f).Drifting(0.1f);
        root.Place(Art["palm"]).Swaying(1.5f, 3);
        root.Place(Art["umbrella"]);
        root.Place(Art["cooler"]);
        var goal = root.Place(Art["goal"]).Scaled(1.3f).Ordered(2);

        var kicker = root.Toy(CharacterType.Kettle, Kicker.X, Kicker.Y, ToyScale).Act(Mood.Idle);
        kicker.Owner.Ordered(10);
        // The ball's centre is one radius above the kicker's foot level, and its shadow one radius
        // below the centre, so it appears to rest on the sand.
        var ball = root.AddChild("Ball").At(Kicker.X + 0.75f, Kicker.Y + BallRadius).Ordered(40);
        var ballShadow = ball.Shadow(0, -BallRadius, 0.45f);
        ball.Place(Art["ball"], 0, 0);

        // The kicker must stay first: WashedAway picks him out as everyone[0].
        List<Toy> everyone = [kicker];
        // The spread runs the Select at once, so the list holds the kicker and all 2 + 3 + 4
        // teammates before the next lines use it. The order of Layouts decides which is easy,
        // medium and hard.
        SceneObject[] layouts = [.. Layouts.Select((spots, index) => AddLayout(game, root, ball, goal, spots, everyone, index))];
        (game.easyTouchObjectsHierarchy, game.mediumTouchObjectsHierarchy, game.hardTouchObjectsHierarchy) = (layouts[0], layouts[1], layouts[2]);
        everyone.ForEach(toy => toy.Watches = ball);

        stage.On(MinigameStates.InPlay, () => kicker.Act(Mood.Strain));
        // A clip of no length, used only to fire its sound and its change of mood at time 0.
        stage.On(MinigameStates.Fail, new Clip(0).Sound(0, "Football_Whistle").At(0, () => everyone.ForEach(toy => toy.Act(Mood.Worry))));
        stage.Win(Goal(goal, ball, everyone));
        // The shadow is hidden at 0.5, the moment the wave lifts the ball, and is added here
        // because WashedAway is not given it.
        stage.Lose(WashedAway(root, ball, everyone).Hide(0.5f, ballShadow));
    }

    /// <summary>One layout: a teammate on each spot, then the goal, in the order of the passes.</summary>
    private static SceneObject AddLayout(
        MiniGameRioFootball game, SceneObject root, SceneObject ball, SceneObject goal, Vector2[] spots, List<Toy> everyone, int index)
    {
        var layout = root.AddChild($"Layout{index}");
        foreach (var (i, spot) in spots.Index())
        {
            var mate = layout.Toy(Team[i % Team.Length], spot.X, spot.Y, ToyScale).Act(Mood.Idle);
            // Toys lower on the screen are nearer and drawn in front: y -1.6 gives 30 + 4 = 34 and
            // y -2.95 gives 38. The lowest spot, -3.05, gives 39, still behind the ball at 40.
            mate.Owner.Ordered(30 - (int)(spot.Y * 3));
            if (spot.X > 0)
                mate.Owner.Mirrored();
            everyone.Add(mate);
            // The ball arrives on the side the toy faces, towards the middle of the beach: the
            // mate at (1, -2.95) gets it at (0.55, -2.73).
            var receives = spot + new Vector2(spot.X > 0 ? -0.45f : 0.45f, BallRadius);
            // The offset has no x part, so mirroring the toy does not shift its target.
            var target = AddTarget(game, mate.Owner, new Vector2(0, 0.95f), 0.85f);
            Waiting(target).State("Touched", Pass(ball, () => receives).Act(0, mate, Mood.Cheer, Move.Reach)
                .Act(PassTime, mate, Mood.Idle).Bump(PassTime, mate.Owner, 0.15f)).On("Touched");
            Marks(game, target.Get<TouchableObject>()!, mate.Owner, mate);
        }

        // The goal's target is made after the teammates' because the order of creation is the
        // order of the passes.
        var shot = AddTarget(game, layout, GoalMouth, 1);
        Waiting(shot).State("Touched", Pass(ball, () => GoalMouth + new Vector2(0.1f, -0.65f))
            .Squash(goal["net"], (PassTime, 1, 1), (PassTime + 0.1f, 1.15f, 0.95f, Ease.Out), (PassTime + 0.4f, 1, 1, Ease.Overshoot))
            .Sound(PassTime, "Football_Net")).On("Touched");
        Marks(game, shot.Get<TouchableObject>()!, shot, null);
        return layout;
    }

    private static SceneObject AddTarget(MiniGameRioFootball game, SceneObject parent, Vector2 at, float radius)
    {
        var target = parent.AddChild("Target").At(at).Add(new CircleCollider2D { Radius = radius }).Owner;
        // With the animation trigger off, a tap by itself plays nothing; it passes the target to
        // the game.
        target.Add(new TouchableObject { callAnimTriggerOnInteract = false, OnInteracted = () => game.ObjectTouched(target) });
        return target;
    }

    /// <summary>The one who is to have the ball next waves, with a ring on the sand at their feet and a pennant over them.</summary>
    private static void Marks(MiniGameRioFootball game, TouchableObject target, SceneObject owner, Toy? mate)
    {
        // A toy's origin is at its feet, but the goal's target is centred on the goal mouth, so
        // its ring has to be lowered by 0.95 to lie on the sand.
        var feet = mate is null ? new Vector2(0, -0.95f) : Vector2.Zero;
        var halo = owner.AddChild("Halo").Hidden();
        halo.Place(Art["halo"], feet.X, feet.Y).Ordered(-5).Pulsing(0.08f, 0.5f);
        halo.Place(Art["pennant"], 0, mate is null ? 1.55f : 2.45f).Bobbing(0.12f, 0.5f);
        // This runs on the owner and not on the halo, because the halo is switched off whenever
        // its turn is not next.
        owner.EachFrame(() =>
        {
            var next = game.state == MinigameStates.InPlay && game.currentTouchObject == target;
            halo.SetActive(next);
            // Poses are forced only during play; afterwards the win and lose clips are free to set
            // their own.
            if (mate is not null && game.state == MinigameStates.InPlay)
                mate.Move = next ? Move.Wave : Move.Stand;
        });
    }

    /// <summary>An animator that stays still until it is triggered.</summary>
    private static Animator Waiting(SceneObject target)
    {
        var animator = target.Add<Animator>();
        animator.State("Waiting");
        return animator;
    }

    /// <summary>
    /// The extra 0.5 leaves room for what follows the landing; the longest reaction, the net's
    /// spring, ends 0.4 after it.
    /// </summary>
    private static Clip Pass(SceneObject ball, Func<Vector2> to) => new Clip(PassTime + 0.5f)
        .Fly(ball, 0, PassTime, to, arc: 1.1f).Turn(ball, (PassTime, -540, Ease.Out)).Bump(PassTime, ball, 0.3f);

    /// <summary>The net bulges, the team piles on in a dance, and the ball rolls back out to the kicker's feet.</summary>
    private static Clip Goal(SceneObject goal, SceneObject ball, List<Toy> everyone)
    {
        // The ball is left alone until 0.6, well after the shot's flight of 0.32, and then rolls
        // out to (4.1, -1.98), in front of the goal.
        var clip = new Clip(1.6f).Sound(0, "Applause").Burst(0, goal, Effects.Confetti, 1.4f).Burst(0.5f, goal["net"], Effects.Confetti)
            .Squash(goal["net"], (0.15f, 1.1f, 0.96f), (0.3f, 1, 1, Ease.Overshoot))
            .Move(ball, Key.Hold(0.6f), (1.4f, GoalMouth.X - 0.8f, -2.2f + BallRadius, Ease.Out)).Turn(ball, Key.Hold(0.6f), (1.4f, 400));
        // The delay grows along the whole list, across layouts: the kicker starts at 0, the easy
        // pair at 0.05 and 0.1, and the four of the hard layout from 0.3 to 0.45.
        foreach (var (i, toy) in everyone.Index())
            clip.Act(0.05f * i, toy, Mood.Cheer, Move.Dance).Burst(0.3f + (0.05f * i), toy.Hat, Effects.Hearts, 0.6f);
        return clip;
    }

    /// <summary>Out of time, and out of luck: the surf runs up the sand and takes the ball out to sea.</summary>
    private static Clip WashedAway(SceneObject root, SceneObject ball, List<Toy> everyone)
    {
        // Order 60 puts the wave in front of the ball and the toys. It waits off the left edge,
        // covers the beach at 0.55 and is back there at 1.8.
        var wave = root.Place(Art["wave"], -14, -2).Ordered(60).Hidden();
        var clip = new Clip(1.9f).Show(0, wave).Sound(0, "Football_Wave")
            .Move(wave, (0.55f, 0, -2, Ease.Out), (1.3f, 0.4f, -2.2f), (1.8f, -14, -2, Ease.In))
            .Sound(0.5f, "Splash").Burst(0.5f, ball, Effects.Splash, 1.3f)
            .Move(ball, Key.Hold(0.5f), (1.6f, 2.8f, 0.05f, Ease.Out)).Scale(ball, Key.Hold(0.5f), (1.6f, 0.6f));
        // The first toy wobbles at 0.45, just before the water reaches the ball at 0.5. The ball
        // then shrinks to 0.6 as it drifts up the screen, which reads as distance.
        foreach (var (i, toy) in everyone.Index())
            clip.Act(0.45f + (0.04f * i), toy, Mood.Alarm, Move.Wobble).Bump(0.5f + (0.04f * i), toy.Owner, 0.2f);
        return clip.Act(1.3f, everyone[0], Mood.Broken, Move.Sit);
    }
}
