using System.Text;

namespace Drollmark.Engine;

/// <summary>A text broken into lines at the largest size, down to a least one, at which it fits a rectangle.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;

    private const float ShrinkStep = 0.95f;
    private const string NeverStartALine = "、。，．！？!?…・ー）」』〜ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndALine = "（「『";
    private const string PhraseEnds = "、。，．！？!?…）」』";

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
        var spaced = glyphs.Any(glyph => glyph.Character.Value == ' ');
        var first = BreakGreedily(glyphs, width, spaced);
        var (lines, narrow, wide) = (first.Lines, 0f, width);
        for (var i = 0; i < tries && first.Lines.Count > 1; i++)
        {
            var middle = (narrow + wide) / 2;
            if (BreakGreedily(glyphs, middle, spaced) is var tried && tried.Lines.Count == first.Lines.Count && tried.InWords <= first.InWords)
                (wide, lines) = (middle, tried.Lines);
            else
                narrow = middle;
        }

        return lines;
    }

    /// <summary>
    /// Fills each line as far as it will go. It breaks where a phrase ends if it can, else between words, and only where nothing else
    /// will do inside one, and counts the times that it could not break where a phrase ends: twice for a break inside a word.
    /// </summary>
    private static (List<Glyph[]> Lines, int InWords) BreakGreedily(Glyph[] glyphs, float width, bool spaced)
    {
        List<Glyph[]> lines = [];
        var (start, used, inWords) = (0, 0f, 0);
        Span<int> last = stackalloc int[(int)BreakKind.BetweenPhrases + 1];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var kind = i > start ? BreakBetween(glyphs[i - 1].Character, glyphs[i].Character, spaced) : BreakKind.None;
            for (var better = kind; better > BreakKind.None; better--)
                last[(int)better] = i;
            used += glyphs[i].Advance;
            if (used <= width || last[(int)BreakKind.InAWord] <= start || glyphs[i].Character.Value == ' ')
                continue;
            var best = BreakKind.BetweenPhrases;
            while (last[(int)best] <= start)
                best--;
            var end = last[(int)best];
            inWords += BreakKind.BetweenPhrases - best;
            lines.Add(glyphs[start..(glyphs[end - 1].Character.Value == ' ' ? end - 1 : end)]);
            start = end;
            used = WidthOf(glyphs[start..(i + 1)]);
        }

        lines.Add(glyphs[start..]);
        return (lines, inWords);
    }

    private enum BreakKind
    {
        None,
        InAWord,
        BetweenWords,
        BetweenPhrases,
    }

    // The other languages, Korean too, break at spaces. Japanese may break almost anywhere, but reads well only where a phrase ends:
    // after punctuation, at the spaces that some texts put between their phrases, and where hiragana (the particles and endings) meet a
    // word in kanji, katakana or letters, which in a text with spaces comes second to them. A number or a Latin word keeps to the
    // Japanese beside it, as in 1.5倍.
    private static BreakKind BreakBetween(Rune before, Rune after, bool spaced)
    {
        if (before.Value == ' ')
            return after.Value == ' ' ? BreakKind.None : BreakKind.BetweenPhrases;
        if (!(IsJapanese(before) || IsJapanese(after)) || NeverStartALine.Contains((char)after.Value) || NeverEndALine.Contains((char)before.Value)
            || (Rune.IsLetterOrDigit(before) && !IsJapanese(before)) || (Rune.IsLetterOrDigit(after) && !IsJapanese(after)) || after.Value == ' ')
            return BreakKind.None;
        if (PhraseEnds.Contains((char)before.Value))
            return BreakKind.BetweenPhrases;
        return IsHiragana(before) && !IsHiragana(after) ? spaced ? BreakKind.BetweenWords : BreakKind.BetweenPhrases : BreakKind.InAWord;
    }

    private static bool IsJapanese(Rune character) => character.Value is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    private static bool IsHiragana(Rune character) => character.Value is >= 0x3041 and <= 0x309f;
}
