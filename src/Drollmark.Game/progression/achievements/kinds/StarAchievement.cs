namespace Drollmark.Game.Progression;

/// <summary>Reach a number of stars at a station. A daily one counts only today's scores.</summary>
public sealed class StarAchievement(Achievements achievements, StarAchievementDef goal) : Achievement(achievements, goal)
{
    public override object[] GetDescLocaleContext() => [goal.requiredStars];

    protected override void Subscribe()
    {
        Observers.game.Listen<GameObserver.MinigameComplete>(this, _ => TryComplete());

        // The safety bonus, which may earn the last star, is only added as the round ends.
        Observers.game.Listen<GameObserver.RoundComplete>(this, _ => TryComplete());
    }

    protected override float Measure() => (float)Unlockables.station.GetStarsHighscore(goal.station, goal.daily) / goal.requiredStars;
}
