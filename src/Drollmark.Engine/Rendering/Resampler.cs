using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>
/// Draws turned, scaled and recoloured images straight into a software surface. The drawing library does the same with one general
/// pipeline that is several times slower, and nearly everything in the game moves.
/// </summary>
internal sealed class Resampler
{
    /// <summary>The pixels that an image needs around the area that is drawn, since samples blend with their neighbours.</summary>
    public const int Apron = 2;

    private const int FractionBits = 16;

    // Source pixels that one step along a row may cover and still be held in an int of fixed point.
    private const double LongestStep = 1 << 14;
    private const double One = 1 << FractionBits;

    // Below this many pixels, handing rows to other threads costs more than it saves.
    private const int PixelsPerBand = 12_000;

    private readonly List<Job> queued = [];
    private SKPixmap? target;
    private int queuedTop, queuedBottom, queuedPixels;

    private static Vector128<ushort> Full => Vector128.Create((ushort)256);

    /// <summary>Call it after the first drawing of each frame, by when the surface's memory is its own.</summary>
    public void BeginFrame(SKCanvas canvas)
    {
        target?.Dispose();
        target = canvas.Surface?.PeekPixels();
    }

    /// <summary>It does no perspective and no shaped clips, and needs memory with the channels in its images' order.</summary>
    public bool CanDraw(SKCanvas canvas, in SKMatrix matrix) =>
        target?.ColorType == SKImageInfo.PlatformColorType && matrix is { Persp0: 0, Persp1: 0 } && canvas.IsClipRect;

    /// <param name="canvas">Only for its clip.</param>
    /// <param name="source">The premultiplied pixels of <paramref name="area"/> and of its apron.</param>
    /// <param name="area">In the space that <paramref name="matrix"/> maps to the device. Areas that share an edge leave no seam.</param>
    /// <param name="matrix">Where it goes.</param>
    /// <param name="wash">Its recolouring.</param>
    public unsafe void Draw(SKCanvas canvas, ReadOnlySpan<uint> source, SKRectI area, in SKMatrix matrix, in Wash wash)
    {
        // Queued drawings keep only the source's address, so memory that the collector could move is held in place until they are drawn.
        fixed (uint* pinned = source)
        {
            Queue(canvas, source, area, matrix, wash);
            Flush();
        }
    }

    /// <summary>Like <see cref="Draw"/>, but only when <see cref="Flush"/> is called, together with the others queued.</summary>
    /// <param name="source">Memory that stays where it is until then, such as an image's.</param>
    public unsafe void Queue(SKCanvas canvas, ReadOnlySpan<uint> source, SKRectI area, in SKMatrix matrix, in Wash wash)
    {
        if (!matrix.TryInvert(out var back))
            return;
        var reach = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
        var covered = SKRectI.Intersect(reach, canvas.DeviceClipBounds);
        if (covered.IsEmpty)
            return;
        var walk = new Walk(area.Width + (2 * Apron), (int)(back.ScaleX * One), (int)(back.SkewY * One), wash);
        var from = (nint)Unsafe.AsPointer(ref MemoryMarshal.GetReference(source));
        queued.Add(new Job(from, source.Length, back, area, covered, reach.Left, walk));
        (queuedTop, queuedBottom) = queued.Count == 1
            ? (covered.Top, covered.Bottom)
            : (Math.Min(queuedTop, covered.Top), Math.Max(queuedBottom, covered.Bottom));
        queuedPixels += covered.Width * covered.Height;
    }

    /// <summary>Draws what was queued, in order.</summary>
    public unsafe void Flush()
    {
        if (queued.Count == 0)
            return;
        var pixels = target!.GetPixelSpan<uint>();
        fixed (uint* to = pixels)
        {
            var frame = new Frame(queued, (nint)to, pixels.Length, target.RowBytes / sizeof(uint));
            var bands = Math.Min(Environment.ProcessorCount, queuedPixels / PixelsPerBand);
            if (bands < 2)
                frame.Rows(queuedTop, queuedBottom);
            else
            {
                // Each band of rows is drawn by one thread, with everything queued in order, so the same pixels come out however the rows
                // are split. One split for a whole picture's tiles, since waking the other threads costs more than a tile takes.
                var (top, rows) = (queuedTop, queuedBottom - queuedTop);
                Parallel.For(0, bands, band => frame.Rows(top + (rows * band / bands), top + (rows * (band + 1) / bands)));
            }
        }

        queued.Clear();
        queuedPixels = 0;
    }

    /// <summary>Keeps the columns x for which start + step * x lies between min and max.</summary>
    private static void Narrow(ref double left, ref double right, double start, double step, int min, int max)
    {
        if (step == 0)
        {
            right = start >= min && start < max ? right : left;
            return;
        }

        var (atMin, atMax) = (Math.Ceiling((min - start) / step), Math.Ceiling((max - start) / step));
        (left, right) = (Math.Max(left, Math.Min(atMin, atMax)), Math.Min(right, Math.Max(atMin, atMax)));
    }

