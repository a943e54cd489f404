namespace Drollmark.Playtest;

/// <summary>Goes from the title, or from another such round, straight into a round of one minigame.</summary>
public sealed class DebugRound : Component
{
    public required string Id { get; init; }

    /// <summary>The safety difficulty too.</summary>
    public int Difficulty { get; init; }

    /// <summary>Takes each result in place of the run, which then does not go on.</summary>
    public OnMinigameFinishedF? Finished { get; init; }

    public void Begin()
    {
        new SceneObject(nameof(DebugRound)).Add(this).Owner.KeepAcrossScenes();
        StartRoutine(Steps());
    }

    private IEnumerator<Wait> Steps()
    {
        yield return Wait.Until(() => GameStateManager.InstanceOrNull?.GameState is not (null or GameState.None));
        var state = GameStateManager.Instance;
        (state.GameGlobals.debugGameId, state.GameGlobals.Difficulty) = (Id, Difficulty);
        state.SetGameState(GameState.InMinigame);
        yield return Wait.Until(() => GameAccessors.Instance is not null);

        state.ResetStats();
        while (state.SafetyDifficulty < Difficulty)
            state.IncreaseSafetyBonus();
        MinigameManager.Instance.StartRound(new RoundStartParams
        {
            roundType = RoundType.Debug,
            minigameType = Defs.minigames.Get(Id)!.type,
            onMinigameFinished = Finished ?? state.OnMinigameFinished,
        });
        Owner.Destroy();
    }
}
