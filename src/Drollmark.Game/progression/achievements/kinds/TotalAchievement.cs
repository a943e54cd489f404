namespace Drollmark.Game.Progression;

/// <summary>Complete a number of other achievements.</summary>
public sealed class TotalAchievement(Achievements achievements, TotalAchievementDef goal) : Achievement(achievements, goal)
{
    public override object[] GetDescLocaleContext() => [goal.requiredTotalAchievements];

    // A signal, since card and character achievements complete during this bus's poll, which hides them from its poll listeners.
    protected override void Subscribe() => Observers.system.ListenSignal<SystemObserver.AchievementComplete>(this, _ => TryComplete());

    protected override float Measure()
    {
        var list = goal.daily ? achievements.dailyActiveList : achievements.allActiveList;
        return (float)list.Count(other => other != this && achievements.IsComplete(other)) / goal.requiredTotalAchievements;
    }
}
