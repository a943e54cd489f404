/*
 * Answers the shape questions of 2D physics: whether a point or line lies inside, where a line
 * enters, whether two shapes overlap and how to part them. One point makes a circle and more make
 * a polygon, so most methods branch on that first. The polygon loops keep j one corner behind i
 * and start it at the last corner, which closes the outline. Physics2D uses Cast for its lines and
 * WayOutOf for pushes and contact normals.
 */
namespace Drollmark.Engine;

/// <summary>A 2D shape in the world: a polygon, which may be concave, or a single point with a radius.</summary>
internal readonly ref struct Outline(ReadOnlySpan<Vector2> points, float radius)
{
    /// <summary>
    /// At least one point is needed, as Bounds and others read the first one unchecked.
    /// </summary>
    private readonly ReadOnlySpan<Vector2> points = points;
    /// <summary>
    /// For a polygon this widens Bounds alone; the other tests take its edges as they stand.
    /// </summary>
    private readonly float radius = radius;

    public Rect Bounds
    {
        get
        {
            var (min, max) = (points[0], points[0]);
            foreach (var point in points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return Rect.Between(min - new Vector2(radius), max + new Vector2(radius));
        }
    }

    private bool IsCircle => points.Length == 1;

    public bool Contains(Vector2 point)
    {
        if (IsCircle)
            return Vector2.Distance(point, points[0]) <= radius;
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (a, b) = (points[i], points[j]);
            // Flips once for each edge to the right of the point, so an odd count means inside.
            // For a square from 0 to 2 and the point (1, 1), only the edge at x = 2 counts. The
            // first test also rules out level edges, which would divide by zero.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    public Vector2 NearestOnEdge(Vector2 point)
    {
        if (IsCircle)
            return points[0] + ((point - points[0]).Normalised * radius);
        var nearest = points[0];
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var edge = points[i] - points[j];
            // The clamp keeps the candidate between the edge's ends, and the tiny minimum avoids 0
            // / 0 where two corners coincide.
            var candidate = points[j] + (edge * Maths.Clamp01(Vector2.Dot(point - points[j], edge) / Math.Max(edge.LengthSquared(), 1e-12f)));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }

        return nearest;
    }

    /// <summary>The share of the line at which it first touches the shape: 0 when it starts inside, null when it misses.</summary>
    public float? Cast(Vector2 from, Vector2 to)
    {
        if (Contains(from))
            return 0;
        var line = to - from;
        // The line is not normalised, so the result is already a share of it, and above 1 the
        // circle lies beyond its end.
        if (IsCircle)
            return Ray.DistanceToSphere((from - points[0]).WithZ(), line.WithZ(), radius) is <= 1 and var share ? share : null;
        float? first = null;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (edge, offset) = (points[i] - points[j], points[j] - from);
            // Solves from + line * alongLine = points[j] + edge * alongEdge. A parallel edge
            // divides by zero, and the infinity or NaN then fails the range checks below.
            var (alongLine, alongEdge) = (Vector2.Cross(offset, edge) / Vector2.Cross(line, edge), Vector2.Cross(offset, line) / Vector2.Cross(line, edge));
            if (alongLine is >= 0 and <= 1 && alongEdge is >= 0 and <= 1 && !(first < alongLine))
                first = alongLine;
        }

        return first;
    }

    /// <summary>Whether the whole line lies inside, which for a concave shape is more than both of its ends doing so.</summary>
    public bool ContainsLine(Vector2 from, Vector2 to)
    {
        if (!Contains(from) || !Contains(to))
            return false;
        if (IsCircle)
            return true;
        var line = to - from;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (edge, offset) = (points[i] - points[j], points[j] - from);
            var across = Vector2.Cross(line, edge);
            if (across == 0)
                continue;
            var (alongLine, alongEdge) = (Vector2.Cross(offset, edge) / across, Vector2.Cross(offset, line) / across);
            // The ends of the line are left out, so one that merely stops on an edge still counts
            // as inside.
            if (alongLine is > 0 and < 1 && alongEdge is >= 0 and <= 1)
                return false;
        }

        return true;
    }

    public bool Overlaps(Outline other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (IsCircle)
            return other.Contains(points[0]) || Contains(other.NearestOnEdge(points[0]));
        if (other.IsCircle)
            return other.Overlaps(this);
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            // Cast gives 0 for a start inside, so this finds corners within the other shape as
            // well as crossing edges.
            if (other.Cast(points[j], points[i]) is not null)
                return true;
        }

        // With no edge of this shape touching the other, the other can only lie wholly inside, and
        // one corner settles that.
        return Contains(other.points[0]);
    }

    /// <summary>The shortest move that takes this shape out of one it overlaps. Two polygons are parted as if both were convex.</summary>
    public Vector2 WayOutOf(Outline other)
    {
        if (IsCircle)
        {
            var nearest = other.NearestOnEdge(points[0]);
            // From the edge towards the centre, or reversed if the centre is already inside. A
            // circle of radius 1 at (0.5, 1) in a square from 0 to 2 moves by (-1.5, 0).
            var outwards = (points[0] - nearest).Normalised * (other.Contains(points[0]) ? -1 : 1);
            return nearest + (outwards * radius) - points[0];
        }

        if (other.IsCircle)
            return -other.WayOutOf(this);
        var (byOwnEdges, byOthers) = (PartAlongEdgesOf(points, other), PartAlongEdgesOf(other.points, other));
        return byOwnEdges.LengthSquared() < byOthers.LengthSquared() ? byOwnEdges : byOthers;
    }

    private Vector2 PartAlongEdgesOf(ReadOnlySpan<Vector2> polygon, Outline other)
    {
        var (best, leastDepth) = (Vector2.Zero, float.MaxValue);
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var edge = (polygon[i] - polygon[j]).Normalised;
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                // Both perpendiculars are tried, so the corners may run either way round.
                var axis = new Vector2(edge.Y, -edge.X) * side;
                // How far this shape must move along the axis to clear the other: if the other
                // ends at 2 and this one starts at 1.5, 2 + -1.5 = 0.5.
                var depth = other.Reach(axis) + Reach(-axis);
                // A zero axis has a depth of 0 and would win without parting anything.
                if (depth < leastDepth && axis != Vector2.Zero)
                    (best, leastDepth) = (axis * depth, depth);
            }
        }

        return best;
    }

    private float Reach(Vector2 direction)
    {
        var furthest = float.MinValue;
        foreach (var point in points)
            furthest = Math.Max(furthest, Vector2.Dot(point, direction));
        return furthest;
    }
}
