using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>A picture's pixels at one scale, cut into squares and numbered row by row.</summary>
/// <param name="Whole">All of them as one piece.</param>
/// <param name="View">What can be seen, in those pixels.</param>
/// <param name="Apron">The pixels that each tile's image has around the tile.</param>
internal readonly record struct Tiles(ImageStore.Piece Whole, SKRect View, int Apron)
{
    public const int Size = 256;

    public int Count => Along(Whole.Pixels.Width) * Along(Whole.Pixels.Height);

    public SKRectI this[int index]
    {
        get
        {
            var all = Whole.Pixels;
            var (row, column) = Math.DivRem(index, Along(all.Width));
            return SKRectI.Intersect(all, SKRectI.Create(all.Left + (column * Size), all.Top + (row * Size), Size, Size));
        }
    }

    public bool IsInView(int index, float margin = 0) => SKRect.Inflate(View, margin, margin).IntersectsWith(this[index]);

    public ImageStore.Piece PieceAt(int index) => Whole with { Pixels = SKRectI.Inflate(this[index], Apron, Apron) };

    private static int Along(int pixels) => (pixels + Size - 1) / Size;
}
