namespace MZ.Minigame;

/// <summary>What one minigame produced, and the state of the run before it.</summary>
public sealed class MinigameResults
{
    public readonly bool won;

    /// <summary>The minigame ended before it had a result.</summary>
    public readonly bool exitEarly;
    public readonly MiniGame minigame;
    public readonly MinigameDef def;
    public readonly string gameName;
    public readonly MinigameType minigameType;
    public readonly RoundType roundType;
    public readonly StationType stationType;
    public readonly int prevLives;
    public readonly float gameplayDuration;
    public readonly float scoreMultiplier;
    public readonly int prevScore;
    public readonly float difficulty;
    public readonly int safetyBonus;
    public readonly float safetyBonusDifficulty;

    /// <summary>Must be made while the manager's minigame still lives.</summary>
    public MinigameResults(bool won, bool exitEarly, GameStateManager game, MinigameManager manager)
    {
        this.won = won;
        this.exitEarly = exitEarly;
        minigame = manager.currentMinigame ?? throw new InvalidOperationException("There is no minigame to take results from");
        def = minigame.def;
        gameName = def.name;
        gameplayDuration = minigame.GetGameTime() - minigame.GetTimeRemaining();
        roundType = manager.roundType;
        minigameType = manager.minigameType;
        stationType = StationUnlockables.GetStationFrom(roundType, minigameType);
        prevLives = game.Lives;
        prevScore = game.Score;
        scoreMultiplier = game.ScoreMultiplier;
        difficulty = game.Difficulty;
        safetyBonus = game.SafetyBonus;
        safetyBonusDifficulty = game.SafetyDifficulty;
        if (roundType == RoundType.Safety)
            return;

        bonusLevelScore = minigame.GetScore();
        levelScoreBoostMultiplier = minigame.GetScoreBoostMultiplier();
        bonusScoreBoost = (int)(scoreMultiplier * bonusLevelScore) - bonusLevelScore;
        extraLives = won ? 0 : -1;
    }

    /// <summary>The change in lives: 0 or -1.</summary>
    public int extraLives { get; }

    /// <summary>The minigame's own score.</summary>
    public int bonusLevelScore { get; }

    public float levelScoreBoostMultiplier { get; }

    /// <summary>The points that the run's multiplier adds.</summary>
    public int bonusScoreBoost { get; }

    public int currentLives => prevLives + extraLives;

    public int currentScore => prevScore + bonusLevelScore + bonusScoreBoost;

    /// <summary>Applies the results to the saved statistics and to the run.</summary>
    public void Save()
    {
        SaveState.SaveScore(currentScore, roundType, minigameType);
        SaveState.IncrementInt(SaveState.kNumGamesPlayed);
        SaveState.IncrementInt(won ? SaveState.kNumGamesWon : SaveState.kNumGamesFailed);
        SaveState.Flush();
        GameStateManager.Instance.SetStats(currentLives, currentScore);
    }
}
