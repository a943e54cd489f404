using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>
/// Finds what part of a frame differs from the one before, so that a surface which keeps its pixels is drawn only there. Each drawing
/// operation is noted as a fingerprint of all that decides its pixels, and the area that it can touch; an operation that comes, goes or
/// changes marks its area before and after. One drawn in a way that the next frame may improve on, such as the first frame at a new
/// place or from tiles of another size, is drawn again in the next frame. An area never cuts across a shape that is drawn in it, since the
/// drawing library shades a shape's edges a little differently under a clip that cuts it: the area grows to take it in whole.
/// </summary>
internal sealed class ChangedAreas
{
    // Beyond this many areas, drawing each in turn costs more than the pixels between them.
    private const int MostAreas = 6;

    // Merging two areas costs at most this much more drawing than keeping them apart.
    private const int Slack = 48 * 48;

    // Past this share of the surface, it is drawn whole: one pass over all of it shares its pictures among the cores better, and walks
    // the frame's things once rather than once for each area.
    private const float MostOfIt = 0.4f;

    private readonly Dictionary<ulong, (int Settled, int Unsettled)> before = [];
    private readonly List<SKRectI> areas = [];
    private List<Op> last = [], now = [];
    private readonly HashSet<ulong> inLast = [], inNow = [];
    private ulong lastFrame;
    private bool isWhole = true;

    /// <summary>The next frame is drawn whole, as when the surface has lost its pixels.</summary>
    public void Forget() => isWhole = true;

    /// <summary>Starts a frame whose operations will be noted in the order they are drawn.</summary>
    public void Begin()
    {
        (last, now) = (now, last);
        now.Clear();
    }

    /// <param name="fingerprint">Of all that decides its pixels.</param>
    /// <param name="touched">The part of the surface that it can draw on.</param>
    /// <param name="isShape">It is drawn as shapes, rather than from images.</param>
    public void Note(ulong fingerprint, SKRect touched, bool isShape) =>
        now.Add(new Op(fingerprint, SKRectI.Ceiling(SKRect.Inflate(touched, 2, 2), outwards: true), Settled: false, isShape));

    /// <summary>The operation, counted from the first noted in this frame, will be drawn again in the next.</summary>
    public void Unsettle(int index)
    {
        if (index < now.Count)
            now[index] = now[index] with { Settled = false };
    }

    /// <summary>What to draw, after the operations have been noted.</summary>
    /// <param name="frame">A fingerprint of what the whole frame depends on, such as its size and background.</param>
    /// <param name="whole">All of the surface.</param>
    public IReadOnlyList<SKRectI> Find(ulong frame, SKRectI whole)
    {
        areas.Clear();
        var wasWhole = isWhole || frame != lastFrame || !InSameOrder();
        (isWhole, lastFrame) = (false, frame);
        before.Clear();
        foreach (var op in last)
        {
            var (settled, unsettled) = before.GetValueOrDefault(op.Fingerprint);
            before[op.Fingerprint] = op.Settled ? (settled + 1, unsettled) : (settled, unsettled + 1);
        }

        for (var i = 0; i < now.Count; i++)
        {
            var op = now[i];
            var (settled, unsettled) = before.GetValueOrDefault(op.Fingerprint);
            if (settled > 0)
                (before[op.Fingerprint], now[i]) = ((settled - 1, unsettled), op with { Settled = true });
            else
            {
                if (unsettled > 0)
                    (before[op.Fingerprint], now[i]) = ((0, unsettled - 1), op with { Settled = true });
                Add(op.Touched, whole);
            }
        }

        foreach (var op in last)
        {
            if (before.GetValueOrDefault(op.Fingerprint) is var (settled, unsettled) && settled + unsettled > 0)
            {
                before[op.Fingerprint] = settled > 0 ? (settled - 1, unsettled) : (0, unsettled - 1);
                Add(op.Touched, whole);
            }
        }

        if (wasWhole || Merge() > MostOfIt * whole.Width * whole.Height || TakeInShapes(whole) > MostOfIt * whole.Width * whole.Height)
            return [whole];
        return areas;
    }

