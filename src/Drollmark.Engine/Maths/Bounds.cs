namespace Drollmark.Engine;

/// <summary>A box along the world's axes. <see cref="Extents"/> is half its size.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Of(Rect rect) => new(rect.Centre.WithZ(), (rect.Size / 2).WithZ());

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extents);

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Centre - Centre), Extents + other.Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The smallest upright box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Centre, m),
        (Vector3.Abs(m.X.AsVector3()) * Extents.X) + (Vector3.Abs(m.Y.AsVector3()) * Extents.Y) + (Vector3.Abs(m.Z.AsVector3()) * Extents.Z));
}
