/*
 * Gives each flat shape a world-space outline, on which the base class builds its hit tests,
 * bounds and closest points. Outlines are computed from the owner's transform at each read, with
 * corners or centre written to storage that the collider keeps, so nothing needs refreshing after
 * a move. OnEnable lists the collider in Physics2D.Colliders and OnDisable takes it out.
 */
namespace Drollmark.Engine;

/// <summary>A flat shape for hit tests and contacts. It follows its object at once, scale and mirroring included.</summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>
    /// The outline is flat, so the box has no depth: its z extent is 0, at the owner's z.
    /// </summary>
    public Bounds Bounds => Bounds.Of(Outline.Bounds) with { Centre = Outline.Bounds.Centre.WithZ(Owner.Position.Z) };

    /// <summary>The body on this object or its nearest ancestor with one.</summary>
    public Body2D? Body => Owner.GetInParents<Body2D>();

    internal abstract Outline Outline { get; }

    public bool Contains(Vector2 worldPoint) => IsRunning && Outline.Contains(worldPoint);

    public bool ContainsLine(Vector2 from, Vector2 to) => IsRunning && Outline.ContainsLine(from, to);

    public bool Overlaps(Collider2D other) => IsRunning && other.IsRunning && Outline.Overlaps(other.Outline);

    /// <summary>
    /// Unlike the tests above, this does not ask whether the collider is running.
    /// </summary>
    public Vector2 ClosestPoint(Vector2 worldPoint) => Outline.Contains(worldPoint) ? worldPoint : Outline.NearestOnEdge(worldPoint);

    protected override void OnEnable() => Physics2D.Colliders.Add(this);

    protected override void OnDisable() => Physics2D.Colliders.Remove(this);

    /// <summary>
    /// The offset is added before the transform, so it turns and scales with the object.
    /// </summary>
    private protected Vector2 ToWorld(Vector2 local) => Vector2.Transform(local + Offset, Owner.LocalToWorld);
}

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>
    /// A field, because a span over a local would not be valid after the getter returns.
    /// </summary>
    private Vector2 centre;

    public float Radius { get; set; } = 0.5f;

    internal override Outline Outline
    {
        get
        {
            centre = ToWorld(Vector2.Zero);
            // The larger scale wins, so a circle stays a circle: a radius of 0.5 under a scale of
            // (-2, 3) becomes 1.5.
            var scale = Vector3.Abs(Owner.WorldScale);
            return new Outline(new ReadOnlySpan<Vector2>(in centre), Radius * Math.Max(scale.X, scale.Y));
        }
    }
}

public sealed class BoxCollider2D : Collider2D
{
    private static readonly Vector2[] UnitCorners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    private readonly Vector2[] corners = new Vector2[4];

    public Vector2 Size { get; set; } = Vector2.One;

    internal override Outline Outline
    {
        get
        {
            for (var i = 0; i < corners.Length; i++)
                corners[i] = ToWorld(UnitCorners[i] * Size);
            return new Outline(corners, 0);
        }
    }
}

/// <summary>Three or more corners in order, concave or not.</summary>
public sealed class PolygonCollider2D(params Vector2[] points) : Collider2D
{
    private readonly Vector2[] corners = new Vector2[points.Length];

    public IReadOnlyList<Vector2> Points => points;

    internal override Outline Outline
    {
        get
        {
            for (var i = 0; i < corners.Length; i++)
                corners[i] = ToWorld(points[i]);
            return new Outline(corners, 0);
        }
    }
}
