/*
 * Turns table text into rows and hands each to a callback as it is read. Parse does the splitting,
 * and ParseKeyValues runs on top of it to gather the first two cells into a dictionary. The
 * resource variants load the text first and, when there is none, log an error and return false or
 * an empty dictionary.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Reads the definition tables: a header, then comma-separated rows. There is no quoting; "#" starts a comment.</summary>
public static partial class CSVParser
{
    public delegate void OnParseRow(CSVFile file, CSVRow row);

    public static bool ParseFromResources(string path, OnParseRow onRow) => Load(path) is { } text && Parse(text, onRow);

    public static Dictionary<string, string> ParseKeyValuesFromResources(string path, OnParseRow? onRow = null) =>
        Load(path) is { } text ? ParseKeyValues(text, onRow) : [];

    /// <summary>Hands over every row in order. A blank line is a row of one empty cell.</summary>
    public static bool Parse(string text, OnParseRow onRow)
    {
        var file = new CSVFile(text, text.Split('\n'));
        for (int i = 1; i < file.lines.Length; i++)
        {
            // The two-character escape is replaced after the text was split into lines, so a cell
            // can hold a line break without ending its row.
            string line = file.lines[i].TrimEnd('\r').Replace("\\n", "\n");
            if (!line.StartsWith('#'))
                onRow(file, new CSVRow(line.Split(','), i - 1));
        }

        return true;
    }

    public static Dictionary<string, string> ParseKeyValues(string text, OnParseRow? onRow = null)
    {
        var values = new Dictionary<string, string>();
        Parse(text, (file, row) =>
        {
            onRow?.Invoke(file, row);
            // Text that ends in a line feed splits into one extra empty line: "h\na,1\n" gives
            // three, and the last has index 1, so LineNumber 3 equals the length and it is passed
            // over. A blank line elsewhere is logged as missing a value.
            if (row.IsBlank && row.LineNumber == file.lines.Length)
                return;

            if (values.ContainsKey(row.id))
                Log.Error($"duplicate id '{row.id}' in csv");
            else if (row.data.Length == 1)
                Log.Error($"csv id '{row.id}' is missing a value");
            else
                values[row.id] = row.data[1];
        });
        return values;
    }

    private static string? Load(string path)
    {
        string? text = Resources.TryLoadText(path);
        if (text is null)
            Log.Error($"Failed to find csv file from Resources at '{path}'");
        return text;
    }

    /// <summary>One reading of a file.</summary>
    public readonly record struct CSVFile(string rawString, string[] lines);
}
