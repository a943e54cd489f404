namespace Drollmark.Game.GameFlow;

public enum GameState
{
    None,
    Intro,
    InMinigame,

    /// <summary>The screen between two minigames.</summary>
    Interstitial,

    /// <summary>The speed-up screen.</summary>
    Faster,
    Shop,
    Overworld,
    GameOver,
}
