/*
 * Steers its owner like a body with momentum, so it curves between targets instead of jumping. The
 * manager gets Start through GetMinigameStarted; until that runs, move is false and OnFrame does
 * nothing. After that, each frame moves the owner, bends its velocity toward cameraTarget and
 * picks a new target when time runs out or the owner comes within retargetRadius.
 */
namespace MZ.Minigame;

/// <summary>From the start of play, lets a camera wander from one random target to the next.</summary>
public sealed class CameraRandomTargeting : MinigameEventListener
{
    public Vector3 targetingCenter;
    public float randomXRange;
    public float randomYRange;
    public float acceleration;
    public float maxVelocity;
    public float retargetRadius;

    /// <summary>At 0 a target is kept until it is reached.</summary>
    public float retargetTime;

    private Vector3 cameraTarget;
    private Vector3 lerpStartPos;
    private Vector3 startPos;
    private Vector3 velocity;
    private float timeForNewTarget;
    private bool move;

    /// <summary>
    /// Velocity and target are kept, so only the position goes back.
    /// </summary>
    public void Play() => (Owner.Position, Enabled) = (startPos, true);

    public void Stop() => (Owner.XY, Enabled) = (Vector2.Zero, false);

    public override Action? GetMinigameStarted() => Start;

    protected override void OnCreate()
    {
        base.OnCreate();
        startPos = Owner.Position;
    }

    protected override void OnFirstFrame() => lerpStartPos = Owner.Position;

    protected override void OnFrame()
    {
        if (!move)
            return;
        if (retargetTime > 0 && Time.Fixed > timeForNewTarget)
            PickTarget();
        Owner.Position += velocity * Time.Delta;
        // Changed after the move, so a new target affects the position one frame later.
        velocity = (velocity + ((cameraTarget - Owner.Position).Normalised * acceleration * Time.Delta)).ClampLength(maxVelocity);
        if (Vector3.Distance(Owner.Position, cameraTarget) < retargetRadius)
            PickTarget();
    }

    private void Start()
    {
        move = true;
        PickTarget();
    }

    private void PickTarget()
    {
        // Offsets lean away from the starting side: from X = 3 with a range of 5, across falls
        // between -5 and 0.
        var across = lerpStartPos.X > 0 ? Rng.Range(-randomXRange, 0) : Rng.Range(0, randomXRange);
        cameraTarget = targetingCenter + new Vector3(across, Rng.Range(-randomYRange, randomYRange), Owner.Position.Z);
        timeForNewTarget = Time.Fixed + retargetTime;
    }
}
