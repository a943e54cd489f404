namespace Drollmark.Game.Progression;

/// <summary>Draws a day's achievements from the daily pool.</summary>
public static class DailyDraw
{
    /// <param name="usedIds">Achievements that are only drawn when too few others are left.</param>
    public static List<AchievementDef> Draw(HashSet<string> usedIds)
    {
        List<AchievementDef> candidates = [.. Defs.achievements.dailyDefsList];
        Helpers.WeightedShuffle(candidates, def => usedIds.Contains(def.id) ? 0 : def.weight);
        return TakeWithinCaps(candidates, Defs.achievements.config);
    }

    /// <summary>The first candidates within their group and category caps. Caps give way before the list runs short.</summary>
    public static List<AchievementDef> TakeWithinCaps(List<AchievementDef> candidates, AchievementsConfigDef config)
    {
        Dictionary<string, int> groups = [];
        Dictionary<AchievementCategoryType, int> categories = [];
        List<AchievementDef> taken = [];
        var spare = candidates.Count - config.numDaily;
        foreach (var def in candidates.TakeWhile(_ => taken.Count < config.numDaily))
        {
            if (spare > 0 && def.group is { } group && IsOverACap(group))
                spare--;
            else
                taken.Add(def);
        }

        return taken;

        // A candidate counts towards both, even when it is turned away.
        bool IsOverACap(AchievementGroupDef group)
        {
            var overGroup = CountExceeds(groups, group.id, group.maxCountInDailySet);
            var overCategory = CountExceeds(categories, group.category, config.dailyMaxCategoryCount.GetValueOrDefault(group.category, -1));
            return overGroup || overCategory;
        }
    }

    // The first of a kind is always let in, and a negative cap is no cap.
    private static bool CountExceeds<T>(Dictionary<T, int> counts, T kind, int cap)
        where T : notnull
    {
        var count = counts[kind] = counts.GetValueOrDefault(kind) + 1;
        return cap >= 0 && count > Math.Max(cap, 1);
    }
}
