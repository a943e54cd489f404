/*
 * Brings the day's achievements to life and tracks their completion and claims. Init must come
 * first, since it creates saves, which answers whether an achievement is complete or claimed.
 * BuildDailyList then revives the stored list or draws a new one, and both ways lead through
 * AddActive, which fills allActive and the lists and starts the listening. An achievement whose
 * condition is met calls back into Complete, which records it and dispatches AchievementComplete
 * for the banners and the station markers. Claim records, announces and pays.
 */
using System.Diagnostics;

namespace Drollmark.Game.Progression;

/// <summary>Keeps the day's achievements live, and records their completion and their claims.</summary>
public sealed class Achievements : Component
{
    private const int DefaultRewardTokens = 1;

    /// <summary>Copy it before sorting or filtering.</summary>
    public readonly AchievementList dailyActiveList = [];
    /// <summary>
    /// Holds the same achievements as allActive, in the order they were added; dailyActiveList is
    /// the part of them whose definition is daily.
    /// </summary>
    public readonly AchievementList allActiveList = [];

    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);
    private readonly Dictionary<string, Achievement> allActive = [];

    public AchievementSaves saves { get; private set; } = null!;

    public AchievementBanners banners { get; private set; } = null!;

    /// <summary>When the period began within which a daily achievement is not drawn twice, in Unix seconds.</summary>
    public static long GetDailyPoolStartTime()
    {
        var duration = Math.Max(Defs.achievements.config.dailyPoolDuration, 1);
        // Integer division rounds down to a multiple of the duration: with 1000, the time 5300
        // gives 5000. The minimum of 1 above avoids dividing by zero.
        return Helpers.UnixSecondsNow() / duration * duration;
    }

    public static long GetDailyStartTime() => DailySaves.GetStartTime();

    /// <summary>What claiming an achievement gives.</summary>
    public static List<Reward> GetRewards(AchievementDef def) =>
        def.rewardId.Length == 0 ? [new TokenReward(DefaultRewardTokens)] : [.. Defs.rewards.Get(def.rewardId) ?? []];

    public void Init()
    {
        (saves = Owner.Add<AchievementSaves>()).Init(this, logger);
        (banners = Owner.Add<AchievementBanners>()).Init();
        // Needs saves to be initialised, as it reads the current day's record to choose between
        // reviving and drawing.
        BuildDailyList();
        saves.LoadAll();
        // Listeners only hear later events, so conditions that already hold are checked once here.
        // The banners already listen by now and announce what this completes.
        allActiveList.ForEach(achievement => achievement.TryComplete());
    }

    public Achievement? GetActive(string id) => allActive.GetValueOrDefault(id);

    public bool IsComplete(Achievement achievement) => saves.IsComplete(achievement);

    public bool IsClaimed(Achievement achievement) => saves.IsClaimed(achievement);

    public bool CanClaim(Achievement achievement) => IsComplete(achievement) && !IsClaimed(achievement);

    public void Complete(Achievement achievement)
    {
        // TryComplete also gets here for achievements recorded earlier, as in Init at each start;
        // without this check they would be announced again.
        if (IsComplete(achievement))
            return;

        // Recorded before the event, because listeners such as the station markers ask IsComplete
        // and must get the new answer.
        saves.Complete(achievement);
        Observers.system.Dispatch(new SystemObserver.AchievementComplete(achievement));
    }

    /// <summary>Pays the reward. The caller checks <see cref="CanClaim"/>.</summary>
    public void Claim(Achievement achievement)
    {
        // The claim is recorded before the event, so listeners already see it as claimed; Reward
        // is called only after they have run.
        saves.SaveClaim(achievement);
        var rewards = GetRewards(achievement.def);
        Observers.system.Dispatch(new SystemObserver.AchievementClaimed(achievement, rewards));
        Unlockables.rewards.Reward(rewards);
    }

    /// <summary>Complete ones first, then daily ones, then the heavier.</summary>
    public void Sort(List<Achievement> list) =>
        list.Sort((a, b) => (IsComplete(b), b.def.daily, b.def.weight).CompareTo((IsComplete(a), a.def.daily, a.def.weight)));

    private void BuildDailyList()
    {
        var watch = Stopwatch.StartNew();
        var seed = SaveState.daily.currentSeed;

        // An empty record means that the day's first start ended before its list was stored.
        if (seed == SaveState.daily.lastSeed && !Defs.achievements.wasModified && saves.currentDailySave.achievements.Count > 0)
        {
            // A revived list is not topped up: if one of its definitions is gone, the day is one
            // achievement shorter.
            saves.currentDailySave.achievements.ForEach(Revive);
            logger.Log($"Built daily achievements with daily seed {seed} in {watch.ElapsedMilliseconds} ms");
            return;
        }

        DailyDraw.Draw(UsedInThisPool()).ForEach(AddActive);
        // Stores what became active and not what was drawn, so a definition that Create refused is
        // left out. The seed ties the list to the day, and the next start with the same seed
        // revives it.
        saves.AddNewDailyList(seed, dailyActiveList);
        logger.Log($"Built new daily achievements with new daily seed {seed} in {watch.ElapsedMilliseconds} ms");
    }

    private HashSet<string> UsedInThisPool()
    {
        var poolStart = GetDailyPoolStartTime();
        // A day counts by its start, not by its timestamp, so one that began before the pool did
        // is left out. The ids found are not banned: DailyDraw gives them weight 0, so they come
        // last.
        var days = saves.root.dailies.Where(day => DailySaves.GetStartTime(day.timestamp.value) >= poolStart);
        return [.. days.SelectMany(day => day.achievements).Select(save => save.id.value)];
    }

    private void Revive(AchievementSaves.AchievementSave save)
    {
        if (Defs.achievements.Get(save.id.value) is { } def)
            AddActive(def);
        else
            logger.LogWarning($"daily achievement '{save.id.value}' does not exist anymore");
    }

    private void AddActive(AchievementDef def)
    {
        if (Create(def) is not { } achievement)
            return;

        // Checked before the lists are filled and before Listen, so a refused duplicate is in no
        // list and hears no events.
        if (!allActive.TryAdd(def.id, achievement))
        {
            logger.LogError($"Added duplicate achievement id '{def.id}'");
            return;
        }

        if (def.daily)
            dailyActiveList.Add(achievement);
        allActiveList.Add(achievement);
        achievement.Listen();
    }

    /// <summary>
    /// A new kind of definition needs its own arm here, or it is logged and skipped. A custom
    /// condition type must derive from Achievement and have a constructor that takes this object
    /// and the definition; without a type it is skipped silently.
    /// </summary>
    private Achievement? Create(AchievementDef def) => def switch
    {
        StarAchievementDef star => new StarAchievement(this, star),
        TotalAchievementDef total => new TotalAchievement(this, total),
        HighscoreAchievementDef highscore => new HighscoreAchievement(this, highscore),
        EventAchievementDef occasion => new EventAchievement(this, occasion),
        FinishMinigameAchievementDef finish => new FinishMinigameAchievement(this, finish),
        CharacterAchievementDef character => new CharacterAchievement(this, character),
        CardAchievementDef card => new CardAchievement(this, card),
        CustomAchievementDef custom => custom.conditionType is { } type ? (Achievement?)Activator.CreateInstance(type, this, custom) : null,
        _ => Unhandled(def),
    };

    private static Achievement? Unhandled(AchievementDef def)
    {
        Log.Error($"unhandled achievement condition {def.GetConditionType()}");
        return null;
    }
}
