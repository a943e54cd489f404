namespace Drollmark.Game.Progression;

/// <summary>Reach a score at a station or in a kind of round. A goal of 0 asks only that it is played.</summary>
public sealed class HighscoreAchievement(Achievements achievements, HighscoreAchievementDef goal) : Achievement(achievements, goal)
{
    public override object[] GetDescLocaleContext() => [goal.score];

    protected override void Subscribe() => Observers.game.Listen<GameObserver.NewRoundMinigameScore>(this, _ => TryComplete());

    protected override float Measure() => !TryGetBest(out var best) ? 0 : goal.score < 1 ? 1 : Maths.Clamp01((float)best / goal.score);

    private bool TryGetBest(out int best) => goal switch
    {
        { minigameType: not MinigameType.None } =>
            SaveState.GetRoundMinigameHighscore(goal.daily, goal.roundType, goal.minigameType, out best),
        { stationType: not StationType.Unknown } => SaveState.GetStationHighscore(goal.daily, goal.stationType, out best),
        _ => SaveState.GetRoundHighscore(goal.daily, goal.roundType, out best),
    };
}
