namespace MZ.Minigame;

/// <summary>
/// The bell has gone and the whole school charges down the hallway. The runner ahead of the pack dodges what lies in its rows until the
/// time is up; anything it trips on lets the stampede run it over.
/// </summary>
public sealed class MinigameSchoolHallway : MiniGame
{
    /// <summary>Movers of the slowing scene keep this share of their speed each frame of the mishap.</summary>
    private const float kSlowDown = 0.91f;
    private const int kSortingLayers = 1000;
    private const float kStampedeAboveRunner = 0.8f;

    public Template[] Obstacles = [];
    public Template[] BackgroundObjects = [];
    public required ScaledFloat TimeBetweenSpawns;

    /// <summary>One more than the most obstacles in a set. However high it scales, a set leaves a row free.</summary>
    public required ScaledFloat MaxSpawnsPerSet;
    public HallwayCharacter runner = null!;

    /// <summary>The lowest and the highest row, and the heights over which things are sorted by depth.</summary>
    public float SpawnYMin;
    public float SpawnYMax;
    public float killX;
    public float backgroundKillX;
    public float numRows;
    public SceneObject obstacleRoot = null!;
    public SceneObject backgroundObjectRoot = null!;
    public float stopSpawningDelay = 0.5f;

    /// <summary>Runs in from behind in the mishap; its first child is its front.</summary>
    public SceneObject studentStampedeObject = null!;
    public float sortingStartZ;
    public float sortingEndZ;

    private readonly List<ConstantMove> activeConstantMoves = [];
    private readonly ObstacleRows rows = new();
    private readonly Action<SceneObject> sortY;
    private float timeTillSpawn;
    private float stopSpawningTime;
    private bool playingDefeat;

    public MinigameSchoolHallway() => sortY = SortY;

    private int Rows => Math.Max((int)MathF.Ceiling(numRows), 1);

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    /// <summary>How many obstacles the next set has: at least one, and never so many that every row is blocked.</summary>
    public int SetSize() => Math.Min(Rng.Range(1, Math.Max((int)MaxSpawnsPerSet.CurrentVal, 2)), Math.Max(Rows - 1, 1));

    /// <summary>The height of a row; a hallway of one row has it at the lowest.</summary>
    public float RowY(int row) => numRows > 1 ? SpawnYMin + (row * (SpawnYMax - SpawnYMin) / (numRows - 1)) : SpawnYMin;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (ObstacleRows.SetIsDue(ref timeTillSpawn, TimeBetweenSpawns.CurrentVal, stopSpawningTime))
            SpawnRandomEnemy();
        ObstacleRows.Clear(obstacleRoot, killX, sortY);
        SortY(runner.Owner);
        var scenery = backgroundObjectRoot.Children;
        for (var i = scenery.Count - 1; i >= 0; i--)
        {
            if (scenery.Count < 2 && scenery[i].Position.X < 0)
                SpawnBackgroundObject(backgroundObjectRoot.Position.X);
            if (scenery[i].Position.X < backgroundKillX)
                scenery[i].Destroy();
        }
    }

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        if (!playingDefeat)
            return;

        foreach (var mover in activeConstantMoves)
            mover.MoveSpeed *= kSlowDown;
        var body = runner.character.Owner;
        if (body.IsActive && studentStampedeObject.Children[0].Position.X > body.Position.X)
        {
            body.SetActive(false);
            runner.shadow.SetActive(false);
        }
    }

    public void SpawnRandomEnemy() => rows.Place(Rows, SetSize(), row =>
    {
        var obstacle = Obstacles.GetRandomInArray().Spawn(obstacleRoot);
        obstacle.LocalPosition += Vector3.UnitY * RowY(row);
        SortY(obstacle);
    });

    public void SpawnBackgroundObject(float posX)
    {
        var scenery = BackgroundObjects.GetRandomInArray().Spawn(backgroundObjectRoot);
        scenery.Position = scenery.Position with { X = posX };
    }

    /// <summary>Lower things are drawn in front, by the foot of their collider.</summary>
    public void SortY(SceneObject thing)
    {
        if (thing.Get<Collider2D>() is not { } collider || SpawnYMax <= SpawnYMin)
            return;

        var b = (collider.Bounds.Min.Y - SpawnYMin) / (SpawnYMax - SpawnYMin);
        var t = b < 0 ? 1 : 1 - Math.Min(b, 1);
        thing.SortingOrder = (int)MathF.Floor(t * kSortingLayers);
        thing.Position = thing.Position with { Z = sortingStartZ + (t * (sortingEndZ - sortingStartZ)) };
    }

    protected override void InitGame() => runner.onDeath += Tripped;

    protected override void StartGame()
    {
        base.StartGame();
        ScaleToDifficulty(TimeBetweenSpawns, MaxSpawnsPerSet);
        stopSpawningTime = timeMinigameStarted + GetGameTime() - stopSpawningDelay;
        SpawnBackgroundObject(0);
    }

    protected override void ShowOutroDefeat()
    {
        base.ShowOutroDefeat();
        playingDefeat = true;
        runner.character.animator?.Play("Lose");
        activeConstantMoves.AddRange(obstacleRoot.GetAllInChildren<ConstantMove>());
        activeConstantMoves.AddRange(backgroundObjectRoot.GetAllInChildren<ConstantMove>());
        var pack = studentStampedeObject.Parent!;
        pack.Position = pack.Position with { Y = runner.Owner.Position.Y + kStampedeAboveRunner };
    }

    // Obstacles roll on after the result: what the runner meets then cannot change it.
    private void Tripped()
    {
        if (state == MinigameStates.InPlay)
            GameFailed();
    }
}
