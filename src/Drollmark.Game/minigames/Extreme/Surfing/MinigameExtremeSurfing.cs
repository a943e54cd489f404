namespace MZ.Minigame;

/// <summary>A surfer rides a long wave, carving up and down its face past what floats in its rows, until the time is up.</summary>
public sealed class MinigameExtremeSurfing : MiniGame
{
    public Template[] Obstacles = [];
    public required ScaledFloat TimeBetweenSpawns;

    /// <summary>One more than the most obstacles in a set. However high it scales, a set leaves a row free.</summary>
    public required ScaledFloat MaxSpawnsPerSet;

    /// <summary>How many rows the face of the wave is cut into; never fewer than one.</summary>
    public required ScaledFloat SpawnRows;
    public SurferCharacter surfer = null!;
    public float SpawnX;
    public float KillX;
    public float SpawnYMin;
    public float SpawnYMax;
    public SceneObject obstacleRoot = null!;
    public float stopSpawningDelay = 1;

    private readonly ObstacleRows rows = new();
    private float timeTillSpawn;
    private float stopSpawningTime;

    public int Rows => Math.Max((int)MathF.Ceiling(SpawnRows.CurrentVal), 1);

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    /// <summary>How many obstacles the next set has: perhaps none, and never so many that every row is blocked.</summary>
    public int SetSize() => Math.Min(Rng.Range(0, Math.Max((int)MaxSpawnsPerSet.CurrentVal, 1)), Math.Max(Rows - 1, 1));

    public float RowY(int row) => SpawnYMin + (row * (SpawnYMax - SpawnYMin) / Math.Max(SpawnRows.CurrentVal, 1));

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (ObstacleRows.SetIsDue(ref timeTillSpawn, TimeBetweenSpawns.CurrentVal, stopSpawningTime))
            SpawnRandomEnemy();
        ObstacleRows.Clear(obstacleRoot, KillX);
    }

    public void SpawnRandomEnemy() =>
        rows.Place(Rows, SetSize(), row => Obstacles.GetRandomInArray().Spawn(obstacleRoot).Position = new Vector3(SpawnX, RowY(row), 0));

    protected override void InitGame() => surfer.OnHitAnythingDelegate += WipedOut;

    protected override void StartGame()
    {
        base.StartGame();
        ScaleToDifficulty(TimeBetweenSpawns, MaxSpawnsPerSet, SpawnRows);
        (surfer.bottomY, surfer.topY) = (RowY(0), RowY(Rows - 1));
        stopSpawningTime = timeMinigameStarted + GetGameTime() - stopSpawningDelay;
        timeTillSpawn = TimeBetweenSpawns.CurrentVal;
    }

    // Obstacles float on after the result: what the surfer meets then cannot change it.
    private void WipedOut()
    {
        if (state == MinigameStates.InPlay)
            GameFailed();
    }
}
