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
    private const double One = 1 << FractionBits;

    private SKPixmap? target;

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
    public void Draw(SKCanvas canvas, ReadOnlySpan<uint> source, SKRectI area, in SKMatrix matrix, in Wash wash)
    {
        if (!matrix.TryInvert(out var back))
            return;
        var covered = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(area), outwards: true), canvas.DeviceClipBounds);
        var pixels = target!.GetPixelSpan<uint>();
        var pitch = target.RowBytes / sizeof(uint);
        var walk = new Walk(area.Width + (2 * Apron), (int)(back.ScaleX * One), (int)(back.SkewY * One), wash);
        for (var y = covered.Top; y < covered.Bottom; y++)
        {
            // Where the middle of the row's pixel 0 falls in the source.
            var u = (back.ScaleX * 0.5) + (back.SkewX * (y + 0.5)) + back.TransX;
            var v = (back.SkewY * 0.5) + (back.ScaleY * (y + 0.5)) + back.TransY;
            var (left, right) = ((double)covered.Left, (double)covered.Right);
            Narrow(ref left, ref right, u, back.ScaleX, area.Left, area.Right);
            Narrow(ref left, ref right, v, back.SkewY, area.Top, area.Bottom);
            if (left < right)
            {
                var (startU, startV) = (u + (back.ScaleX * left) - area.Left, v + (back.SkewY * left) - area.Top);
                walk.Blend(source, pixels.Slice((y * pitch) + (int)left, (int)(right - left)), Fixed(startU), Fixed(startV));
            }
        }

        static int Fixed(double inArea) => (int)((inArea + Apron - 0.5) * One);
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

    /// <summary>Blends rows. A vector holds two pixels of four 16-bit channels, and weights run from 0 to 256.</summary>
    private readonly struct Walk(int stride, int stepU, int stepV, Wash wash)
    {
        private readonly Vector128<ushort> factor = Channels(wash.Factor);
        private readonly Vector128<ushort> addition = Channels(wash.Addition);
        private readonly bool isPlain = wash.IsPlain;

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
