namespace Drollmark.Game.Foundation;

/// <summary>A station, and the best scores that earn its stars.</summary>
public sealed class StationDef(CSVParser.CSVRow row)
{
    public readonly string id = row.id;
    public readonly bool hasStars = row.Bool(1);
    public readonly int requiredStar1Score = row.Int(2);
    public readonly int requiredStar2Score = row.Int(3);
    public readonly int requiredStar3Score = row.Int(4);
}
