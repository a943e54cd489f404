namespace Drollmark.Game.Foundation;

/// <summary>Cause an event on one of the buses.</summary>
public sealed class EventAchievementDef : AchievementDef
{
    public readonly ObserverType category;

    /// <summary>The event's type; null when the table names no known event.</summary>
    public readonly Type? nameType;

    public EventAchievementDef(CSVParser.CSVRow row)
        : base(row)
    {
        category = row.Enum<ObserverType>(kOffset);
        string name = $"{category}Observer+{row.Text(kOffset + 1)}";
        nameType = Observers.FindEventType(name);
        if (nameType is null)
            Log.Error($"failed to find observer event type name '{name}'");
    }

    public override AchievementConditionType GetConditionType() => AchievementConditionType.Event;
}
