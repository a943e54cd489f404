/*
 * Runs a chase in which tilting the device steers the player after a moving bag. Each update moves
 * the player, then the bag, then applies obstacle pushes, and last checks whether the two are
 * close enough to win. Velocities carry over between updates, so a push shows in the next one.
 */
namespace MZ.Minigame;

/// <summary>A skydiver steers after a parachute bag that wanders away, and is knocked back by whatever flies past.</summary>
public sealed class MiniGameExtremeParachute : MiniGame
{
    private const float kBagTurnSharePerFrame = 0.01f;
    private const float kBagArrivalDistance = 0.5f;
    private const float kBagScreenBuffer = 1;

    public required ScaledFloat playerMoveForce;
    public required ScaledFloat acceleration;
    public required ScaledFloat playerMaxVelocity;
    public SceneObject playerBody = null!;

    /// <summary>How far from the player each new target of the bag is shifted.</summary>
    public float bagAvoidPlayerRatio;
    public required ScaledFloat bagMoveVelocity;
    public float bagTargetingRadius;
    public float captureBagDistance = 0.5f;
    public SceneObject bagBody = null!;
    public ParachuteObstacle[] obstacles = [];

    private Vector2 playerVel;
    private Vector2 bagTarget;
    private Vector2 bagVel;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        MovePlayer();
        MoveBag();
        foreach (var obstacle in obstacles)
        {
            // A push replaces the player's velocity and points directly away from the bag,
            // wherever the obstacle is. If several are in range, the last in the array wins.
            // MovePlayer later clamps it to the maximum.
            if (Vector2.Distance(obstacle.Owner.XY, playerBody.XY) < obstacle.PushRadius)
                playerVel = -Maths.Direction((bagBody.XY - playerBody.XY).Angle) * obstacle.PushPower.CurrentVal;
        }

        if (Vector2.Distance(playerBody.XY, bagBody.XY) <= captureBagDistance)
            GameSucceeded();
    }

    protected override void InitGame() => ChooseBagTarget();

    protected override void StartGame()
    {
        base.StartGame();
        ScaleToDifficulty(acceleration, playerMoveForce, playerMaxVelocity, bagMoveVelocity);
    }

    private void MovePlayer()
    {
        playerVel += Input.Acceleration.XY * playerMoveForce.CurrentVal * acceleration.CurrentVal * Time.Delta;
        playerVel = playerVel.ClampLength(playerMaxVelocity.CurrentVal);
        ScreenWalls.Move(playerBody, ref playerVel, buffer: 0);
    }

    private void MoveBag()
    {
        var way = bagTarget - bagBody.XY;
        // Closes a hundredth of the gap to the wanted velocity: from 0 towards 2, it gives 0.02,
        // then 0.0398.
        bagVel += ((way.Normalised * bagMoveVelocity.CurrentVal) - bagVel) * kBagTurnSharePerFrame;
        if (way.Length() < kBagArrivalDistance)
            ChooseBagTarget();
        bagBody.XY += bagVel * Time.Delta;
    }

    private void ChooseBagTarget()
    {
        var away = (bagBody.XY - playerBody.XY).Normalised;
        // The direction has length 1, so bagAvoidPlayerRatio acts as a distance, and the random
        // part adds up to bagTargetingRadius.
        var target = bagBody.XY + (away * bagAvoidPlayerRatio) + (Rng.InsideUnitCircle * bagTargetingRadius);
        bagTarget = target.WithZ().ClampVectorToScreen2D(new Vector2(kBagScreenBuffer)).XY;
    }
}
