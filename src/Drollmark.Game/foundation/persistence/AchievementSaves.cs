/*
 * Keeps the saved records in a tree and, beside it, sets and a dictionary that answer questions
 * about live achievements without searching the tree. Init must come first, as it loads the tree
 * and picks today's list; LoadAll then fills the lookups, which needs the achievements to be
 * active in the parent. Complete and SaveClaim change a record and its set together. Daily
 * achievements are recorded under the current day, the others directly under the root.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Records which achievements have been completed and claimed, for all time and day by day.</summary>
public sealed partial class AchievementSaves : SaveTreeOwner
{
    public const string kRootSave = "achievements_save";

    /// <summary>
    /// Derived from the records' flags and rebuilt by LoadAll, so a change to a flag must also
    /// reach its set.
    /// </summary>
    private readonly HashSet<Achievement> hasCompletedSet = [];
    private readonly HashSet<Achievement> hasClaimedSet = [];
    private readonly Dictionary<Achievement, AchievementSave> allSaves = [];
    private Achievements parent = null!;
    private DebugLogging logger = null!;

    public RootSave root { get; private set; } = new();

    public DailySave currentDailySave { get; private set; } = null!;

    public void Init(Achievements parent, DebugLogging logger)
    {
        this.parent = parent;
        this.logger = logger;
        root = SavePropRoot.Load<RootSave>(kRootSave);
        // Chosen before old days are dropped, because the clean-up spares this one whatever its
        // age.
        currentDailySave = FindOrAddDay(SaveState.daily.currentSeed);
        ForgetDaysBeforeThePool();
        // Needed even if no day was added: the links between days have to be built after loading
        // and after any removal.
        SortDays();
    }

    /// <summary>Matches the stored records to the live achievements.</summary>
    public void LoadAll()
    {
        // Emptied first, so that an achievement whose record is no longer in the current lists
        // does not stay complete or claimed. Of the daily records, only the current day's are
        // read.
        hasCompletedSet.Clear();
        hasClaimedSet.Clear();
        root.nonDailyAchievements.ForEach(Register);
        currentDailySave.achievements.ForEach(Register);
    }

    public void AddNewDailyList(int seed, IEnumerable<Achievement> achievements)
    {
        // Repeating the call with the same seed finds the same day and its records, so progress
        // already made is kept.
        currentDailySave = FindOrAddDay(seed);
        foreach (Achievement achievement in achievements)
            FindOrAdd(achievement.def.id, currentDailySave.achievements);

        // Brings the new records into the lookups and drops the marks of the previous day's list.
        LoadAll();
        root.dirty = true;
    }

    public void Complete(Achievement achievement)
    {
        // Creates the record if there is none, so this works for an achievement that was never
        // registered.
        AchievementSave save = RecordOf(achievement);
        MarkOnce(save.completed, save.completedTimestamp);
        hasCompletedSet.Add(achievement);
    }

    public void SaveClaim(Achievement achievement)
    {
        AchievementSave save = RecordOf(achievement);
        MarkOnce(save.claimed, save.claimedTimestamp);
        hasClaimedSet.Add(achievement);
    }

    public bool IsComplete(Achievement achievement) => hasCompletedSet.Contains(achievement);

    public bool IsClaimed(Achievement achievement) => hasClaimedSet.Contains(achievement);

    /// <summary>
    /// Null until the achievement has been registered by LoadAll or recorded by Complete or
    /// SaveClaim.
    /// </summary>
    public AchievementSave? GetSave(Achievement achievement) => allSaves.GetValueOrDefault(achievement);

    protected override void UpdateTrees() => root.Update(kRootSave);

    private static void MarkOnce(BoolSaveProp flag, IntSaveProp timestamp)
    {
        // A second call changes nothing, so the time remains that of the first completion or
        // claim.
        if (flag.value)
            return;

        flag.value = true;
        timestamp.value = (int)Helpers.UnixSecondsNow();
    }

    /// <summary>
    /// Also points the dictionary at the record it returns, so GetSave then gives the same object
    /// that was changed.
    /// </summary>
    private AchievementSave RecordOf(Achievement achievement) => allSaves[achievement] =
        FindOrAdd(achievement.def.id, achievement.def.daily ? currentDailySave.achievements : root.nonDailyAchievements);

    private void Register(AchievementSave save)
    {
        // A record whose id matches no active achievement is logged and left out of the lookups,
        // but it stays in the tree.
        if (parent.GetActive(save.id.value) is not { } achievement)
        {
            logger.LogError($"failed to find saved achievement {save.id.value}");
            return;
        }

        if (save.claimed.value)
            hasClaimedSet.Add(achievement);
        if (save.completed.value)
            hasCompletedSet.Add(achievement);
        allSaves[achievement] = save;
    }

    private AchievementSave FindOrAdd(string id, List<AchievementSave> list)
    {
        // Ids are unique within a list, not across lists: the same daily achievement can have a
        // record under each of several days.
        if (list.Find(s => s.id.value == id) is { } found)
            return found;

        var save = new AchievementSave { root = root, id = { value = id } };
        list.Add(save);
        return save;
    }

    private DailySave FindOrAddDay(int seed)
    {
        if (root.dailies.Find(d => d.seed.value == seed) is { } found)
            return found;

        // The seed identifies the day, while the timestamp, taken at creation, decides its place
        // in the order and when it is forgotten.
        var day = new DailySave { root = root, seed = { value = seed }, timestamp = { value = (int)Helpers.UnixSecondsNow() } };
        root.dailies.Add(day);
        SortDays();
        return day;
    }

    // Only today's records are shown, and only the pool's days keep an achievement from being drawn again: an earlier day is never
    // read again, and would make every save larger by a day's records for good.
    private void ForgetDaysBeforeThePool()
    {
        var poolStart = Achievements.GetDailyPoolStartTime();
        // A day that starts exactly at the pool's start is kept. The tree is marked dirty only if
        // something was removed.
        if (root.dailies.RemoveAll(day => day != currentDailySave && DailySaves.GetStartTime(day.timestamp.value) < poolStart) > 0)
            root.dirty = true;
    }

    private void SortDays()
    {
        List<DailySave> days = root.dailies;
        days.Sort((a, b) => a.timestamp.value.CompareTo(b.timestamp.value));
        for (int i = 0; i < days.Count; i++)
        {
            // ElementAtOrDefault gives null outside the list, so with three days the first has no
            // prev and the last no next. All links are rewritten, so none still points to a
            // removed day.
            days[i].prev = days.ElementAtOrDefault(i - 1);
            days[i].next = days.ElementAtOrDefault(i + 1);
        }
    }
}
