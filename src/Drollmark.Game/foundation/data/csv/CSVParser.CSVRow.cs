using System.Globalization;

namespace Drollmark.Game.Foundation;

public static partial class CSVParser
{
    /// <summary>A row, and its cells by kind. A cell that is missing or malformed throws <see cref="CSVCellException"/>.</summary>
    /// <param name="index">The position among the lines after the header.</param>
    public readonly record struct CSVRow(string[] data, int index)
    {
        public string id => data[0];

        public bool IsBlank => data is [var only] && string.IsNullOrWhiteSpace(only);

        /// <summary>The line as an editor counts it.</summary>
        public int LineNumber => index + 2;

        public string Text(int column) => column < data.Length ? data[column] : throw new CSVCellException(column, "the cell is missing");

        public int Int(int column) => Convert(column, static cell => int.Parse(cell, CultureInfo.InvariantCulture));

        public int IntOrZero(int column) => Convert(column, Helpers.ParseInt);

        public float Real(int column) => Convert(column, ParseReal);

        public float RealOrZero(int column) => Text(column).Length == 0 ? 0 : Real(column);

        public bool Bool(int column) => Convert(column, Helpers.ParseBool);

        public bool StrictBool(int column) => Convert(column, bool.Parse);

        public T Enum<T>(int column)
            where T : struct, Enum => Convert(column, Helpers.ParseEnum<T>);

        public Colour Colour(int column) => Convert(column, Helpers.ToColor);

        /// <summary>The entries of a cell separated by "&amp;"; none for an empty cell.</summary>
        public string[] List(int column) => Text(column) is { Length: > 0 } cell ? cell.Split('&') : [];

        private static float ParseReal(string cell) =>
            float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
                ? value
                : throw new FormatException($"'{cell}' is not a number");

        private T Convert<T>(int column, Func<string, T> parse)
        {
            try
            {
                return parse(Text(column));
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw new CSVCellException(column, e.Message);
            }
        }
    }
}
