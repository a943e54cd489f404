using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>Pieces of pictures as images, made on first need and dropped when they go unused.</summary>
internal sealed class ImageStore : IDisposable
{
    private const int FramesBetweenSweeps = 10;
    private const int FramesKeptUnused = 180;
    private const long BytesBeforeEarlySweep = 40 << 20;

    private readonly Dictionary<Piece, Entry> entries = [];
    private long bytes;
    private int frame;

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            DropUnusedSince(frame - (bytes > BytesBeforeEarlySweep ? FramesBetweenSweeps : FramesKeptUnused));
    }

    /// <summary>Some pixels of a picture at a scale; null when nothing is drawn there.</summary>
    public Entry? Get(Picture picture, Vector2 scale, SKRectI pixels)
    {
        var piece = new Piece(picture, scale, pixels);
        if (!entries.TryGetValue(piece, out var entry))
        {
            entries[piece] = entry = new Entry(Rasterise(piece));
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry.Bytes > 0 ? entry : null;
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    private static SKImage? Rasterise(Piece piece)
    {
        using var surface = SKSurface.Create(new SKImageInfo(piece.Pixels.Width, piece.Pixels.Height));
        surface.Canvas.Translate(-piece.Pixels.Left, -piece.Pixels.Top);
        surface.Canvas.Scale(piece.Scale.X, piece.Scale.Y);
        surface.Canvas.DrawPicture(piece.Picture.Recording);

        // An opaque image is copied without blending.
        using var pixmap = surface.PeekPixels();
        if (!pixmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            return null;
        using var marked = pixmap.WithAlphaType(pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    private void DropUnusedSince(int oldestKept)
    {
        foreach (var (piece, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;
            bytes -= entry.Bytes;
            entry.Dispose();
            entries.Remove(piece);
        }
    }

    private readonly record struct Piece(Picture Picture, Vector2 Scale, SKRectI Pixels);

    internal sealed class Entry(SKImage? image) : IDisposable
    {
        private SKPixmap? pixmap;

        public SKImage Image => image!;

        public ReadOnlySpan<uint> Pixels => (pixmap ??= Image.PeekPixels()).GetPixelSpan<uint>();

        public int Bytes { get; } = image?.Info.BytesSize ?? 0;

        public int LastUsed { get; set; }

        public void Dispose()
        {
            pixmap?.Dispose();
            image?.Dispose();
        }
    }
}
