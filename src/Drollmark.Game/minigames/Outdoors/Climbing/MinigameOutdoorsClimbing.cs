namespace MZ.Minigame;

/// <summary>
/// Climb a tree of random branches by tapping the node that lights up on the next one, to the top before the time runs out. A rival
/// climbs a tree of its own beside it, at its own pace, and the camera follows the climb upward.
/// </summary>
public sealed class MinigameOutdoorsClimbing : MiniGame
{
    private const int kFewestBranches = 5;
    private const int kMostBranches = 7;
    private const int kRivalsExtraBranches = 2;
    private const float kCameraReach = 0.3f;
    private const float kOutroJumpDelay = 0.15f;
    private const float kMostRivalPause = 0.7f;

    /// <summary>
    /// How far below the top of the view, as a share of the view's half-height, a node may be before the camera climbs for it. The
    /// climber lands in the upper half, and the camera is under way before it gets there.
    /// </summary>
    private const float kClimbMargin = 0.5f;

    public SceneObject spawnRoot = null!;
    public ClimbingCharacter character = null!;
    public ClimbingCharacter monkeyCharacter = null!;
    public required ScaledFloat warmupTime;
    public required ScaledFloat timeBufferPerBranch;

    /// <summary>Units a second, for both climbers.</summary>
    public float characterSpeed = 25;
    public float heightBetweenBranches;
    public float spawnX;
    public float nodeHeightOffset;
    public float cameraMoveSpeed;
    public float cameraHeightIncrement;
    public float monkeyWarmup;
    public float monkeyDelay;
    public float monkeyHeightBetweenBranches;
    public float monkeySpawnX;
    public float monkeyNodeHeightOffset;

    /// <summary>Each builds a branch with a <see cref="ClimbingBranch"/> on its root; each branch has at least one landing node.</summary>
    public Template[] branchTemplates = [];
    public Template[] monkeyBranchTemplates = [];

    /// <summary>Builds a <see cref="ClimbingIndicator"/> on its root.</summary>
    public Template nodeIndicator = null!;
    public TouchCamera touchCamera = null!;

    private List<Vector3> targetPoints = [];
    private List<Vector3> monkeyTargetPoints = [];
    private List<ClimbingIndicator> nodes = [];
    private float totalTime;
    private float totalDistance;
    private uint jumpCount;
    private int currentJumpHeight;
    private int monkeyJumpHeight = -1;
    private float cameraTargetHeight;
    private Vector3 initialCameraPos;
    private float timeOfMonkeyJump;
    private float outroJumpDelay;

    public IReadOnlyList<Vector3> TargetPoints => targetPoints;

    public IReadOnlyList<Vector3> MonkeyTargetPoints => monkeyTargetPoints;

    public IReadOnlyList<ClimbingIndicator> Nodes => nodes;

    public int CurrentJumpHeight => currentJumpHeight;

    private SceneObject cameraObject => touchCamera.Owner;

    public override float GetGameTime() => totalTime;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var position = cameraObject.Position;
        var target = position with { Y = cameraTargetHeight };
        if (Vector3.Distance(position, target) > kCameraReach)
            cameraObject.Position = position with { Y = Maths.MoveTowards(position.Y, cameraTargetHeight, cameraMoveSpeed * Time.Delta) };

