/*
 * Builds the climbing scene: Build adds the minigame with its tuning, lays out camera, scenery and
 * trees, then hands over the two climbers and the outro clips. Branches and nodes are not placed
 * here; the bough methods and Node are templates that the game spawns under spawnRoot once it has
 * worked out how many levels there are. Each climber is a holder with an Animator and a
 * ClimbingCharacter, linked by the bool "IsJumping". The glider and the faller are separate hidden
 * figures that replace the climber in the outros.
 */
namespace Drollmark.Game.Minigames;

/// <summary>Two trees in a wood: the climber's, and beside it the one that a clockwork monkey races up.</summary>
internal static class ClimbingTemplate
{
    private const float StartHeight = 2.5f;
    private const float TrunkX = -1.9f;
    private const float RivalTrunkX = 3.7f;
    private const float BranchGap = 1.55f;
    private const float RivalBranchGap = 1.2f;
    private const float TrunkPiece = 1.58f;
    private const float RivalTrunkPiece = 1.22f;
    /// <summary>
    /// Measured from the tree's foot at -0.45, so it ends at 10.75. That has to clear the highest
    /// boughs: 6 gaps of 1.55 make 9.3 for the climber's seven branches, and 8 gaps of 1.2 make 9.6
    /// for the rival's nine.
    /// </summary>
    private const float TreeHeight = 11.2f;
    private const float ClimberScale = 0.65f;

    /// <summary>The hills go down a third as fast as the trees while the camera climbs.</summary>
    private const float FarDepth = 0.7f;
    private const float HillsHeight = 3;

    /// <summary>Just over the top of the view, once the camera is back at the foot of the trees.</summary>
    private const float HighestFall = 6.6f;

    /// <summary>In the bush at the foot of the tree, head and shoulders out of it.</summary>
    private static readonly Vector2 Landing = new(-5.1f, -0.55f);

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Climbing/forest");

    [Resource("Minigames/Outdoors/Outdoors_Climbing")]
    private static void Build(SceneObject root)
    {
        // The camera's step is the same constant as the branch gap, so one climb of the camera
        // makes up for one level. The winner's last leap starts 0.15 seconds after success, within
        // the post-game delay, so PostGameTime has to be longer than that.
        var game = root.Add(new MinigameOutdoorsClimbing
        {
            warmupTime = new(2, 1.2f, 0.8f),
            timeBufferPerBranch = new(0.7f, 0.45f, 0.4f),
            characterSpeed = 7,
            heightBetweenBranches = BranchGap,
            spawnX = TrunkX,
            nodeHeightOffset = 0.12f,
            cameraMoveSpeed = 5,
            cameraHeightIncrement = BranchGap,
            monkeyWarmup = 2,
            monkeyDelay = 0.15f,
            monkeyHeightBetweenBranches = RivalBranchGap,
            monkeySpawnX = RivalTrunkX,
            monkeyNodeHeightOffset = 0.08f,
            branchTemplates = [LongBough, ShortBough, ForkedBough],
            monkeyBranchTemplates = [Twig, ForkedTwig],
            nodeIndicator = Node,
            PostGameTime = 0.8f,
            audioGameStart = "Climbing_Birds",
        });
        var stage = new Stage(game, "Order_Climbing", Control.Click);
        // InitGame reads the camera's height and passes the camera to each node for its tap test,
        // so it has to be set by then.
        game.touchCamera = stage.TouchCamera;
        stage.RingsOnMisses();
        var camera = stage.Camera.Owner;
        camera.LocalPosition = new Vector3(0, StartHeight, -10);
        // A child of the camera, so the sky stays still in the view while the camera climbs.
        camera.Place(Art["sky"], 0, 0).Ordered(-1000);
        var far = root.AddChild("Far").Ordered(-900);
        far.Place(Art["hills"]);
        far.Place(Art["cloud"], -3.6f, 2.4f).Drifting(0.12f);
        far.Place(Art["cloud"], 2.4f, 3.4f).Scaled(0.7f).Drifting(0.08f);
        // When the camera rises 3 units, from 2.5 to 5.5, the hills rise 2.1, from 3 to 5.1, and
        // so sink only 0.9 in the view. The height is worked out afresh each frame, so the hills
        // also return when the outro puts the camera back.
        root.EachFrame(() => far.XY = new Vector2(0, HillsHeight + ((camera.XY.Y - StartHeight) * FarDepth)));

        AddTree(root, TrunkX, "trunk", TrunkPiece, 1);
        AddTree(root, RivalTrunkX, "trunk-thin", RivalTrunkPiece, 0.75f);
        root.Place(Art["ground"], 0, 0.25f).Ordered(-5);
        var bush = root.Place(Art["bush"], -5.2f, -0.5f).Ordered(30);
        root.Place(Art["bush"], 5.9f, -0.7f).Scaled(0.8f).Ordered(30);
        game.spawnRoot = root.AddChild("Grown").Ordered(2);

        var (climber, toy) = AddClimber(root);
        game.character = climber;
        game.monkeyCharacter = AddMonkey(root);
        var nest = root.Place(Art["nest"]).Ordered(3);
        nest["acorn"].Bobbing(0.04f, 0.8f);
        // The top landing place is random and known only after InitGame has built the tree, so the
        // nest cannot be placed during Build.
        stage.On(MinigameStates.ShowingIntro, () => nest.At(game.TargetPoints[^1].XY));

        stage.UntilResult(() => toy.Mood = game.state == MinigameStates.InPlay && game.GetTimeRemainingRatio() < 0.3f ? Mood.Alarm : Mood.Strain);
        stage.On(MinigameStates.Success, () => toy.Act(Mood.Cheer, Move.Jump));
        stage.On(MinigameStates.Fail, () =>
        {
            toy.Act(Mood.Alarm, Move.Fall);
            foreach (var node in game.Nodes)
                node.Owner.SetActive(false);
        });
        stage.Win(Glide(root, climber.Owner, game.monkeyCharacter.Owner));
        stage.Lose(Tumble(root, climber.Owner, game.monkeyCharacter.Owner, bush));
    }

