namespace Drollmark.Game.Foundation;

/// <summary>Achievements that are alike, so that one day's list does not hold too many of them.</summary>
public sealed class AchievementGroupDef(CSVParser.CSVRow row)
{
    public readonly string id = row.id;
    public readonly AchievementCategoryType category = row.Enum<AchievementCategoryType>(1);

    /// <summary>Negative means no limit.</summary>
    public readonly int maxCountInDailySet = row.Int(2);
}
