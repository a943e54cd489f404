/*
 * Turns the lines of places in MapLayout into a network the train can travel and into the picture
 * of its track. Spans and Curve feed both, so the rails on show match the splines underneath. The
 * constructor makes the nodes first, then joins each neighbouring pair with a spline, and last
 * gathers them in a NodeMap. Pictures is static and needs no Railway, only the same layout.
 */
namespace Drollmark.Game;

/// <summary>Lays the track of <see cref="MapLayout"/>: its nodes, its splines and, from the same curves, its picture.</summary>
internal sealed class Railway
{
    private const float SplineStep = 0.3f;
    private const float PictureStep = 0.1f;

    // As a share of the straight distance; this much makes a right angle a quarter of a circle.
    private const float Handle = 0.39f;
    private const float HalfGauge = 13;

    private static readonly Colour Bank = Colour.Hex(0xb39468);
    private static readonly Colour Ballast = Colour.Hex(0xe6d3a8);
    private static readonly Colour Sleeper = Colour.Hex(0x96603c);
    private static readonly Colour RailSide = Colour.Hex(0x4d4866);

    private readonly Dictionary<MapLayout.Place, Node> nodes;

    public Railway(SceneObject parent)
    {
        var root = parent.AddChild("Railway");
        // A junction stands in several lines but must get one node. Without Distinct, ToDictionary
        // would throw on the repeated key.
        nodes = MapLayout.Lines.SelectMany(line => line).Distinct()
            .ToDictionary(place => place, place => root.AddChild("Node").At(place.Position).Add<Node>());
        foreach (var (from, to) in Spans)
        {
            var spline = root.AddChild("Track").Add<Spline>().Through(Curve(from, to, SplineStep));
            nodes[from].SetupConnection(nodes[to], ConnectionType.TwoWay, spline);
        }

        Map = root.Add(
            new NodeMap { AllNodes = [.. nodes.Values], SafetyNodes = [.. nodes.Keys.Where(place => place.IsCrossing).Select(NodeAt)] });
    }

    public NodeMap Map { get; }

    public IEnumerable<MapLayout.Place> Places => nodes.Keys;

    /// <summary>Layer by layer over the whole network, so that tracks run into each other at the junctions.</summary>
    public static IEnumerable<Picture> Pictures
    {
        get
        {
            // Curves are in map units and pictures in art pixels, hence the scaling before the
            // lines are drawn.
            var tracks = Spans
                .Select(span => Curve(span.From, span.To, PictureStep).ConvertAll(point => point * Sprite.StandardPixelsPerUnit))
                .Select(Overlapped).ToList();
            var rails = tracks.SelectMany(track => new[] { Beside(track, HalfGauge), Beside(track, -HalfGauge) }).ToList();
            // The order is from the ground up. The bank is moved 5 pixels down to show as an edge
            // under the ballast, and the sleepers drop the two end points that Overlapped added.
            // Each rail is a dark line of 7 with a silver one of 3 on it, a pixel higher.
            return
            [
                .. tracks.Select(track => Picture.Line(track.Select(point => point - (5 * Vector2.UnitY)), 62, Bank)),
                .. tracks.Select(track => Picture.Line(track, 60, Ballast)),
                .. tracks.Select(track => Picture.Line(track[1..^1], 46, Sleeper, dash: new Vector2(8, 11))),
                .. rails.Select(rail => Picture.Line(rail, 7, RailSide)),
                .. rails.Select(rail => Picture.Line(rail.Select(point => point + Vector2.UnitY), 3, Palette.Silver)),
            ];
        }
    }

    /// <summary>
    /// Pairs each place with the next in its line: A, B, C gives A to B and B to C.
    /// </summary>
    private static IEnumerable<(MapLayout.Place From, MapLayout.Place To)> Spans =>
        MapLayout.Lines.SelectMany(line => line.Zip(line.Skip(1)));

    /// <summary>
    /// Throws for a place that is on no line.
    /// </summary>
    public Node NodeAt(MapLayout.Place place) => nodes[place];

    /// <summary>
    /// A cubic Bézier curve cut into equal steps of t, not of length. A span of 3.5 with a step of
    /// 0.3 gives 11 pieces and 12 points. Places must lie at least one step apart, or the count is
    /// zero and t has no value.
    /// </summary>
    private static List<Vector2> Curve(MapLayout.Place from, MapLayout.Place to, float step)
    {
        var (start, end, span) = (from.Position, to.Position, to.Position - from.Position);
        var (leave, arrive, count) = (start + HandleAt(from), end - HandleAt(to), (int)(span.Length() / step));
        return [.. Enumerable.Range(0, count + 1).Select(i => PointAt(i / (float)count))];

        // An axis has no forward end, so the sign points the handle towards the other place. With
        // axis 0 and a span of (-4, 0) the handle is (-1.56, 0). Tracks on either side of a place
        // therefore meet in one straight line.
        Vector2 HandleAt(MapLayout.Place place) =>
            Maths.Direction(place.Axis) * Maths.Sign(Vector2.Dot(Maths.Direction(place.Axis), span)) * span.Length() * Handle;

        Vector2 PointAt(float t) =>
            (MathF.Pow(1 - t, 3) * start) + (3 * t * (1 - t) * Vector2.Lerp(leave, arrive, t)) + (MathF.Pow(t, 3) * end);
    }

    // A little longer at both ends, or a hairline would show where two tracks meet.
    private static List<Vector2> Overlapped(List<Vector2> track) =>
        [track[0] + ((track[0] - track[1]).Normalised * 2), .. track, track[^1] + ((track[^1] - track[^2]).Normalised * 2)];

    /// <summary>
    /// Takes the direction at a point from its two neighbours, or from the point itself and one
    /// neighbour at the ends, then steps sideways. A negative distance gives the other side.
    /// </summary>
    private static List<Vector2> Beside(List<Vector2> track, float distance) =>
    [
        .. track.Select((point, i) =>
            point + ((track[Math.Min(i + 1, track.Count - 1)] - track[Math.Max(i - 1, 0)]).Normalised.Rotated(90) * distance)),
    ];
}
