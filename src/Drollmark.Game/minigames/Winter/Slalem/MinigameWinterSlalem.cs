namespace MZ.Minigame;

/// <summary>Rows of obstacles rise towards a skier, who slides sideways past them until the time is up.</summary>
public sealed class MinigameWinterSlalem : MiniGame, IContactListener
{
    private const int kNumColumns = 10;
    private const int kMiddleColumn = kNumColumns / 2;
    private const int kFewestRows = 2;
    private const int kMostRows = 4;
    private const float kRowsPerDifficulty = 0.5f;
    private const float kRunOutTime = 1;
    private const float kScreenBuffer = 2;

    public ObstacleData[] skiObstacles = [];

    /// <summary>Of the obstacles, upwards.</summary>
    public ScaledFloat moveSpeed = new(7, 10);
    public Animator characterAnim = null!;

    /// <summary>At full tilt.</summary>
    public ScaledFloat characterMoveSpeed = new(13, 20);

    /// <summary>Seconds for the winner to glide back to where the run began.</summary>
    public float outroVictoryLerpTime = 1;
    public float minSpawnX = -10;
    public float maxSpawnX = 10;

    /// <summary>How many columns each row fills at least.</summary>
    public ScaledFloat occupiedColumns = new(1, 4, 5);

    /// <summary>Seconds between rows.</summary>
    public ScaledFloat spawnInterval = new(1, 0.5f, 1 / 6f);
    public SceneObject spawnTrans = null!;

    private readonly List<ConstantMove> spawnedObstacles = [];
    private int numRows;
    private bool showingVictoryAnim;
    private Vector3 endPos;
    private Vector3 startPos;
    private float timeGameEnded;

    public float columnWidth => (maxSpawnX - minSpawnX) / kNumColumns;

    private SceneObject Skier => characterAnim.Owner;

    public override bool TimeUpWasGameWon() => true;

    public override float GetGameTime() => (spawnInterval.CurrentVal * numRows) + kRunOutTime;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var slide = Input.Acceleration.X * characterMoveSpeed.CurrentVal * Time.Delta;
        Skier.Position = (Skier.Position + (Vector3.UnitX * slide)).ClampVectorToScreen2D(new Vector2(kScreenBuffer));
    }

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        if (!bIsVictory || showingVictoryAnim)
            return;

        var glided = (Time.Fixed - timeGameEnded) / outroVictoryLerpTime;
        Skier.Position = Maths.Lerp(endPos, startPos, glided);
        if (glided < 1)
            return;

        successAnims[0].SetActive(true);
        Skier.SetActive(false);
        showingVictoryAnim = true;
        BindUpNotifies();
    }

    public void PlayerTriggerEvent(Collider2D other, CollisionOverlapType overlap)
    {
        // Two obstacles side by side are met in one step, and are one crash.
        if (overlap == CollisionOverlapType.Enter && state != MinigameStates.Fail)
            GameFailed();
    }

    public void OnTrigger2D(Collider2D other, ContactPhase phase) => PlayerTriggerEvent(other, (CollisionOverlapType)phase);

    protected override void InitGame()
    {
        ScaleToDifficulty(characterMoveSpeed, moveSpeed, occupiedColumns, spawnInterval);
        numRows = Math.Min((int)(GameStateManager.Instance.Difficulty * kRowsPerDifficulty) + kFewestRows, kMostRows);
        var middleCovered = false;
        for (var row = 1; row <= numRows; row++)
            middleCovered |= FillRow(row, mustCoverMiddle: row == numRows && !middleCovered);
        startPos = Skier.Position;
    }

    protected override void StartGame()
    {
        base.StartGame();
        spawnedObstacles.ForEach(mover => mover.MoveSpeed = moveSpeed.CurrentVal);
    }

    protected override void ShowOutroVictory() => (timeGameEnded, endPos) = (Time.Fixed, Skier.Position);

    protected override void ShowOutroDefeat() => characterAnim.SetTrigger("Fail");

    /// <summary>Returns whether the row covers the middle column. It is left short when nothing more fits.</summary>
    private bool FillRow(int row, bool mustCoverMiddle)
    {
        var taken = new bool[kNumColumns];
        var filled = 0;
        while (occupiedColumns.CurrentVal > filled && Enumerable.Range(0, kNumColumns).Any(column => KindFor(column) is not null))
        {
            skiObstacles.Randomize();
            var column = Rng.Range(0, kNumColumns);
            if (mustCoverMiddle && KindFor(kMiddleColumn) is not null)
                column = kMiddleColumn;
            if (KindFor(column) is not { } kind)
                continue;

            var place = new Vector3(minSpawnX + (columnWidth * column), -spawnInterval.CurrentVal * moveSpeed.CurrentVal * row, 0);
            spawnedObstacles.Add(kind.Prefab!.Spawn(spawnTrans, place).Require<ConstantMove>());
            Array.Fill(taken, true, column, kind.NumOccupiedColumns);
            filled += kind.NumOccupiedColumns;
        }

        return taken[kMiddleColumn];

        ObstacleData? KindFor(int column) => Array.Find(skiObstacles, kind =>
            kind is { Prefab: not null, NumOccupiedColumns: > 0 and var width }
            && column + width <= kNumColumns
            && !taken.AsSpan(column, width).Contains(true));
    }

    /// <summary>A kind of obstacle. Its template starts at the left edge of its first column, and has a <see cref="ConstantMove"/>.</summary>
    public sealed record ObstacleData(int NumOccupiedColumns, Template? Prefab);
}
