/*
 * Builds a theme from its table cells, giving null for a single-cell row such as a blank line, and
 * for a name that is not a theme.
 */
namespace Drollmark.Game.Foundation;

/// <summary>A theme, and the colour of its flags.</summary>
public sealed record MinigameTypeDef(MinigameType type, Colour flagColor)
{
    public static MinigameTypeDef? TryBuildMiniGameTypeDef(string[] cells)
    {
        if (cells.Length == 1)
            return null;
        // The cells are wrapped in a row to reuse its colour parsing; the index 0 plays no part in
        // that.
        if (Enum.TryParse(cells[0], ignoreCase: false, out MinigameType type))
            return new MinigameTypeDef(type, new CSVParser.CSVRow(cells, 0).Colour(1));

        Log.Error($"MinigameType could not be identified from string {cells[0]}");
        return null;
    }
}
