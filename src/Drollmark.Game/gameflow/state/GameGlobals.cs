namespace Drollmark.Game.GameFlow;

/// <summary>The settings asset: how a run starts, and the scenes that travel passes through.</summary>
public sealed class GameGlobals
{
    public const string kResourcePath = "GameGlobals";

    /// <summary>The ids of a tournament round's minigames.</summary>
    public List<string>? tournamentEvents;
    public bool ShowIntro = true;
    public MinigameType debugMinigameType = MinigameType.Space;
    public RoundType debugRoundType = RoundType.Debug;

    /// <summary>The one minigame of a debug round.</summary>
    public string debugGameId = "Extreme/Extreme_Anvil";
    public bool debugHideUI;
    public float Difficulty;
    public int Lives = 3;
    public int Score;
    public string LoadingScene = SceneNames.Loading;
    public string PledgeScene = SceneNames.Pledging;
}
