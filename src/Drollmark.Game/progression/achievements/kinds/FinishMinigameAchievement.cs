namespace Drollmark.Game.Progression;

/// <summary>Win or lose a minigame, perhaps a given one and perhaps within a time.</summary>
public sealed class FinishMinigameAchievement(Achievements achievements, FinishMinigameAchievementDef goal)
    : Achievement(achievements, goal)
{
    public override object[] GetDescLocaleContext() =>
        [goal.minigameId, goal.success, goal.requiredTime, Defs.minigames.Get(goal.minigameId)?.GetTitle() ?? ""];

    /// <summary>Whether a minigame that ended in this way meets the goal.</summary>
    public bool IsMetBy(string minigameId, bool won, float seconds) =>
        (goal.minigameId.Length == 0 || goal.minigameId == minigameId)
        && won == goal.success
        && (goal.requiredTime < 0 || seconds <= goal.requiredTime);

    protected override void Subscribe() => Observers.game.Listen<GameObserver.MinigameComplete>(this, finished =>
    {
        if (finished.results is { } results && IsMetBy(results.def.id, results.won, results.gameplayDuration))
            Complete();
    });
}
