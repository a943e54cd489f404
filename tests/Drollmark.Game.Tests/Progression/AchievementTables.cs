/*
 * Writes small achievement tables for the tests in place of the shipped ones, from rows in a short
 * notation.
 */
namespace Drollmark.Game.Tests.Progression;

internal static class AchievementTables
{
    private static readonly string[] Kinds = ["Stars", "Totals", "Highscores", "Events", "FinishMinigames", "Characters", "Cards"];

    /// <summary>Replaces the daily pool with rows written as "Kind id[@group]: the kind's own cells". Each pays a token.</summary>
    public static void SetAchievements(this Dictionary<string, string> tables, int numDaily, params string[] rows)
    {
        // Leaves just a header in each table, so kinds without a row in the call are empty.
        foreach (var kind in Kinds)
            tables[$"Defs/Achievements/{kind}"] = "header";
        foreach (var words in rows.Select(row => row.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries)))
        {
            // "Events 3@one: Game,VisitMall" gives id 3, group one and the cells Game,VisitMall;
            // without an @ the group is any. Only the third word is used for the cells, so they
            // must not contain spaces or colons.
            var (id, group) = words[1].Split('@') is [var name, var named] ? (name, named) : (words[1], "any");
            tables[$"Defs/Achievements/{words[0]}"] += $"\n{id},1,true,{group},,achievement_new_card,Star,,{words[2]}";
        }

        tables["Defs/Achievements/Groups"] = "header\nany,None,-1\none,None,1\nnone,None,0\nscores,Highscore,-1";
        tables["Defs/Achievements/Config"] = $"key,value\ndaily_pool_duration,604800\nnum_daily,{numDaily}"
            + string.Concat(Enum.GetNames<AchievementCategoryType>().Select(category => $"\ndaily_max_category_count_{category},2"));
    }
}
