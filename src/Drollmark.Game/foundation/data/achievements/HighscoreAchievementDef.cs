/*
 * Reads the score from column 8, then the station, minigame and round types from columns 9 to 11,
 * which follow the eight columns shared by all kinds.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Reach a best score.</summary>
public sealed class HighscoreAchievementDef(CSVParser.CSVRow row) : AchievementDef(row)
{
    public readonly int score = row.Int(kOffset);
    public readonly StationType stationType = row.Enum<StationType>(kOffset + 1);
    public readonly MinigameType minigameType = row.Enum<MinigameType>(kOffset + 2);
    public readonly RoundType roundType = row.Enum<RoundType>(kOffset + 3);

    public override AchievementConditionType GetConditionType() => AchievementConditionType.Highscore;
}
