namespace Drollmark.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray crosses the plane at a depth.</summary>
    public Vector3 AtZ(float z) => At((z - Origin.Z) / Direction.Z);

    /// <summary>In lengths of <paramref name="direction"/>, to a sphere about the origin; null for a miss.</summary>
    internal static float? DistanceToSphere(Vector3 from, Vector3 direction, float radius)
    {
        var (a, b, c) = (direction.LengthSquared(), Vector3.Dot(from, direction), from.LengthSquared() - (radius * radius));
        var distance = (-b - MathF.Sqrt((b * b) - (a * c))) / a;
        return distance >= 0 ? distance : null;
    }
}
