namespace MZ.Minigame;

/// <summary>Waits where it was put, then crosses the sky once. It pushes the skydiver away from the bag.</summary>
public sealed class ParachuteObstacle : MinigameEventListener
{
    public float PushRadius;
    public required ScaledFloat PushPower;
    public required ScaledFloat moveSpeed;
    public required ScaledFloat spawnDelay;
    public required ScaledFloat spawnDelayRandomOffset;
    public ObstacleMoveMode movementMode;

    private Vector2 moveDir;
    private float timeTillSpawn;
    private bool canSpawn;

    public enum ObstacleMoveMode
    {
        /// <summary>Up, and a little to the left.</summary>
        Skiier,

        /// <summary>Down and to the right.</summary>
        Hammer,

        /// <summary>Stays where it is.</summary>
        Seagull,
    }

    public override Action? GetMinigameStarted() => Schedule;

    public override Action? GetMinigameUpdate() => Fly;

    private void Schedule()
    {
        foreach (var tuning in (ScaledFloat[])[PushPower, moveSpeed, spawnDelay, spawnDelayRandomOffset])
            tuning.UpdateScaling(GameStateManager.Instance.Difficulty);
        timeTillSpawn = spawnDelay.CurrentVal + Rng.Range(0, spawnDelayRandomOffset.CurrentVal);
        canSpawn = true;
    }

    private void Fly()
    {
        Owner.XY += moveDir * moveSpeed.CurrentVal * Time.Delta;
        if (!canSpawn || (timeTillSpawn -= Time.Delta) > 0)
            return;

        canSpawn = false;
        moveDir = movementMode switch
        {
            ObstacleMoveMode.Skiier => Vector2.UnitY.Rotated(30 - Rng.Range(0, 30f)),
            ObstacleMoveMode.Hammer => Vector2.UnitY.Rotated(245 - Rng.Range(0, 45f)),
            _ => Vector2.Zero,
        };
    }
}
