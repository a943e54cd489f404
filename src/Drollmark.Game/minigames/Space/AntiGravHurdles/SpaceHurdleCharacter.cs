namespace MZ.Minigame;

/// <summary>The floater: rises unless the screen is held, sinks while it is, and bounces off what is solid.</summary>
public sealed class SpaceHurdleCharacter : MinigameEventListener, IContactListener
{
    /// <summary>Units a second, each second.</summary>
    public float acceleration;
    public float maxVelocity;

    /// <summary>The share of its speed that a bounce gives back.</summary>
    public float bounceMomentum;

    /// <summary>
    /// The heights that keep it in play: it bounces off them as off anything solid, once as it meets each, so that it can never drift clear
    /// of the bubbles.
    /// </summary>
    public float minY = float.NegativeInfinity;
    public float maxY = float.PositiveInfinity;
    public Action? DiedDelegate;

    private Vector3 velocity;
    private float startX;

    public Vector3 Velocity => velocity;

    public void Bounce() => velocity = -velocity * bounceMomentum;

    public void OnTrigger2D(Collider2D other, ContactPhase phase)
    {
        if (phase == ContactPhase.Enter)
            DiedDelegate?.Invoke();
    }

    public void OnCollision2D(Collision2D collision, ContactPhase phase)
    {
        if (phase == ContactPhase.Enter)
            Bounce();
    }

    public override Action GetMinigameUpdate() => () =>
    {
        var direction = Finger.Held ? -Vector3.UnitY : Vector3.UnitY;
        velocity += direction * (acceleration * Time.Delta);
        if (velocity.Length() > maxVelocity)
            velocity = Vector3.Normalize(velocity) * maxVelocity;
        var at = Owner.Position;
        var y = at.Y + (velocity.Y * Time.Delta);
        if ((y < minY && velocity.Y < 0) || (y > maxY && velocity.Y > 0))
        {
            y = Math.Clamp(y, minY, maxY);
            Bounce();
        }

        Owner.Position = new Vector3(startX, y, at.Z);
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        startX = Owner.Position.X;
    }
}
