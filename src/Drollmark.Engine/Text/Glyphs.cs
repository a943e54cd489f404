/*
 * Supplies TextLayout with advances and Label with outlines, which both scale by font size over
 * Size. Of answers from a shared cache and calls Read for a character it lacks; Read tries the
 * faces from FacesFor in order. A character that none of them has becomes a blank that still takes
 * up room.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>A character's outline and width at font size <see cref="Glyphs.Size"/>.</summary>
internal sealed record Glyph(Rune Character, SKPath? Outline, float Advance);

/// <summary>Finds each character in the first shipped font that has it, or else in the system's fonts.</summary>
internal static class Glyphs
{
    public const float Size = 100;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Fonts");

    private static readonly SKTypeface[] Shipped =
        [.. (Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.ttf") : []).Order(StringComparer.Ordinal).Select(file => SKTypeface.FromFile(file))];

    private static readonly ConcurrentDictionary<Rune, Glyph> Known = new();

    public static Glyph Of(Rune character) => Known.GetOrAdd(character, Read);

    private static Glyph Read(Rune character)
    {
        foreach (var face in FacesFor(character))
        {
            using var font = new SKFont(face, Size) { Hinting = SKFontHinting.None, LinearMetrics = true };
            // Glyph 0 stands for a character the font lacks, so the next face is tried.
            if (font.GetGlyph(character.Value) is not 0 and var id)
                return new Glyph(character, font.GetGlyphPath(id), font.GetGlyphWidths([id])[0]);
        }

        // Half of Size is 50 units: at font size 32, a gap 16 wide.
        return new Glyph(character, null, Size / 2);
    }

    private static IEnumerable<SKTypeface> FacesFor(Rune character)
    {
        foreach (var face in Shipped)
            yield return face;
        // The sequence is lazy, so the system is asked only after every shipped face has failed.
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], character.Value) is { } system)
            yield return system;
    }
}
