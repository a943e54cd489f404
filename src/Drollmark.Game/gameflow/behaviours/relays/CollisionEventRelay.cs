/*
 * Forwards each kind of contact to its own delegate, with the phase turned into
 * CollisionOverlapType; a contact whose delegate is unset is dropped.
 */
namespace Drollmark.Game.GameFlow;

public enum CollisionOverlapType
{
    /// <summary>
    /// Values come from ContactPhase because the handlers convert with a plain cast; a different
    /// number here would reach listeners as the wrong phase.
    /// </summary>
    Enter = ContactPhase.Enter,
    Exit = ContactPhase.Exit,
    Stay = ContactPhase.Stay,
}

/// <summary>Passes its object's contacts on to whoever is bound to them.</summary>
public sealed class CollisionEventRelay : Component, IContactListener
{
    public Action<Collider2D, CollisionOverlapType>? trigger2DEventRelay;
    public Action<Collider3D, CollisionOverlapType>? triggerEventRelay;
    public Action<Collision2D, CollisionOverlapType>? collision2DEventRelay;
    /// <summary>
    /// Receives only the other collider, where the 2D counterpart receives a Collision2D.
    /// </summary>
    public Action<Collider3D, CollisionOverlapType>? collisionEventRelay;

    public void OnTrigger2D(Collider2D other, ContactPhase phase) => trigger2DEventRelay?.Invoke(other, (CollisionOverlapType)phase);

    public void OnTrigger3D(Collider3D other, ContactPhase phase) => triggerEventRelay?.Invoke(other, (CollisionOverlapType)phase);

    public void OnCollision2D(Collision2D collision, ContactPhase phase) =>
        collision2DEventRelay?.Invoke(collision, (CollisionOverlapType)phase);

    public void OnCollision3D(Collider3D other, ContactPhase phase) => collisionEventRelay?.Invoke(other, (CollisionOverlapType)phase);
}