    /// <summary>The rows of the queued drawings on one surface, which any thread may take a band of.</summary>
    private readonly unsafe struct Frame(List<Job> jobs, nint pixels, int pixelsLength, int pitch)
    {
        public void Rows(int top, int bottom)
        {
            var to = new Span<uint>((void*)pixels, pixelsLength);
            foreach (var job in jobs)
                job.Rows(to, pitch, Math.Max(top, job.Covered.Top), Math.Min(bottom, job.Covered.Bottom));
        }
    }

    /// <summary>One queued drawing.</summary>
    /// <param name="origin">The column from which each row's steps are counted, whatever part of it the clip lets through.</param>
    private readonly unsafe struct Job(nint source, int sourceLength, SKMatrix back, SKRectI area, SKRectI covered, int origin, Walk walk)
    {
        public SKRectI Covered => covered;

        public void Rows(Span<uint> to, int pitch, int top, int bottom)
        {
            var from = new ReadOnlySpan<uint>((void*)source, sourceLength);
            for (var y = top; y < bottom; y++)
            {
                // Where the middle of the row's pixel 0 falls in the source.
                var u = (back.ScaleX * 0.5) + (back.SkewX * (y + 0.5)) + back.TransX;
                var v = (back.SkewY * 0.5) + (back.ScaleY * (y + 0.5)) + back.TransY;
                var (left, right) = ((double)covered.Left, (double)covered.Right);
                Narrow(ref left, ref right, u, back.ScaleX, area.Left, area.Right);
                Narrow(ref left, ref right, v, back.SkewY, area.Top, area.Bottom);
                if (left < right)
                {
                    // Stepped from the same column however the row is clipped, so that a part of it comes out as it would in the whole. A
                    // picture turned nearly edge-on steps so far a pixel that no step fits in an int; its rows are a pixel long, so they
                    // start where they are.
                    var steps = (long)left - origin;
                    var (startU, startV) = IsSteppable(back)
                        ? (walk.U(Fixed(u + (back.ScaleX * origin) - area.Left), steps), walk.V(Fixed(v + (back.SkewY * origin) - area.Top), steps))
                        : ((int)Fixed(u + (back.ScaleX * left) - area.Left), (int)Fixed(v + (back.SkewY * left) - area.Top));
                    walk.Blend(from, to.Slice((y * pitch) + (int)left, (int)(right - left)), startU, startV);
                }
            }

            static long Fixed(double inArea) => (long)((inArea + Apron - 0.5) * One);

            static bool IsSteppable(in SKMatrix back) => Math.Abs(back.ScaleX) < LongestStep && Math.Abs(back.SkewY) < LongestStep;
        }
    }

    /// <summary>Blends rows. A vector holds two pixels of four 16-bit channels, and weights run from 0 to 256.</summary>
    private readonly struct Walk(int stride, int stepU, int stepV, Wash wash)
    {
        private readonly Vector128<ushort> factor = Channels(wash.Factor);
        private readonly Vector128<ushort> addition = Channels(wash.Addition);
        private readonly bool isPlain = wash.IsPlain;

        public int U(long start, long steps) => (int)(start + (steps * stepU));

        public int V(long start, long steps) => (int)(start + (steps * stepV));

        // Or the first seconds of a game are drawn by unoptimised code.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Blend(ReadOnlySpan<uint> source, Span<uint> row, int u, int v)
        {
            for (var x = 0; x < row.Length; x++, u += stepU, v += stepV)
            {
                var at = ((v >> FractionBits) * stride) + (u >> FractionBits);
                var (above, below) = (Pair(source, at), Pair(source, at + stride));
                if ((above | below) == 0)
                    continue;

                // Flat fills are most of the art, and need no arithmetic.
                if (isPlain && above == below && (uint)above == above >> 32 && (uint)above >= 0xff000000)
                {
                    row[x] = (uint)above;
                    continue;
                }

                var (across, down) = (Vector128.Create((ushort)(u >> 8 & 0xff)), Vector128.Create((ushort)(v >> 8 & 0xff)));
                var sides = ((Widen(above) * (Full - down)) + (Widen(below) * down)) >>> 8;
                var colour = ((sides * (Full - across)) + (Vector128.Shuffle(sides.AsUInt64(), Vector128.Create(1ul)).AsUInt16() * across)) >>> 8;
                if (!isPlain)
                    colour = ((colour * factor) + (AlphaOf(colour) * addition)) >>> 8;
                colour += (Widen(row[x]) * (Full - AlphaOf(colour))) >>> 8;
                row[x] = Vector128.Narrow(colour, colour).AsUInt32().ToScalar();
            }
        }

        private static ulong Pair(ReadOnlySpan<uint> source, int at) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(source.Slice(at, 2)));

        private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pixels).AsByte());

        private static Vector128<ushort> AlphaOf(Vector128<ushort> colour) => Vector128.Shuffle(colour, Vector128.Create((ushort)3));

        private static Vector128<ushort> Channels(Colour colour)
        {
            var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (colour.B, colour.R) : (colour.R, colour.B);
            return Vector128.Create(Weight(first), Weight(colour.G), Weight(third), Weight(colour.A), 0, 0, 0, 0);

            static ushort Weight(float share) => (ushort)(Maths.Clamp01(share) * 256);
        }
    }
}
