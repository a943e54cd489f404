namespace Drollmark.Game.Services;

/// <summary>What the rest of the game knows of tournaments.</summary>
public static class GameOnManager
{
    private static readonly AppStatic<StartStates> State = new(() => StartStates.RegOrAuth);
    private static readonly AppStatic<int> Best = new(() => 0);

    public enum StartStates
    {
        RegOrAuth,

        /// <summary>A tournament round has been played, and its score waits to be sent.</summary>
        SubmitScore,
    }

    public static StartStates startState
    {
        get => State.Value;
        set => State.Value = value;
    }

    public static int highestScore => Best.Value;

    public static void GameHasFinished(int score) => Best.Value = Math.Max(Best.Value, score);
}
