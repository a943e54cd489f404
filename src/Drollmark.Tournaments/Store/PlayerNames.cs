/*
 * Turns the name a client sent, or null, into text fit to show: it walks the text element by
 * element, drops or rewrites what does not belong, and never returns an empty string.
 */
using System.Globalization;
using System.Text;

namespace Drollmark.Tournaments.Store;

/// <summary>What a player may be called on the boards: at most 16 characters as a reader counts them, with no control or format characters.</summary>
internal static class PlayerNames
{
    public const int MostLetters = 16;

    public const string Nameless = "Tin Toy";

    public static string Clean(string? given)
    {
        var kept = new StringBuilder();
        var letters = 0;
        var enumerator = StringInfo.GetTextElementEnumerator(given ?? "");
        while (enumerator.MoveNext() && letters < MostLetters)
        {
            var element = enumerator.GetTextElement();
            var category = CharUnicodeInfo.GetUnicodeCategory(element, 0);
            // This test comes before the white-space one, so a tab or line break is dropped and
            // does not become a space: "a\tb" gives "ab".
            if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned)
                continue;
            if (char.IsWhiteSpace(element, 0))
                element = " ";
            if (element == " " && (kept.Length == 0 || kept[^1] == ' '))
                continue;
            kept.Append(element);
            letters++;
        }

        // A space kept as the sixteenth letter is cut here, which leaves fifteen.
        var name = kept.ToString().TrimEnd();
        return name.Length == 0 ? Nameless : name;
    }
}