    /// <summary>A trunk from the ground to the top, piece by piece, with its crown.</summary>
    private static void AddTree(SceneObject root, float x, string piece, float pieceHeight, float scale)
    {
        var tree = root.AddChild("Tree").At(x, -0.45f).Ordered(0);
        tree.Place(Art["roots"], 0, 0.05f).Scaled(scale);
        // The last piece starts below TreeHeight and may reach past it: pieces of 1.58 start at 0
        // to 11.06, eight in all, and pieces of 1.22 at 0 to 10.98, ten in all.
        for (var height = 0f; height < TreeHeight; height += pieceHeight)
            tree.Place(Art[piece], 0, height);
        tree.Place(Art["crown"], 0, TreeHeight + 0.6f).Scaled(scale).Swaying(2, 3);
    }

    private static (ClimbingCharacter Climber, Toy Toy) AddClimber(SceneObject root)
    {
        var holder = root.AddChild("Climber").Ordered(20);
        var toy = holder.Toy(CharacterType.Sprinkle, 0, 0, ClimberScale).Act(Mood.Strain);
        var anim = holder.Add<Animator>();
        anim.OnBool("IsJumping", jumping => toy.Move = jumping ? Move.Jump : Move.Stand);
        // The component sits on the holder, so turning to face the trunk flips the holder's x
        // scale and leaves the toy's own scale alone. Rise gives 0.875 of the height at half the
        // time and exactly 1 at the end, as jumpCurve requires.
        var climber = holder.Add(new ClimbingCharacter { anim = anim, jumpCurve = Rise });
        return (climber, toy);
    }

    private static ClimbingCharacter AddMonkey(SceneObject root)
    {
        var holder = root.AddChild("Monkey").Ordered(20);
        var monkey = holder.Place(Art["monkey"], 0, 0).Scaled(0.9f);
        monkey["tail"].Swaying(12, 0.6f);
        monkey.WindUpKey(-0.45f, 0.45f).Scaled(0.5f).SetSiblingIndex(0);
        var anim = holder.Add<Animator>();
        // ClimbingCharacter sets the bool at takeoff and clears it on landing; this state and the
        // next each need their transition, or the monkey would stay in one pose.
        anim.State("Perched", Clip.Loop(0.6f).Swing(monkey["head"], (0.3f, 8), (0.6f, 0))).When("IsJumping", true, "Leaping");
        anim.State("Leaping", Clip.Loop(0.3f).Squash(monkey, (0.15f, 0.9f, 1.15f), (0.3f, 1, 1))).When("IsJumping", false, "Perched");
        return holder.Add(new ClimbingCharacter { anim = anim, jumpCurve = Rise });
    }

    /// <summary>Up fast and settling on the landing, as a leap does.</summary>
    private static float Rise(float share) => 1 - MathF.Pow(1 - Maths.Clamp01(share), 3);

    /// <summary>
    /// Landings are offsets from the trunk's centre, and mirroring the bough negates their x: 1.2
    /// lands at -0.7 on the right of the climber's trunk or at -3.1 on the left.
    /// </summary>
    private static void LongBough(SceneObject root) => Bough(root, "bough-long", new(1.2f, 0), new(1.9f, 0));

    /// <summary>
    /// The type is spelled out because a lone new(...) would be taken for the whole params array,
    /// not for one element.
    /// </summary>
    private static void ShortBough(SceneObject root) => Bough(root, "bough-short", new Vector2(1.15f, 0));

    private static void ForkedBough(SceneObject root) => Bough(root, "bough-fork", new(1, 0), new(1.85f, 0.3f));

    private static void Twig(SceneObject root) => Bough(root, "twig-a", new Vector2(1, 0));

