namespace Drollmark.Game.Minigames;

/// <summary>A river that branches like a tree: straight reaches between bends and forks, all of one width.</summary>
internal sealed class River(float width, params (Vector2 From, Vector2 To)[] reaches)
{
    private const int CapCorners = 6;
    private const float InkWidth = 0.04f;

    /// <summary>Draws every reach: first all the banks, then all the water, so that where reaches meet no bank shows.</summary>
    public void Draw(SceneObject parent, Colour water)
    {
        foreach (var (colour, extra) in (ReadOnlySpan<(Colour, float)>)[(Palette.Ink, 2 * InkWidth), (water, 0)])
        {
            foreach (var (from, to) in reaches)
            {
                var line = parent.AddChild("Reach").Add(new LineRenderer { UsesWorldSpace = false, Width = width + extra, Colour = colour });
                line.Points.AddRange(from.WithZ(), to.WithZ());
            }
        }
    }

    /// <summary>
    /// The outline of all the water, walked with the bank on the right: at each fork or bend the next reach is the first one
    /// anticlockwise from the way back, its corner where the two banks meet; a river's end is rounded.
    /// </summary>
    public Vector2[] Outline()
    {
        var half = width / 2;
        List<Vector2> outline = [];
        var (from, to) = reaches[0];
        do
        {
            var next = NextFrom(to, from);
            var (inward, outward) = ((to - from).Normalised, (next - to).Normalised);
            if (next == from)
            {
                var start = MathF.Atan2(-inward.X, inward.Y);
                for (var corner = 0; corner <= CapCorners; corner++)
                    outline.Add(to + (Maths.Direction((start + (MathF.PI * corner / CapCorners)) * Maths.RadToDeg) * half));
            }
            else
            {
                outline.Add(Corner(to, inward, outward, half));
            }

            (from, to) = (to, next);
        }
        while ((from, to) != reaches[0]);
        return [.. outline];
    }

    private static Vector2 Right(Vector2 along) => new(along.Y, -along.X);

    // Where the right bank of the reach coming in meets the right bank of the one going out.
    private static Vector2 Corner(Vector2 at, Vector2 inward, Vector2 outward, float half)
    {
        var (a, b) = (at + (Right(inward) * half), at + (Right(outward) * half));
        var across = Vector2.Cross(inward, outward);
        return Math.Abs(across) < 1e-3f ? b : a + (inward * (Vector2.Cross(b - a, outward) / across));
    }

    private Vector2 NextFrom(Vector2 at, Vector2 cameFrom)
    {
        var back = Angle(cameFrom - at);
        var (best, least) = (cameFrom, float.MaxValue);
        foreach (var (one, other) in reaches)
        {
            if (one != at && other != at)
                continue;
            var away = one == at ? other : one;
            var turn = Maths.Repeat(Angle(away - at) - back, 360);
            if (away != cameFrom && turn < least)
                (best, least) = (away, turn);
        }

        return best;
    }

    private static float Angle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg;
}
