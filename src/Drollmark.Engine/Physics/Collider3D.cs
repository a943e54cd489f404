/*
 * Gives spheres and boxes world bounds, a closest point and a ray cast, worked out from the
 * owner's transform when asked. Overlaps rests on the bounds and closest points, and OnEnable and
 * OnDisable keep the list in Physics3D.Colliders. A sphere is handled in world space, whereas a
 * box takes points and rays into its own space, where its sides are upright.
 */
namespace Drollmark.Engine;

/// <summary>A solid for ray casts and contact reports. Nothing in 3D is moved by physics.</summary>
public abstract class Collider3D : Component
{
    public Vector3 Centre { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>Two colliders report their contacts only when this is set on one of them.</summary>
    public bool SeeksContacts { get; set; }

    public abstract Bounds Bounds { get; }

    public abstract Vector3 ClosestPoint(Vector3 worldPoint);

    /// <summary>Exact when one is a sphere; two boxes are judged by their bounds.</summary>
    public bool Overlaps(Collider3D other) => (this, other) switch
    {
        (SphereCollider sphere, _) => Vector3.Distance(other.ClosestPoint(Bounds.Centre), Bounds.Centre) <= sphere.Bounds.Extents.X,
        (_, SphereCollider) => other.Overlaps(this),
        _ => Bounds.Intersects(other.Bounds),
    };

    protected override void OnEnable() => Physics3D.Colliders.Add(this);

    protected override void OnDisable() => Physics3D.Colliders.Remove(this);

    internal abstract float? Cast(Ray ray);
}

public sealed class SphereCollider : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds
    {
        get
        {
            var scale = Vector3.Abs(Owner.WorldScale);
            return new Bounds(Owner.ToWorld(Centre), new Vector3(Radius * Math.Max(scale.X, scale.Y)));
        }
    }

    /// <summary>
    /// A point inside the sphere is nearer than the radius and comes back as it is.
    /// </summary>
    public override Vector3 ClosestPoint(Vector3 worldPoint) => Maths.MoveTowards(Bounds.Centre, worldPoint, Bounds.Extents.X);

    internal override float? Cast(Ray ray) => Ray.DistanceToSphere(ray.Origin - Bounds.Centre, ray.Direction, Bounds.Extents.X);
}

public sealed class BoxCollider : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds => Local.Transformed(Owner.LocalToWorld);

    private Bounds Local => new(Centre, Size / 2);

    public override Vector3 ClosestPoint(Vector3 worldPoint) => Owner.ToWorld(Local.ClosestPoint(Owner.ToLocal(worldPoint)));

    internal override float? Cast(Ray ray)
    {
        // A scale of 0 flattens the box and leaves no inverse, so the ray misses.
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return null;
        // The direction is not normalised again, so distances found here also hold along the world
        // ray.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var (toMin, toMax) = ((Local.Min - origin) / direction, (Local.Max - origin) / direction);
        // From z = -3 along +z, a unit box gives 2.5 and 3.5. A ray parallel to a side divides by
        // zero into infinities, and the Number variants pass over the NaN of 0 / 0.
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var enters = Math.Max(near.X, Math.Max(near.Y, near.Z));
        // A hit must enter all three slabs before it leaves one. A start inside the box gives a
        // negative entry and counts as a miss.
        return enters >= 0 && enters <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? enters : null;
    }
}