    private static void ForkedTwig(SceneObject root) => Bough(root, "twig-b", new(0.8f, 0), new(1.25f, 0.22f));

    private static void Bough(SceneObject root, string art, params Vector2[] landings)
    {
        root.Place(Art[art], 0, 0);
        // The landing places are children of the branch root, so they follow when the game moves
        // and mirrors it; the game reads their world positions only after that.
        root.Add(new ClimbingBranch { nodeLocs = [.. landings.Select(landing => root.AddChild("Landing").At(landing))] });
    }

    /// <summary>The mark on the next landing place: it pulses until tapped, then pops.</summary>
    private static void Node(SceneObject root)
    {
        // ClimbingIndicator requires this circle on its own owner and tests presses against it, so
        // the radius sets the tappable area, whatever the size of the drawing.
        root.Ordered(25).Add(new CircleCollider2D { Radius = 0.6f });
        var mark = root.Place(Art["node"], 0, 0.05f);
        var (anim, indicator) = (root.Add<Animator>(), root.Add<ClimbingIndicator>());
        indicator.anim = anim;
        // The fade key at 0 restores full opacity, which "Pop" takes down to 0.
        anim.State("Shown", Clip.Loop(0.6f).Scale(mark, (0, 1), (0.3f, 1.12f), (0.6f, 1)).Fade(mark, (0, 1)));
        anim.State("Pop", new Clip(0.25f).Scale(mark, (0.25f, 1.6f, Ease.Out)).Fade(mark, (0.25f, 0)).AtEnd(indicator.OnTapAnimOver)).On("Pop");
    }

    /// <summary>Off the top of the tree and down again under an umbrella, past the monkey, to a landing at its foot.</summary>
    private static Clip Glide(SceneObject root, SceneObject climber, SceneObject monkey)
    {
        var glider = root.AddChild("Glider").At(-4.4f, 7.5f).Ordered(40).Hidden();
        glider.Place(Art["umbrella"], 0, 1.35f).Swaying(8, 0.8f);
        var toy = glider.Toy(CharacterType.Sprinkle, 0, 0, ClimberScale).Act(Mood.Cheer, Move.Wave);
        // The sideways shifts end at 0 at 1.3 seconds, just as the fall ends, so the glider
        // touches down at x -4.4, where it started.
        return new Clip(1.9f).Hide(0, climber).Show(0, glider).Sound(0, "Climbing_Whistle")
            .Move(glider, (1.3f, -4.4f, -0.4f, Ease.Out)).Shift(glider, (0.4f, 0.5f, 0), (0.8f, -0.4f, 0), (1.3f, 0, 0))
            .Act(1.3f, toy, Mood.Cheer, Move.Dance).Bump(1.3f, glider, 0.2f).Sound(1.3f, "Toy_Cheer").Burst(1.35f, toy.Hat, Effects.Stars)
            .Shake(1.4f, monkey).Sound(1.4f, "Climbing_Chatter");
    }

    /// <summary>Time is up and the bough gives: down he comes, twig and all, into the bush by the tree.</summary>
    private static Clip Tumble(SceneObject root, SceneObject climber, SceneObject monkey, SceneObject bush)
    {
        const float gives = 0.4f, lands = gives + 0.7f;
        var faller = root.AddChild("Faller").At(-1, 7.5f).Ordered(25).Hidden();
        faller.Place(Art["twig"], 0.2f, 0.3f).Turned(30);
        var toy = faller.Toy(CharacterType.Sprinkle, 0, 0, ClimberScale).Act(Mood.Alarm, Move.Fall);
        // Shared by the two callbacks below. The clip is built before the climb, so the starting
        // point can be read only when the bough gives, and it has to be set before the fall begins
        // to interpolate from it. A climber at height 9.42 would start at 9.72, which is cut to
        // 6.6; one at 3 starts at 3.3.
        var from = Vector2.Zero;
        return new Clip(2.1f).Sound(0, "Climbing_Crack")
            .At(gives, () => faller.XY = from = new Vector2(climber.XY.X, Math.Min(climber.XY.Y + 0.3f, HighestFall)))
            .Hide(gives, climber).Show(gives, faller).Sound(gives, "SlideDown")
            .During(gives, lands, share => faller.XY = Vector2.Lerp(from, Landing, share), Ease.In)
            .Turn(faller, Key.Hold(gives), (lands, 360, Ease.Linear))
            .Sound(lands, "Crash").Quake(lands, 0.15f).Burst(lands, bush, Effects.Dust, 1.3f).Break(lands, toy).Burst(lands, toy.Head, Effects.Cogs)
            .Bump(lands, bush, 0.3f).Sound(lands + 0.35f, "Climbing_Chatter").Shake(lands + 0.35f, monkey);
    }

    private static Clip Shake(this Clip clip, float time, SceneObject thing) => clip.At(time, () => thing.Shake(0.08f, 0.6f));
}
