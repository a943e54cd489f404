namespace MZ.Minigame;

public delegate void OnHitAnything();

/// <summary>The surfer: holding carves down the face of the wave, letting go lets it lift back up. Whatever it hits wipes it out.</summary>
public sealed class SurferCharacter : MinigameEventListener, IContactListener
{
    public required ScaledFloat movementForce;
    public SceneObject svgRenderer = null!;
    public Vector3 velocity;
    public OnHitAnything? OnHitAnythingDelegate;

    /// <summary>The lowest and the highest row: the wave carries the surfer no further, or it could ride clear of every row.</summary>
    public float bottomY;
    public float topY;

    public override Action? GetMinigameUpdate() => () =>
    {
        velocity = HoldToSteer.Step(Owner, velocity, Finger.Held, movementForce.CurrentVal, bottomY, topY);
        svgRenderer.SortingOrder = -(int)(Owner.Position.Y * 10);
    };

    public void OnTrigger2D(Collider2D other, ContactPhase phase)
    {
        if (phase == ContactPhase.Enter && other.IsTrigger)
            OnHitAnythingDelegate?.Invoke();
    }

    protected override void OnFirstFrame() => movementForce.UpdateScaling(GameStateManager.Instance.Difficulty);
}
