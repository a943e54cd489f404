using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>
/// Pieces of pictures as images, made on first need and dropped when they go unused. Over its budget, it drops those that have gone
/// unused longest first, but none that the frame before drew.
/// </summary>
internal sealed class ImageStore : IDisposable
{
    private const int FramesBetweenSweeps = 10;
    private const int FramesKeptUnused = 180;
    private const long Budget = 40 << 20;

    private readonly Dictionary<Piece, Entry> entries = [];
    private readonly List<(int LastUsed, Piece Piece)> unused = [];
    private long bytes;
    private int frame;

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            DropUnusedSince(frame - FramesKeptUnused);
        if (bytes > Budget)
            DropLeastRecentlyUsed();
    }

    /// <summary>Null when nothing is drawn there.</summary>
    public Entry? Get(in Piece piece) => Keep(piece, out _) is { IsEmpty: false } entry ? entry : null;

    public bool IsReady(in Piece piece) => entries.TryGetValue(piece, out var entry) && entry.IsMade;

    /// <summary>Has another thread start on a piece that will be needed soon.</summary>
    public void Prepare(in Piece piece)
    {
        var entry = Keep(piece, out var isNew);
        if (isNew)
            ThreadPool.QueueUserWorkItem(static entry => entry.MakeIfWanted(), entry, preferLocal: false);
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    // Drawn straight into the memory that the image keeps, rather than copied out of a surface of its own.
    private static unsafe SKImage? Rasterise(Piece piece)
    {
        var info = new SKImageInfo(piece.Pixels.Width, piece.Pixels.Height);
        var memory = NativeMemory.AllocZeroed((nuint)info.BytesSize64);
        using (var surface = SKSurface.Create(info, (nint)memory, info.RowBytes))
        {
            surface.Canvas.Translate(-piece.Pixels.Left, -piece.Pixels.Top);
            surface.Canvas.Scale(piece.Scale.X, piece.Scale.Y);
            surface.Canvas.DrawPicture(piece.Picture.Recording);
            if (piece.Tint != Colour.White)
                surface.Canvas.DrawColor(piece.Tint.ToSkia(), SKBlendMode.Modulate);
        }

        if (!new ReadOnlySpan<uint>(memory, info.Width * info.Height).ContainsAnyExcept(0u))
        {
            NativeMemory.Free(memory);
            return null;
        }

        // An opaque image is copied without blending.
        using var drawn = new SKPixmap(info, (nint)memory, info.RowBytes);
        using var marked = new SKPixmap(info.WithAlphaType(drawn.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul), (nint)memory, info.RowBytes);
        return SKImage.FromPixels(marked, static (pixels, _) => NativeMemory.Free((void*)pixels));
    }

    private Entry Keep(in Piece piece, out bool isNew)
    {
        isNew = !entries.TryGetValue(piece, out var entry);
        if (entry is null)
        {
            entries[piece] = entry = new Entry(piece);
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry;
    }

    private void DropUnusedSince(int oldestKept)
    {
        foreach (var (piece, entry) in entries)
        {
            if (entry.LastUsed < oldestKept)
                Drop(piece, entry);
        }
    }

    private void DropLeastRecentlyUsed()
    {
        unused.Clear();
        foreach (var (piece, entry) in entries)
        {
            if (entry.LastUsed < frame - 1)
                unused.Add((entry.LastUsed, piece));
        }

        unused.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        for (var i = 0; i < unused.Count && bytes > Budget; i++)
            Drop(unused[i].Piece, entries[unused[i].Piece]);
        unused.Clear();
    }

    private void Drop(in Piece piece, Entry entry)
    {
        bytes -= entry.Bytes;
        entry.Dispose();
        entries.Remove(piece);
    }

    /// <summary>Some pixels of a picture at a scale, multiplied by a tint.</summary>
    internal readonly record struct Piece(Picture Picture, Vector2 Scale, SKRectI Pixels, Colour Tint);

    /// <summary>Its image is made by whichever thread asks for it first.</summary>
    internal sealed class Entry(Piece piece) : IDisposable
    {
        private readonly Lazy<SKImage?> image = new(() => Rasterise(piece));
        private volatile bool isDropped;
        private SKPixmap? pixmap;

        public bool IsMade => image.IsValueCreated;

        public bool IsEmpty => image.Value is null;

        public SKImage Image => image.Value!;

        public ReadOnlySpan<uint> Pixels => (pixmap ??= Image.PeekPixels()).GetPixelSpan<uint>();

        public int Bytes => piece.Pixels.Width * piece.Pixels.Height * sizeof(uint);

        public int LastUsed { get; set; }

        public void MakeIfWanted()
        {
            if (!isDropped)
                _ = image.Value;
        }

        // One that is still being made is left to its finaliser.
        public void Dispose()
        {
            isDropped = true;
            pixmap?.Dispose();
            if (IsMade)
                image.Value?.Dispose();
        }
    }
}
