/*
 * Reads the minigame, the wanted result and a time from columns 8 to 10. The id stays plain text
 * because the minigame table loads after this one.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Win or lose a given minigame.</summary>
public sealed class FinishMinigameAchievementDef(CSVParser.CSVRow row) : AchievementDef(row)
{
    public readonly string minigameId = row.Text(kOffset);
    public readonly bool success = row.StrictBool(kOffset + 1);
    public readonly float requiredTime = row.Real(kOffset + 2);

    public override AchievementConditionType GetConditionType() => AchievementConditionType.FinishMinigame;
}
