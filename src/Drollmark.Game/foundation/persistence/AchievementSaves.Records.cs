/*
 * Defines the tree that is saved for achievements: the root holds the lasting records and a list
 * of days, and each day holds records of its own. AchievementSaves creates the nodes and gives
 * each day and record its root.
 */
namespace Drollmark.Game.Foundation;

public sealed partial class AchievementSaves
{
    public sealed class RootSave : SavePropRoot
    {
        public readonly List<DailySave> dailies = [];
        public readonly List<AchievementSave> nonDailyAchievements = [];
    }

    /// <summary>One day's list of daily achievements.</summary>
    public sealed class DailySave : SavePropStruct
    {
        public readonly IntSaveProp seed = new();
        public readonly IntSaveProp timestamp = new();
        public readonly List<AchievementSave> achievements = [];

        /// <summary>
        /// Neighbours by timestamp, relinked by SortDays; null at either end.
        /// </summary>
        public DailySave? prev { get; internal set; }

        public DailySave? next { get; internal set; }
    }

    public sealed class AchievementSave : SavePropStruct
    {
        public readonly StringSaveProp id = new();
        public readonly BoolSaveProp completed = new();
        /// <summary>
        /// Unix seconds, written once, together with the flag it belongs to.
        /// </summary>
        public readonly IntSaveProp completedTimestamp = new();
        public readonly BoolSaveProp hasSeenCompleteAnim = new();
        public readonly BoolSaveProp claimed = new();
        public readonly IntSaveProp claimedTimestamp = new();
    }
}
