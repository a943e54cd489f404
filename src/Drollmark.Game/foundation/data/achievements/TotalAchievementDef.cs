/*
 * Reads the number of achievements needed from column 8, the first after the shared ones.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Complete a number of other achievements.</summary>
public sealed class TotalAchievementDef(CSVParser.CSVRow row) : AchievementDef(row)
{
    public readonly int requiredTotalAchievements = row.Int(kOffset);

    public override AchievementConditionType GetConditionType() => AchievementConditionType.Total;
}
