namespace MZ.Minigame;

/// <summary>The cup. On each axis it makes for the side that the astronaut is not on, and from afar it simply flees.</summary>
public sealed class SpaceTea : MinigameEventListener
{
    private const float kWallBuffer = 2.1f;

    /// <summary>Nearer than this on an axis, the astronaut blocks that way.</summary>
    private const float kBlockingDistance = 1;

    /// <summary>Further than this on an open axis, the cup flees in a straight line.</summary>
    private const float kFleeingDistance = 3.2f;

    private float acceleration;
    private float maxVelocity;
    private Camera screenBoundsCamera = null!;
    private SceneObject playerTrans = null!;
    private Vector2 velocity;

    public void Init(float acceleration, float maxVelocity, SceneObject playerTrans, Camera screenBoundsCamera)
    {
        (this.acceleration, this.maxVelocity) = (acceleration, maxVelocity);
        (this.playerTrans, this.screenBoundsCamera) = (playerTrans, screenBoundsCamera);
    }

    public override Action? GetMinigameUpdate() => Flee;

    private void Flee()
    {
        var direction = Steer(Steer(Vector2.Zero, Vector2.UnitX), Vector2.UnitY);
        velocity = (velocity + (direction * acceleration * Time.Delta)).ClampLength(maxVelocity);
        ScreenWalls.Move(Owner, ref velocity, MinigameSpaceTea.kScreenBuffer);
    }

    /// <summary>Returns the direction as amended for one axis.</summary>
    private Vector2 Steer(Vector2 direction, Vector2 axis)
    {
        var (cup, player) = (Vector2.Dot(Owner.XY, axis), Vector2.Dot(playerTrans.XY, axis));
        var gap = Math.Abs(cup - player);
        var isClose = gap < kBlockingDistance;
        var goBack = IsFree(-axis) && !(player < cup && (isClose || player < 0));
        var goForward = IsFree(axis) && !(isClose && player >= cup) && !(player > cup && player > 0);
        if (goBack && goForward && gap > kFleeingDistance)
            return (Owner.XY - playerTrans.XY).Normalised;
        if (!goBack && !goForward)
            return direction;

        var forward = goBack && goForward ? player < 0 : goForward;
        return (direction * (Vector2.One - axis)) + (forward ? axis : -axis);
    }

    private bool IsFree(Vector2 step) => screenBoundsCamera.CameraContainsPointOrthographic(new Vector2(kWallBuffer), Owner.XY + step);
}
