namespace Drollmark.Game.Foundation;

/// <summary>The size and the mix of the daily list.</summary>
public sealed class AchievementsConfigDef(ConfigValues values)
{
    /// <summary>The length of the daily pool's period, in seconds.</summary>
    public readonly int dailyPoolDuration = values.Get("daily_pool_duration", Helpers.ParseInt);
    public readonly int numDaily = values.Get("num_daily", Helpers.ParseInt);

    /// <summary>The most daily achievements of each category; negative means no limit.</summary>
    public readonly Dictionary<AchievementCategoryType, int> dailyMaxCategoryCount = Enum.GetValues<AchievementCategoryType>()
        .Where(category => category is > AchievementCategoryType.None and < AchievementCategoryType.Count)
        .ToDictionary(category => category, category => values.Get($"daily_max_category_count_{category}", Helpers.ParseInt));
}
