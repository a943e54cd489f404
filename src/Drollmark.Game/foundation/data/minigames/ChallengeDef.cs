namespace Drollmark.Game.Foundation;

/// <summary>A named list of minigame ids.</summary>
public sealed class ChallengeDef(CSVParser.CSVRow row)
{
    public const int kOffset = 2;

    public readonly string id = row.id;
    public readonly List<string> minigames = [.. row.List(1)];
}
