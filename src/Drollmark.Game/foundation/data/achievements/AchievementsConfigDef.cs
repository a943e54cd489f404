namespace Drollmark.Game.Foundation;

/// <summary>The size and the mix of the daily list.</summary>
public sealed class AchievementsConfigDef(ConfigValues values)
{
    /// <summary>The length of the daily pool's period, in seconds.</summary>
    public readonly int dailyPoolDuration = values.Get("daily_pool_duration", Helpers.ParseInt);
    public readonly int numDaily = values.Get("num_daily", Helpers.ParseInt);

    /// <summary>The most daily achievements of each category; negative, or no key in the table, means no limit.</summary>
    public readonly Dictionary<AchievementCategoryType, int> dailyMaxCategoryCount = Enum.GetValues<AchievementCategoryType>()
        .Where(category => category is > AchievementCategoryType.None and < AchievementCategoryType.Count)
        .Where(category => values.Has(CapKey(category)))
        .ToDictionary(category => category, category => values.Get(CapKey(category), Helpers.ParseInt));

    private static string CapKey(AchievementCategoryType category) => $"daily_max_category_count_{category}";
}
