namespace Drollmark.Game.GameFlow;

// The statistics of the run in progress.
public sealed partial class GameStateManager
{
    private const int kLivesPerGrant = 3;
    private const float kMultiplierPerGrant = 0.5f;
    private const int kMinSafetyBonus = 40;
    private const int kMaxSafetyBonus = 64;

    public int NumExtraLifePopupsShown;

    /// <summary>Grants of extra lives in this run.</summary>
    public int NumExtraLives;

    public int Lives { get; private set; }

    public int Score { get; private set; }

    /// <summary>Earned by safety minigames and added to every later round's total. It outlasts a run.</summary>
    public int SafetyBonus { get; private set; }

    /// <summary>Safety minigames won in a row. It outlasts a run.</summary>
    public int SafetyDifficulty { get; private set; }

    public float ScoreMultiplier { get; private set; }

    public float Difficulty { get; private set; }

    /// <summary>Gives <paramref name="minVal"/> at difficulty 0 and <paramref name="maxVal"/> at 4, and goes on beyond it.</summary>
    public static float ScaleDifficulty(float minVal, float maxVal, float difficulty)
    {
        float t = MathF.Sqrt(difficulty * 0.25f);
        return t * maxVal + (1 - t) * minVal;
    }

    public void ResetStats()
    {
        GameGlobals ??= Resources.TryLoad<GameGlobals>(GameGlobals.kResourcePath)!;
        if (GameGlobals is null)
        {
            Log.Error("Cannot find GameGlobals in Resources.");
            return;
        }

        SetStats(GameGlobals.Lives, GameGlobals.Score);
        ScoreMultiplier = 1;
        Difficulty = GameGlobals.Difficulty;
        endRoundResults = null;
        NumExtraLifePopupsShown = 0;
        NumExtraLives = 0;
        GameAccessors.Restart();
    }

    public void SetStats(int lives, int score) => (Lives, Score) = (lives, score);

    public void AddScore(int amount) => Score += Maths.RoundToInt(ScoreMultiplier * amount);

    public void RemoveLife() => Lives--;

    public void GainLife() => Lives++;

    public void IncreaseSafetyBonus()
    {
        SafetyDifficulty++;
        SafetyBonus += Rng.Range(kMinSafetyBonus, kMaxSafetyBonus + 1);
    }

    public void ResetSafetyBonus() => (SafetyBonus, SafetyDifficulty) = (0, 0);

    /// <summary>Pays out an advert's reward. An unknown id does nothing.</summary>
    public void GiveReward(string reward)
    {
        switch (reward)
        {
            case "extra_life" or "quick_play_extra_life":
                GrantExtraLives();
                break;
            case "score_multiplier":
                ScoreMultiplier += kMultiplierPerGrant;
                break;
            case "token":
                GrantToken();
                break;
        }
    }

    private static void GrantToken()
    {
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 1);
        Inventory.Save();
    }

    private void GrantExtraLives()
    {
        Lives += kLivesPerGrant;
        NumExtraLives++;
    }
}
