/*
 * Steers the hallway runner and reports when it runs into something. The action from
 * GetMinigameUpdate passes the finger's state and the last velocity to HoldToSteer.Step and keeps
 * the velocity that comes back for the next step. A trigger contact raises onDeath, and the
 * listener decides whether it still counts.
 */
namespace MZ.Minigame;

public delegate void OnDeathF();

/// <summary>The runner: holding sinks it down the hallway, letting go lets it rise, and anything it runs into trips it.</summary>
public sealed class HallwayCharacter : MinigameEventListener, IContactListener
{
    public required ScaledFloat movementForce;
    public float collisionTopY;
    public float collisionBottomY;
    public SceneObject shadow = null!;
    public Vector3 velocity;
    public OnDeathF? onDeath;

    public SpawnCharacter character { get; private set; } = null!;

    public Collider2D rootCollider { get; private set; } = null!;

    public override Action? GetMinigameUpdate() => () =>
        velocity = HoldToSteer.Step(Owner, velocity, Finger.Held, movementForce.CurrentVal, collisionBottomY, collisionTopY);

    public void OnTrigger2D(Collider2D other, ContactPhase phase)
    {
        // Only the start of a contact counts, so an overlap that lasts does not raise onDeath
        // again.
        if (phase == ContactPhase.Enter && other.IsTrigger)
            onDeath?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        character = Owner.GetInChildren<SpawnCharacter>()!;
        rootCollider = Owner.Require<Collider2D>();
    }

    protected override void OnFirstFrame() => movementForce.UpdateScaling(GameStateManager.Instance.Difficulty);
}
