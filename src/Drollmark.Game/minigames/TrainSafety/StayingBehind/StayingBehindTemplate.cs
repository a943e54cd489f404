/*
 * Builds the platform scene and ties it to its minigame. Build fills in the settings, calls
 * Commuter for each of the cast, and gives the game a train animator whose clip calls back as the
 * train reaches each commuter. Commuter turns the Footing table into named standing and stepping
 * states, and passes a touch on to StepBackward. Game and scene meet through state and trigger
 * names, so a name changed on one side alone breaks the link. The win and lose clips belong to the
 * stage and reuse the same train and guard.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A station platform with a yellow line near its edge; commuters with their noses in their papers, a guard with a whistle.</summary>
internal static class StayingBehindTemplate
{
    private const float TrainHeight = -1.5f;
    private const float TrainFrom = 14;
    /// <summary>
    /// Both the length of the passing clip and the scale for the moments of impact, so the two stay
    /// in step when it changes.
    /// </summary>
    private const float TrainPass = 1.3f;

    /// <summary>Where a commuter's feet are at each step from the start: behind the line, on it, past it, at the edge.</summary>
    private static readonly float[] Footing = [0.35f, -0.2f, -0.75f, -1.25f];

    private static Drawing Art => Drawing.Load("minigames/TrainSafety/StayingBehind/platform");

    [Resource("Minigames/TrainSafety/TrainSafety_StayingBehind")]
    private static void Build(SceneObject root)
    {
        // Each Min stays below the Max in the same place, as 0.25 against 0.6 in the third, so the
        // pauses keep a proper range at each level.
        var game = root.Add(new MinigameTrainSafetyStayingBehind
        {
            TotalGameTime = new(6, 6.5f, 7),
            PostGameTime = 0.7f,
            audioGameStart = "StayingBehind_Hum",
            initialIdleDelayMin = new(0.8f, 0.4f, 0.25f),
            initialIdleDelayMax = new(1.8f, 1, 0.6f),
            idleDelayMin = new(1.3f, 0.7f, 0.4f),
            idleDelayMax = new(2.2f, 1.2f, 0.6f),
            animSpeed = new(1, 1.6f, 2.8f),
        });
        var stage = new Stage(game, "Order_StayingBehind", Control.Click, TitleCard.Bottom);
        stage.RingsOnMisses();
        stage.Backdrop(Art["platform"]);
        root.Place(Art["clock"])["hand"].Spinning(-60);
        root.Place(Art["bench"]);
        root.Place(Art["sign"]);
        var guard = root.Toy(CharacterType.Ringer, -5.8f, 0.45f, 0.65f).Act(Mood.Idle);

        (string Name, CharacterType Who, float X)[] cast = [("Ada", CharacterType.Kettle, -3.9f), ("Bram", CharacterType.Toasty, -1.3f), ("Cleo", CharacterType.Tinny, 1.3f), ("Dov", CharacterType.Bulb, 3.9f)];
        game.commuters = Array.ConvertAll(cast, one => Commuter(root, one.Name, one.Who, one.X));
        // Sorted above the train's 40, so the train does not cover it.
        game.bloodSplat = root.Place(Art["oil"]).Ordered(45);

        var train = root.Place(Art["train"]).At(TrainFrom, TrainHeight).Ordered(40);
        game.trainAnimator = train.Add<Animator>();
        game.trainAnimator.State("Away");
        // The motion has to be linear: the impact times below assume an even speed over the 28
        // units from 14 to -14.
        var pass = new Clip(TrainPass).Sound(0, "StayingBehind_Train")
            .Move(train, (0, TrainFrom, TrainHeight), (TrainPass, -TrainFrom, TrainHeight, Ease.Linear)).AtEnd(game.ShowDeathIdleAnims);
        // The train comes from the right, so the last of the cast is reached first: Dov at x 3.9
        // after (14 - 8.5) / 28 * 1.3, about 0.26 seconds, and Ada at -3.9 after about 0.62.
        foreach (var (name, _, x) in cast)
        {
            // When the front of the train, half its length ahead of its middle, reaches the commuter.
            var reaches = (TrainFrom - (x + 4.6f)) / (2 * TrainFrom) * TrainPass;
            pass.At(reaches, () => game.ShowDeathAnim(name));
        }

        game.trainAnimator.State("Pass", pass).On("Train");

        stage.UntilResult(() =>
        {
            // On a tie MaxBy keeps the first, so the guard looks at Ada while nobody has moved.
            // The cast is never empty, hence no null.
            var nearest = game.commuters.MaxBy(one => one.currentStep)!;
            // The touch area hangs on the moving figure, so the guard's eyes follow the steps.
            guard.Watches = nearest.touchableObject.Owner;
            guard.Mood = nearest.currentStep switch { 0 => Mood.Idle, 1 => Mood.Worry, _ => Mood.Alarm };
        });
        // The commuters jump at 1.1 seconds, just as the train comes to rest. They are found
        // through the child name "Figure", which Commuter gives.
        stage.Win(new Clip(1.6f)
            .Sound(0, "StayingBehind_Arrive").Move(train, (0, TrainFrom, TrainHeight), (1.1f, 0.8f, TrainHeight, Ease.Out))
            .Act(0.9f, guard, Mood.Cheer, Move.Dance)
            .At(1.1f, () => Array.ForEach(game.commuters, one => one.Owner["Figure"].Require<Toy>().Act(Mood.Cheer, Move.Jump))));
        stage.Lose(new Clip(1.8f).Act(0, guard, Mood.Alarm, Move.Jump).Sound(0, "StayingBehind_Whistle").Quake(0.5f).Act(1.2f, guard, Mood.Broken));
    }

    /// <summary>
    /// The place holds x and stays put; the figure inside it moves, so the walking clips can keep x
    /// at 0. The touch area is a child of the figure and walks with it.
    /// </summary>
    private static StayingBehindCommuter Commuter(SceneObject root, string name, CharacterType who, float x)
    {
        var place = root.AddChild(name).At(x, 0);
        // Placed at the last footing, outside the figure, so it stays at the edge when the figure
        // is thrown.
        var pool = place.Place(Art["pool"]).At(0, Footing[^1]).Hidden();
        var self = place.AddChild("Commuter");
        var figure = self.AddChild("Figure").At(0, Footing[0]);
        var toy = figure.BecomeToy(who);
        toy.Figure.Scaled(0.75f);
        toy.RightArm.Slot.Place(Art["paper"]).Scaled(0.8f);
        toy.Act(Mood.Idle);
        var touch = figure.AddChild("Touch").At(0, 0.75f);
        touch.Add(new BoxCollider2D { Size = new(1.2f, 1.8f) });

        // Made before the touch area, because the touch handler below calls back into it.
        var commuter = self.Add(new StayingBehindCommuter { animator = self.Add<Animator>(), bloodPool = pool });
        commuter.touchableObject = touch.Add(new TouchableObject
        {
            onlyTriggerInPlay = true,
            callAnimTriggerOnInteract = false,
            interactSound = "StayingBehind_Whistle",
            OnInteracted = () =>
            {
                commuter.StepBackward();
                figure.Bump(0.25f);
            },
        });

        var animator = commuter.animator;
        animator.OnBool("StepForward", on => toy.Move = on ? Move.Walk : Move.Stand);
        // Stepping back changes the mood as well, and the end of it restores Idle; stepping
        // forward leaves the mood alone.
        animator.OnBool("StepBackward", on => toy.Act(on ? Mood.Alarm : Mood.Idle, on ? Move.Walk : Move.Stand));
        animator.State("Idle_1", Standing(figure, 1));
        animator.State("Idle_2", Standing(figure, 2));
        // Step n leads from Footing[n - 1] to Footing[n]: Step_1 from 0.35 to -0.2, Step_3 from
        // -0.75 to -1.25. A longer table makes more steps by itself.
        for (var step = 1; step < Footing.Length; step++)
        {
            var (from, to) = (Footing[step - 1], Footing[step]);
            animator.State($"Step_{step}", new Clip(0.6f)
                .Move(figure, (0, 0, from), (0.6f, 0, to, Ease.Smooth)).Scale(figure, (0, Depth(step - 1)), (0.6f, Depth(step), Ease.Smooth))
                .At(0, commuter.OnBeginStep).Sound(0.3f, "StayingBehind_Step")).SpeedFrom("Speed");
        }

        // The figure flies seven units to the left, the way the train runs, with one and a half
        // turns. A clip begun at Ada's impact ends at about 1.22 seconds, before the pass is over
        // at 1.3.
        animator.State("Death", new Clip(0.6f)
            .At(0, () => toy.Break(apart: true)).Burst(0, place, Effects.Cogs)
            .Fly(figure, 0, 0.6f, () => new Vector2(x - 7, 2.5f), arc: 1).Turn(figure, (0.6f, 540))).On("Death");
        animator.State("DeathIdle").On("DeathIdle");
        return commuter;
    }

    /// <summary>At a position, numbered from 1 at the start, with a sway as the commuter reads.</summary>
    private static Clip Standing(SceneObject figure, int position) => Clip.Loop(2.4f)
        .Move(figure, (0, 0, Footing[position - 1])).Scale(figure, (0, Depth(position - 1)))
        .Swing(figure, (1.2f, 3), (2.4f, 0));

    // A commuter nearer the edge is nearer the camera too.
    private static float Depth(int step) => 1 + (0.06f * step);
}
