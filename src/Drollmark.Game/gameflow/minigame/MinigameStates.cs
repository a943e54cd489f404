namespace MZ.Minigame;

/// <summary>A minigame's life, and the moments that listeners can ask to hear of.</summary>
public enum MinigameStates
{
    NoLoaded,
    NotStarted,
    ShowingIntro,
    PreGameDelay,
    InPlay,
    Success,
    Fail,
    ShowingOutro,
    PostGameDelay,

    // Only for listeners: a minigame is never in these three.
    Started,
    Paused,
    Unpaused,

    // Passed through on the way from a result to the post-game delay.
    PostGameDelayVictory,
    PostGameDelayDefeat,
}
