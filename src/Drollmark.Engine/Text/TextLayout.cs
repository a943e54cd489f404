using System.Text;

namespace Drollmark.Engine;

/// <summary>A text broken into lines at the largest size, down to a least one, at which it fits a rectangle.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;

    private const float ShrinkStep = 0.95f;
    private const string NeverStartALine = "、。，．！？!?…・ー）」』〜ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndALine = "（「『";

    public TextLayout(string text, Vector2 room, float size, float leastSize, bool wraps)
    {
        var paragraphs = text.Split('\n').Select(line => line.TrimEnd('\r').EnumerateRunes().Select(Glyphs.Of).ToArray()).ToList();
        for (FontSize = size; ; FontSize = Math.Max(leastSize, FontSize * ShrinkStep))
        {
            var width = wraps && room.X > 0 ? room.X / Scale : float.MaxValue;
            Lines = [.. paragraphs.SelectMany(paragraph => Break(paragraph, width))];
            Size = new Vector2(Lines.Max(line => WidthOf(line)) * Scale, Lines.Count * FontSize * LineHeight);

            // The first line needs no leading; an axis without room is not a limit.
            Fits = (room.X <= 0 || Size.X <= room.X + 0.5f) && (room.Y <= 0 || Size.Y - (FontSize * (LineHeight - 1)) <= room.Y + 0.5f);
            if (Fits || FontSize <= leastSize)
                return;
        }
    }

    public List<Glyph[]> Lines { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Fits { get; }

    /// <summary>From glyph units to the label's.</summary>
    public float Scale => FontSize / Glyphs.Size;

    public static float WidthOf(IEnumerable<Glyph> glyphs) => glyphs.Sum(glyph => glyph.Advance);

    /// <summary>
    /// Breaks a paragraph into as few lines as the width allows, and then makes them as even as it can without adding a line or breaking
    /// between spaces more often, so that no word or character is left alone at the end.
    /// </summary>
    private static List<Glyph[]> Break(Glyph[] glyphs, float width)
    {
        const int tries = 10;
        var first = BreakGreedily(glyphs, width);
        var (lines, narrow, wide) = (first.Lines, 0f, width);
        for (var i = 0; i < tries && first.Lines.Count > 1; i++)
        {
            var middle = (narrow + wide) / 2;
            if (BreakGreedily(glyphs, middle) is var tried && tried.Lines.Count == first.Lines.Count && tried.InWords <= first.InWords)
                (wide, lines) = (middle, tried.Lines);
            else
                narrow = middle;
        }

        return lines;
    }

    /// <summary>
    /// Fills each line as far as it will go. Where a text that may break anywhere has spaces, it breaks at them if it can, and counts the
    /// times that it cannot.
    /// </summary>
    private static (List<Glyph[]> Lines, int InWords) BreakGreedily(Glyph[] glyphs, float width)
    {
        List<Glyph[]> lines = [];
        var (start, lastBreak, lastSpace, used, inWords) = (0, 0, 0, 0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > start && CanBreakBetween(glyphs[i - 1].Character, glyphs[i].Character))
                (lastBreak, lastSpace) = (i, glyphs[i - 1].Character.Value == ' ' ? i : lastSpace);
            used += glyphs[i].Advance;
            if (used <= width || lastBreak <= start || glyphs[i].Character.Value == ' ')
                continue;
            var end = lastSpace > start ? lastSpace : lastBreak;
            inWords += end == lastSpace ? 0 : 1;
            lines.Add(glyphs[start..(glyphs[end - 1].Character.Value == ' ' ? end - 1 : end)]);
            start = end;
            used = WidthOf(glyphs[start..(i + 1)]);
        }

        lines.Add(glyphs[start..]);
        return (lines, inWords);
    }

    // Japanese has no spaces and breaks almost anywhere; the other languages, Korean too, break between words.
    private static bool CanBreakBetween(Rune before, Rune after) => before.Value == ' '
        ? after.Value != ' '
        : (IsJapanese(before) || IsJapanese(after)) && !NeverStartALine.Contains((char)after.Value) && !NeverEndALine.Contains((char)before.Value);

    private static bool IsJapanese(Rune character) => character.Value is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
}
