/*
 * Gathers the achievements of all kinds into one id lookup, one list and a shorter list of daily
 * ones. Init reads the groups and then one file per kind, and each row passes through Add, which
 * drops repeated ids. Group and text problems are only logged, so an achievement with either stays
 * in use.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The achievements, read from one file per kind.</summary>
public sealed class AchievementDefs : BaseDefs
{
    private const string kFolder = "Defs/Achievements/";

    public readonly Dictionary<string, AchievementDef> allDefs = [];
    public readonly Dictionary<string, AchievementGroupDef> groupDefs = [];
    public readonly List<AchievementDef> allDefsList = [];
    public readonly List<AchievementDef> dailyDefsList = [];

    public AchievementsConfigDef config { get; private set; } = null!;

    public AchievementDef? Get(string? id) => id is null ? null : allDefs.GetValueOrDefault(id);

    public AchievementGroupDef? GetGroup(string id) => groupDefs.GetValueOrDefault(id);

    internal void Init()
    {
        // This comes before the first Parse because it loads the saved hashes that Parse compares
        // the files with.
        Init("achievements");
        Parse(kFolder + "Groups", row => AddGroup(new AchievementGroupDef(row)));
        Parse(kFolder + "Stars", row => Add(new StarAchievementDef(row)));
        Parse(kFolder + "Totals", row => Add(new TotalAchievementDef(row)));
        Parse(kFolder + "Highscores", row => Add(new HighscoreAchievementDef(row)));
        Parse(kFolder + "Events", row => Add(new EventAchievementDef(row)));
        Parse(kFolder + "FinishMinigames", row => Add(new FinishMinigameAchievementDef(row)));
        Parse(kFolder + "Custom", row => Add(new CustomAchievementDef(row)));
        Parse(kFolder + "Characters", row => Add(new CharacterAchievementDef(row)));
        Parse(kFolder + "Cards", row => Add(new CardAchievementDef(row)));
        config = new AchievementsConfigDef(ParseConfig(kFolder + "Config", "Failed to find config key"));
        allDefsList.ForEach(CheckGroup);

        // The texts may not be loaded yet; they are by the first refresh.
        Observers.system.ListenOnce<SystemObserver.RefreshLocales>(this, _ => allDefsList.ForEach(CheckDescription));
    }

    private static void CheckDescription(AchievementDef def)
    {
        // Without a LocManager the comparison is null == false, which is false, so nothing is
        // logged.
        if (LocManager.Instance?.Contains(LocManager.Categories.Achievements, def.GetDescLocaleId()) == false)
            Log.Warning($"achievement '{def.id}' has a missing locale id '{def.GetDescLocaleId()}'");
    }

    private void CheckGroup(AchievementDef def)
    {
        // The achievement is kept either way, and its group property then gives null.
        if (def.groupId.Length == 0)
            Log.Error($"achievement '{def.id}' is missing a group. all achievements require a group id");
        else if (!groupDefs.ContainsKey(def.groupId))
            Log.Error($"failed to find group '{def.groupId}' for achievement '{def.id}'");
    }

    private void AddGroup(AchievementGroupDef group)
    {
        if (!groupDefs.TryAdd(group.id, group))
            Log.Error($"Found duplicate achievement group id '{group.id}'");
    }

    private void Add(AchievementDef def)
    {
        // Ids are shared by all kinds and the first one read wins: an id in both Stars and Cards
        // keeps its Stars row. Returning early keeps the later one out of both lists.
        if (!allDefs.TryAdd(def.id, def))
        {
            Log.Error($"Found duplicate achievement id '{def.id}'");
            return;
        }

        allDefsList.Add(def);
        if (def.daily)
            dailyDefsList.Add(def);
    }
}
