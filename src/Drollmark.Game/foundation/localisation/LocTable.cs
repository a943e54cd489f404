namespace Drollmark.Game.Foundation;

/// <summary>One table of texts, indexed. Where several rows match, the first in the file wins.</summary>
public sealed class LocTable
{
    private readonly Dictionary<string, LocManager.LanguageStrings> byIdOrEnglish = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, LocManager.LanguageStrings> byExactId = [];

    public LocTable(IEnumerable<LocManager.LanguageStrings> rows)
    {
        Rows = [.. rows];
        foreach (LocManager.LanguageStrings row in Rows)
        {
            if (row.hasId)
                byExactId.TryAdd(row.id, row);
            if ((row.hasId ? row.id : row.English) is { Length: > 0 } key)
                byIdOrEnglish.TryAdd(key, row);
        }
    }

    public IReadOnlyList<LocManager.LanguageStrings> Rows { get; }

    /// <summary>Reads tab-separated lines: an id, which may be empty, then a text for each language. There is no header.</summary>
    public static IEnumerable<LocManager.LanguageStrings> Parse(string text) =>
        from line in text.Replace("\r\n", "\n").Split('\n')
        where line == " " || !string.IsNullOrWhiteSpace(line)
        let cells = line.Replace("\\n", "\n").Split('\t')
        select new LocManager.LanguageStrings(cells[0], cells[1..]);

    /// <summary>The row with that id or, among the rows without one, that English text; in any case.</summary>
    public LocManager.LanguageStrings? Find(string id) => byIdOrEnglish.GetValueOrDefault(id);

    public LocManager.LanguageStrings? FindExact(string id) => byExactId.GetValueOrDefault(id);
}
