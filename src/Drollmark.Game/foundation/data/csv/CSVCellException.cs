namespace Drollmark.Game.Foundation;

/// <summary>A table cell that is missing, or is not of its column's kind.</summary>
public sealed class CSVCellException(int column, string problem) : Exception($"cell {column + 1}: {problem}");