    /// <summary>A fingerprint of some numbers, and of things by who they are.</summary>
    internal struct Fingerprint
    {
        private ulong value;

        public readonly ulong Value => value;

        public void Add(ulong number) => value = BitOperations.RotateLeft((value ^ number) * 0x9E3779B97F4A7C15, 29) ^ (number >> 7);

        public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

        public void Add(object thing) => Add((ulong)(uint)RuntimeHelpers.GetHashCode(thing) | ((ulong)thing.GetType().GetHashCode() << 32));

        public void Add(in SKMatrix m)
        {
            Add(m.ScaleX);
            Add(m.SkewX);
            Add(m.TransX);
            Add(m.SkewY);
            Add(m.ScaleY);
            Add(m.TransY);
            Add(m.Persp0);
            Add(m.Persp1);
            Add(m.Persp2);
        }

        public void Add(in SKRect r)
        {
            Add(r.Left);
            Add(r.Top);
            Add(r.Right);
            Add(r.Bottom);
        }

        public void Add(Colour c)
        {
            Add(c.R);
            Add(c.G);
            Add(c.B);
            Add(c.A);
        }
    }

    // Things that stay but swap places change what shows where they overlap; the frame is then drawn whole.
    private bool InSameOrder()
    {
        inLast.Clear();
        inNow.Clear();
        last.ForEach(op => inLast.Add(op.Fingerprint));
        now.ForEach(op => inNow.Add(op.Fingerprint));
        var (i, j) = (0, 0);
        while (true)
        {
            while (i < last.Count && !inNow.Contains(last[i].Fingerprint))
                i++;
            while (j < now.Count && !inLast.Contains(now[j].Fingerprint))
                j++;
            if (i == last.Count || j == now.Count)
                return i == last.Count && j == now.Count;
            if (last[i++].Fingerprint != now[j++].Fingerprint)
                return false;
        }
    }

    /// <summary>Grows the areas until no shape drawn in one reaches out of it. Returns their total area.</summary>
    private long TakeInShapes(SKRectI whole)
    {
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var op in now)
            {
                var touched = SKRectI.Intersect(op.Touched, whole);
                for (var i = 0; i < areas.Count && op.IsShape; i++)
                {
                    if (areas[i].IntersectsWith(touched) && !areas[i].Contains(touched))
                        (areas[i], grown) = (SKRectI.Union(areas[i], touched), true);
                }
            }

            if (grown)
                Merge();
        }

        return areas.Sum(Area);
    }

    private void Add(SKRectI touched, SKRectI whole)
    {
        touched.Intersect(whole);
        if (!touched.IsEmpty)
            areas.Add(touched);
    }

    /// <summary>Joins overlapping and nearby areas, and then the closest, until few are left. Returns their total area.</summary>
    private long Merge()
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < areas.Count && !merged; i++)
            {
                for (var j = i + 1; j < areas.Count && !merged; j++)
                {
                    if (Cost(areas[i], areas[j]) <= Slack)
                        merged = Join(i, j);
                }
            }
        }

        while (areas.Count > MostAreas)
        {
            var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
            for (var i = 0; i < areas.Count; i++)
            {
                for (var j = i + 1; j < areas.Count; j++)
                {
                    if (Cost(areas[i], areas[j]) is var cost && cost < best)
                        (best, bestI, bestJ) = (cost, i, j);
                }
            }

            Join(bestI, bestJ);
        }

        return areas.Sum(Area);
    }

    // Overlapping areas are always joined, or their overlap would be drawn twice.
    private static long Cost(SKRectI a, SKRectI b) => a.IntersectsWith(b) ? 0 : Area(SKRectI.Union(a, b)) - Area(a) - Area(b);

    private static long Area(SKRectI r) => (long)r.Width * r.Height;

    private bool Join(int i, int j)
    {
        areas[i] = SKRectI.Union(areas[i], areas[j]);
        areas.RemoveAt(j);
        return true;
    }

    private readonly record struct Op(ulong Fingerprint, SKRectI Touched, bool Settled, bool IsShape);
}
