namespace Drollmark.Engine;

/// <summary>Makes its object's colliders report contacts and, unless kinematic, fall and be stopped by solid colliders.</summary>
public sealed class Body2D : Component
{
    private const float Gravity = -9.81f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; set; }

    /// <summary>Moved only by its velocity and by code.</summary>
    public bool IsKinematic { get; set; }

    protected override void OnFixedStep()
    {
        if (!IsKinematic)
            Velocity += new Vector2(0, Gravity * GravityScale * Time.FixedDelta);
        if (Velocity != Vector2.Zero)
            Owner.XY += Velocity * Time.FixedDelta;
        if (Spin != 0)
            Owner.LocalAngle += Spin * Time.FixedDelta;
    }

    internal void PushOut(Vector2 way)
    {
        Owner.XY += way;
        var normal = way.Normalised;
        Velocity -= normal * Math.Min(0, Vector2.Dot(Velocity, normal)) * (1 + Bounciness);
    }
}
