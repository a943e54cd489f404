namespace Drollmark.Engine;

public enum ContactPhase
{
    Enter,
    Exit,
    Stay,
}

/// <summary>A solid contact. The normal points away from the other collider.</summary>
public readonly record struct Collision2D(Collider2D Collider, Vector2 Point, Vector2 Normal);

/// <summary>A component that hears the contacts of its object's colliders, and of all that belong to its object's body.</summary>
public interface IContactListener
{
    void OnTrigger2D(Collider2D other, ContactPhase phase) { }

    void OnCollision2D(Collision2D collision, ContactPhase phase) { }

    void OnTrigger3D(Collider3D other, ContactPhase phase) { }

    void OnCollision3D(Collider3D other, ContactPhase phase) { }
}
