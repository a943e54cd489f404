namespace Drollmark.Game.Foundation;

/// <summary>An achievement whose rule is a class of its own.</summary>
public sealed class CustomAchievementDef : AchievementDef
{
    /// <summary>The class; null when the table names no known one.</summary>
    public readonly Type? conditionType;

    /// <summary>The class's arguments.</summary>
    public readonly string[] context;

    public CustomAchievementDef(CSVParser.CSVRow row)
        : base(row)
    {
        string name = row.Text(kOffset) + "Achievement";
        context = row.Text(kOffset + 1).Split('&');
        conditionType = Array.Find(typeof(Achievement).Assembly.GetTypes(), t => t.Name == name && t.IsSubclassOf(typeof(Achievement)));
        if (conditionType is null)
            Log.Error($"failed to find custom achievement type '{name}'");
    }

    public override AchievementConditionType GetConditionType() => AchievementConditionType.Custom;
}