        if (Time.Fixed > timeOfMonkeyJump && monkeyCharacter.ClimbingState == ClimbingCharacter.ClimingState.Idle)
            SetMonkeyJumpHeight(monkeyJumpHeight + 1);
    }

    public override void GameSucceeded()
    {
        base.GameSucceeded();
        outroJumpDelay = Time.Fixed + kOutroJumpDelay;
    }

    public override void GameFailed()
    {
        PostGameTime = 0;
        base.GameFailed();
    }

    /// <summary>Builds one tree: a branch a level, alternating sides but for at most one repeat in each group of three.</summary>
    public void GenerateWorld(
        SceneObject[] branches, float heightBetweenBranches, float spawnX, bool spawnNodes, float nodeHeightOffset,
        out List<Vector3> points, out List<ClimbingIndicator> indicators)
    {
        totalDistance = 0;
        (points, indicators) = ([], []);
        var side = ExtensionMethods.RandomBool();
        List<bool> repeats = [true, false, false, false];
        repeats.RandomizeList();
        for (var i = 0; i < branches.Length; i++)
        {
            var k = i % 3;
            if (k == 0)
                repeats.RandomizeList();

            var branch = branches[i];
            branch.Position = new Vector3(spawnX, i * heightBetweenBranches, 0);
            if (!repeats[k])
            {
                Mirror(branch, side);
                side = !side;
            }
            else
            {
                Mirror(branch, !side);
            }

            var point = branch.Require<ClimbingBranch>().GetTargetLocation() + new Vector3(0, nodeHeightOffset, 0);
            points.Add(point);
            if (spawnNodes)
            {
                var indicator = nodeIndicator.Spawn(spawnRoot, point).Require<ClimbingIndicator>();
                (indicator.OnClickedDelegate, indicator.touchCamera) = (NodeTapped, touchCamera);
                indicator.Hide();
                indicators.Add(indicator);
            }

            totalDistance += i == 0 ? 0 : Vector3.Distance(points[i - 1], point);
        }
    }

    /// <summary>A new array of branches, each built from a template drawn uniformly, with repetition.</summary>
    public SceneObject[] GetRandomBranches(int count, Template[] templates)
    {
        var branches = new SceneObject[count];
        for (var i = 0; i < count; i++)
            branches[i] = templates.GetRandomInArray().Spawn(spawnRoot);
        return branches;
    }

    public void SetCharacterJumpHeight(int height)
    {
        currentJumpHeight = height;
        if (height + 1 < nodes.Count)
            nodes[height + 1].Show();
        else if (state == MinigameStates.InPlay)
            GameSucceeded();
    }

    public void SetMonkeyJumpHeight(int height)
    {
        monkeyJumpHeight = height;
        if (height < monkeyTargetPoints.Count)
            monkeyCharacter.SetTargetLocation(monkeyTargetPoints[height]);
    }

    public void NodeTapped()
    {
        var next = targetPoints[currentJumpHeight + 1];
        character.SetTargetLocation(next);
        if (next.Y > ClimbThreshold())
            cameraTargetHeight += cameraHeightIncrement;
    }

    public void CharacterLanded() => SetCharacterJumpHeight(currentJumpHeight + 1);

    public void MonkeyLanded() => timeOfMonkeyJump = Time.Fixed + monkeyDelay + Rng.Range(0, kMostRivalPause);

    /// <summary>A node above this height makes the camera climb.</summary>
    public float ClimbThreshold() => cameraObject.Position.Y + (touchCamera.camera!.OrthographicSize * kClimbMargin);

    protected override void InitGame()
    {
        jumpCount = (uint)Math.Min((int)MathF.Floor(0.5f * GameStateManager.Instance.Difficulty) + kFewestBranches, kMostBranches);
        GenerateWorld(GetRandomBranches((int)jumpCount, branchTemplates), heightBetweenBranches, spawnX, true, nodeHeightOffset, out targetPoints, out nodes);
        GenerateWorld(
            GetRandomBranches((int)jumpCount + kRivalsExtraBranches, monkeyBranchTemplates), monkeyHeightBetweenBranches, monkeySpawnX, false,
            monkeyNodeHeightOffset, out monkeyTargetPoints, out _);

        ScaleToDifficulty(warmupTime, timeBufferPerBranch);
        totalTime = warmupTime.CurrentVal + MathF.Floor(totalDistance / characterSpeed) + (timeBufferPerBranch.CurrentVal * (jumpCount - 1));

        character.Owner.Position = targetPoints[0];
        character.OnCharacterLandedDelegate += CharacterLanded;
        character.Init(this, characterSpeed, spawnX);
        monkeyCharacter.Owner.Position = monkeyTargetPoints[0];
        monkeyCharacter.OnCharacterLandedDelegate += MonkeyLanded;
        monkeyCharacter.Init(this, characterSpeed, monkeySpawnX);
        timeOfMonkeyJump = Time.Fixed + monkeyWarmup;
        cameraTargetHeight = cameraObject.Position.Y;
        SetCharacterJumpHeight(0);
        initialCameraPos = cameraObject.Position;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (bIsVictory && state == MinigameStates.PostGameDelay && Time.Fixed > outroJumpDelay)
        {
            var position = character.Owner.Position;
            character.SetTargetLocation(new Vector3(spawnX, cameraObject.Position.Y + cameraHeightIncrement, position.Z));
        }
    }

    protected override void ShowOutroVictory()
    {
        base.ShowOutroVictory();
        cameraObject.Position = initialCameraPos;
    }

    protected override void ShowOutroDefeat()
    {
        base.ShowOutroDefeat();
        cameraObject.Position = initialCameraPos;
    }

    /// <summary>A branch's local x scale is negated to put it on the trunk's other side.</summary>
    private static void Mirror(SceneObject branch, bool mirrored) =>
        branch.LocalScale = branch.LocalScale with { X = Math.Abs(branch.LocalScale.X) * (mirrored ? -1 : 1) };
}
