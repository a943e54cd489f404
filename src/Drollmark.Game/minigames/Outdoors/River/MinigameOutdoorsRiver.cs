namespace MZ.Minigame;

/// <summary>
/// Logs and a crocodile cross a river in rows at rising speeds, timed so that each row lines up with the next at one moment; the player hops
/// row by row to the far bank. Landing off a float fails, reaching the bank wins, and time up loses.
/// </summary>
public sealed class MinigameOutdoorsRiver : MiniGame
{
    /// <summary>The mix of floats has this many; a river of more rows would leave some without one.</summary>
    public const int kMostRows = 5;

    private const float kFirstLineUpTime = 3;
    private const float kSpeedStep = 1.5f;

    public required Template crocPrefab;
    public required Template longLogPrefab;
    public required Template medLogPrefab;
    public required Template shortLogPrefab;
    public SceneObject spawnedObjectRoot = null!;

    /// <summary>The heights of the near and the far side.</summary>
    public float minSpawnY;
    public float maxSpawnY;
    public int numSpawns = 5;

    /// <summary>Where rows may line up.</summary>
    public float minCrossX;
    public float maxCrossX;
    public RiverPlayer character = null!;
    public required ScaledFloat startSpeed;

    /// <summary>Seconds between line-ups.</summary>
    public required ScaledFloat jumpIntervalBase;

    /// <summary>How many steps the interval may be lengthened by.</summary>
    public int jumpIntervalRange;
    public List<RiverObstacle> riverObstacles = [];

    private float lastObstacleTime;

    public float HeightPerColumn { get; private set; }

    /// <summary>Rows of the river, kept to as many as there are floats.</summary>
    public int Rows => Math.Clamp(numSpawns, 0, kMostRows);

    public override float GetGameTime() => lastObstacleTime + 1;

    /// <summary>The second mishap is for a player who never left the near bank.</summary>
    protected override int SelectDefeatAnim() => character.CurrentRow < 0 && failAnims.Length > 1 ? 1 : 0;

    public void GetObstaclesForGame(List<Template> floats)
    {
        var difficulty = GameStateManager.Instance.Difficulty;
        floats.AddRange(difficulty switch
        {
            < 2 => [crocPrefab, longLogPrefab, longLogPrefab, longLogPrefab, medLogPrefab],
            < 4 => [crocPrefab, longLogPrefab, longLogPrefab, medLogPrefab, shortLogPrefab],
            < 6 => [crocPrefab, longLogPrefab, medLogPrefab, shortLogPrefab, shortLogPrefab],
            < 8 => [crocPrefab, medLogPrefab, medLogPrefab, shortLogPrefab, shortLogPrefab],
            _ => (Template[])[crocPrefab, medLogPrefab, shortLogPrefab, shortLogPrefab, shortLogPrefab],
        });
    }

    public void LayoutObstacles()
    {
        if (GetObstacleInRow(0) is not { } first)
            return;

        List<float> speeds = [startSpeed.CurrentVal];
        while (speeds.Count < Rows)
            speeds.Add(speeds[^1] * kSpeedStep);
        first.SetTargetAtTime(this, 0, 0, kFirstLineUpTime, speeds[0]);
        speeds.RemoveAt(0);
        var (lineUpX, time) = (0f, kFirstLineUpTime);
        lastObstacleTime = time;
        for (var row = 1; row < Rows; row++)
        {
            var direction = ExtensionMethods.RandomBool() ? 1 : -1;
            var step = jumpIntervalRange == 0 ? 0 : (int)jumpIntervalBase.CurrentVal / jumpIntervalRange;
            var interval = jumpIntervalBase.CurrentVal + (Rng.Range(0, jumpIntervalRange) * step);
            var speed = speeds[row == 1 ? 0 : Rng.Range(0, speeds.Count)];
            speeds.Remove(speed);
            var targetX = lineUpX + (interval * direction * speed);
            if (targetX > maxCrossX || targetX < minCrossX)
            {
                direction = -direction;
                targetX = lineUpX + (interval * direction * speed);
            }

            time += interval;
            riverObstacles[row].SetTargetAtTime(this, row, targetX, time, direction * speed);
            lineUpX = targetX;
            lastObstacleTime = time;
        }
    }

    public RiverObstacle? GetObstacleInRow(int row) => row >= 0 && row < riverObstacles.Count ? riverObstacles[row] : null;

    public float GetRowHeight(int row) => minSpawnY + ((maxSpawnY - minSpawnY) * row / Rows);

    public float GetRowHeightFromBottom(int row) => GetRowHeight(row) - minSpawnY;

    protected override void InitGame()
    {
        character.CharacterDiedDelegate = GameFailed;
        character.CharacterWonDelegate = GameSucceeded;
        ScaleToDifficulty(startSpeed, jumpIntervalBase);
        HeightPerColumn = (maxSpawnY - minSpawnY) / Rows;
        List<Template> floats = [];
        GetObstaclesForGame(floats);
        floats.RandomizeList();
        riverObstacles = [.. floats.Take(Rows).Select(made => made.Spawn(spawnedObjectRoot).Require<RiverObstacle>())];
        LayoutObstacles();
    }
}
