namespace Drollmark.Game.Foundation;

/// <summary>The columns that every kind of achievement starts with.</summary>
public abstract class AchievementDef(CSVParser.CSVRow row)
{
    /// <summary>The number of shared columns; a kind's own come after them.</summary>
    public const int kOffset = 8;
    public const string kIconsPath = "Achievements/Icons/";

    public readonly string id = row.id;

    /// <summary>Its weight when the daily list is drawn.</summary>
    public readonly float weight = row.Real(1);
    public readonly bool daily = row.Bool(2);
    public readonly string groupId = row.Text(3);

    /// <summary>Its list in the reward table; empty for the default reward.</summary>
    public readonly string rewardId = row.Text(4);
    public readonly string overrideLocaleId = row.Text(5);
    public readonly string icon = row.Text(6);

    /// <summary>The station at which the map shows it.</summary>
    public readonly StationType location = row.Enum<StationType>(7);

    public AchievementGroupDef? group => Defs.achievements.GetGroup(groupId);

    public abstract AchievementConditionType GetConditionType();

    public virtual string GetDescLocaleId() => overrideLocaleId.Length > 0 ? overrideLocaleId : "achievement_" + id;
}
