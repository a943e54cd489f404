namespace MZ.Minigame;

public delegate void OnMinigameFinishedF(MinigameResults results);

public delegate void OnPauseExitF();

public delegate void OnMinigameLoadedF(MinigameDef def, MiniGame minigame);

/// <summary>What starts a round.</summary>
public sealed class RoundStartParams
{
    public RoundType roundType;
    public MinigameType minigameType;

    /// <summary>The queue is not refilled when it runs out.</summary>
    public bool singleMinigameRound;

    /// <summary>Null or empty means the round type's own set.</summary>
    public MinigameSet? minigameSet;
    public OnMinigameFinishedF? onMinigameFinished;
    public OnPauseExitF? onPauseExit;
    public OnMinigameLoadedF? onMinigameLoaded;
}
