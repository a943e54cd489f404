namespace Drollmark.Game.Foundation;

/// <summary>Reach a number of stars at a station.</summary>
public sealed class StarAchievementDef(CSVParser.CSVRow row) : AchievementDef(row)
{
    public readonly StationType station = row.Enum<StationType>(kOffset);
    public readonly int requiredStars = row.Int(kOffset + 1);

    public override AchievementConditionType GetConditionType() => AchievementConditionType.Star;
}
