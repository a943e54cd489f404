namespace Drollmark.Engine;

/// <summary>A smooth curve through scene objects, in world space. Its parameter runs from 0 to 1 evenly along its length.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 12;

    // Kept in the object's own space, so that the curve moves with it without a rebuild.
    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];

    /// <summary>Call <see cref="Rebuild"/> after changing or moving them.</summary>
    public List<SceneObject> Nodes { get; } = [];

    /// <summary>The length in the world at the last rebuild.</summary>
    public float Length => distances.Count == 0 ? 0 : distances[^1];

    /// <summary>Adds a child node at each local point, and rebuilds.</summary>
    public Spline Through(params IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            Nodes.Add(Owner.AddChild("Node"));
            Nodes[^1].LocalXY = point;
        }

        Rebuild();
        return this;
    }

    public void Rebuild()
    {
        samples.Clear();
        distances.Clear();
        var points = Nodes.Select(node => node.Position).ToList();
        for (var i = points.Count - 1; i > 0; i--)
        {
            if (Vector3.Distance(points[i], points[i - 1]) < 1e-4f)
                points.RemoveAt(i);
        }

        var previous = points.FirstOrDefault();
        for (var i = 0; i <= (points.Count - 1) * SamplesPerSpan; i++)
        {
            var span = Math.Min(i / SamplesPerSpan, points.Count - 2);
            var point = span < 0 ? points[0] : Interpolate(points, span, (i / (float)SamplesPerSpan) - span);
            distances.Add(Length + Vector3.Distance(previous, point));
            samples.Add(Owner.ToLocal(point));
            previous = point;
        }
    }

    public Vector3 PositionAt(float t)
    {
        if (samples.Count < 2)
            return Owner.ToWorld(samples.FirstOrDefault());
        var (index, share) = Locate(t);
        return Owner.ToWorld(Vector3.Lerp(samples[index], samples[index + 1], share));
    }

    /// <summary>The unit direction of travel; zero on a curve without length.</summary>
    public Vector3 TangentAt(float t)
    {
        var reach = samples.Count < 2 ? 0 : 1f / samples.Count;
        return (PositionAt(t + reach) - PositionAt(t - reach)).Normalised;
    }

    /// <summary>The parameter of the curve's point nearest to a world point.</summary>
    public float NearestTo(Vector3 point)
    {
        point = Owner.ToLocal(point);
        var (best, least) = (0f, float.MaxValue);
        for (var i = 0; i + 1 < samples.Count; i++)
        {
            var piece = samples[i + 1] - samples[i];
            var share = Maths.Clamp01(Vector3.Dot(point - samples[i], piece) / piece.LengthSquared());
            var gap = Vector3.DistanceSquared(point, samples[i] + (piece * share));
            if (gap < least)
                (best, least) = (float.Lerp(distances[i], distances[i + 1], share) / Length, gap);
        }

        return best;
    }

    protected override void OnCreate() => Rebuild();

    // Tangents are scaled to each span's own length, so that unevenly spaced nodes make no loops.
    private static Vector3 Interpolate(List<Vector3> points, int span, float t)
    {
        var (from, to) = (points[span], points[span + 1]);
        var handle = Vector3.Distance(from, to) / 3;
        var (leave, arrive) = (from + (Heading(span) * handle), to - (Heading(span + 1) * handle));
        var u = 1 - t;
        return (u * u * u * from) + (3 * u * u * t * leave) + (3 * u * t * t * arrive) + (t * t * t * to);

        Vector3 Heading(int i) =>
            ((points[i] - points[Math.Max(i - 1, 0)]).Normalised + (points[Math.Min(i + 1, points.Count - 1)] - points[i]).Normalised).Normalised;
    }

    private (int Index, float Share) Locate(float t)
    {
        var distance = Maths.Clamp01(t) * Length;
        var found = distances.BinarySearch(distance);
        var index = Math.Clamp(found < 0 ? ~found - 1 : found, 0, samples.Count - 2);
        return (index, Maths.InverseLerp(distances[index], distances[index + 1], distance));
    }
}
