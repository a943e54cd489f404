/*
 * Copies the run's scores and settings at the moment it is made, then settles unlocks and saves
 * the outcome. The constructor decides whether the score wins a character, and
 * AddUnlockedWOMCharacter can add a prize afterwards. Save comes after both, since it unlocks just
 * the character that unlockedCharacter gives at that moment.
 */
namespace MZ.Minigame;

/// <summary>What a whole round produced.</summary>
public sealed class MinigameRoundResults
{
    public readonly int baseScore;
    public readonly int safetyBonus;
    public readonly int safetyDifficulty;
    public readonly float scoreMultiplier;
    public readonly float difficulty;
    public readonly RoundType roundType;
    public readonly MinigameType minigameType;
    public readonly StationType stationType;
    public readonly int numGamesPlayed;
    public readonly MinigameDef? lastMinigame;
    public readonly float roundDuration;
    public readonly CharacterDef? scoreUnlockedCharacter;

    public MinigameRoundResults(GameStateManager game, MinigameManager manager)
    {
        baseScore = game.Score;
        safetyBonus = game.SafetyBonus;
        safetyDifficulty = game.SafetyDifficulty;
        scoreMultiplier = game.ScoreMultiplier;
        difficulty = game.Difficulty;
        roundType = manager.roundType;
        minigameType = manager.minigameType;
        stationType = StationUnlockables.GetStationFrom(roundType, minigameType);
        numGamesPlayed = manager.NumMinigamesPlayed;
        lastMinigame = manager.lastMinigameDef;
        roundDuration = manager.TimePlaying;

        // Making this object has an effect of its own: in a tournament it reports the score, so a
        // second one for the same round would report again.
        if (roundType == RoundType.Tournament)
            GameOnManager.GameHasFinished(baseScore);
        // totalScore can be used here because both of its parts were set above. Only the next
        // locked character is considered, so a round wins at most one by score.
        if (roundType == RoundType.VonkestOfTheVonk && Unlockables.character.GetNextScoreLocked() is { } next)
            scoreUnlockedCharacter = next.CanUnlockWithScore(totalScore) ? next : null;
    }

    /// <summary>The character won on the prize wheel.</summary>
    public CharacterDef? womUnlockedCharacter { get; private set; }

    public int totalScore => baseScore + safetyBonus;

    /// <summary>
    /// A character won by score takes precedence if both are set.
    /// </summary>
    public CharacterDef? unlockedCharacter => scoreUnlockedCharacter ?? womUnlockedCharacter;

    public bool didUnlockCharacter => unlockedCharacter is not null;

    public void AddUnlockedWOMCharacter(CharacterDef character) => womUnlockedCharacter = character;

    /// <summary>Counts the round, awards the station's shield, stores and posts the best score and unlocks the character.</summary>
    public void Save()
    {
        SaveState.IncrementInt(SaveState.kNumRoundsPlayed);
        string shieldKey = SaveState.ToStationKey(stationType, SaveState.kShieldState);
        // The shield does not depend on the score, and one already held is not written again.
        if (StationUnlockables.HasShields(stationType) && !SaveState.GetBool(shieldKey))
            SaveState.Save(shieldKey, true);

        // Saved before the best score is read, so that the reading can take this round into
        // account. The value posted is that stored best, not totalScore, and a best of 0 is not
        // posted.
        SaveState.SaveScore(totalScore, roundType, minigameType);
        if (SaveState.GetRoundMinigameHighscore(daily: false, roundType, minigameType, out int best) && best > 0)
            Leaderboards.instance?.PostMinigameScore(roundType, minigameType, best);

        if (unlockedCharacter is { } character)
            Unlockables.character.Unlock(character);
        SaveState.Flush();
    }
}
