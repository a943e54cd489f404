/*
 * Turns a wash into one shared paint, whose alpha carries the tint's opacity and whose colour
 * filter does the recolouring. Each call of For that needs a paint rewrites the same one, so
 * drawing must be done before the next call. Filters are kept by 8-bit colour and blend mode, and
 * belong to this class until disposal.
 */
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>A <see cref="Wash"/> as the drawing library wants it.</summary>
internal sealed class WashPaints : IDisposable
{
    private const int MostKeptFilters = 256;

    private readonly Dictionary<(SKColor Colour, SKBlendMode Mode), SKColorFilter> filters = [];
    private readonly SKPaint paint = new();

    /// <summary>Good until the next call; null for a picture that is drawn just as it is.</summary>
    public SKPaint? For(in Wash wash)
    {
        if (wash.IsPlain)
            return null;
        paint.Color = Colour.White.WithAlpha(wash.Tint.A).ToSkia();
        // A flash replaces the tint's colour. The tint's alpha is left out of the filter, so
        // fading reuses one.
        paint.ColorFilter = !wash.IsRecoloured ? null
            : wash.Flash.A > 0 ? Filter(wash.Flash, SKBlendMode.SrcATop)
            : Filter(wash.Tint.WithAlpha(1), SKBlendMode.Modulate);
        return paint;
    }

    public void Dispose()
    {
        DropFilters();
        paint.Dispose();
    }

    private SKColorFilter Filter(Colour colour, SKBlendMode mode)
    {
        if (filters.TryGetValue((colour.ToSkia(), mode), out var filter))
            return filter;
        if (filters.Count == MostKeptFilters)
            DropFilters();
        return filters[(colour.ToSkia(), mode)] = SKColorFilter.CreateBlendMode(colour.ToSkia(), mode);
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
