/*
 * Decides what follows each minigame in a run. OnMinigameFinished opens the interstitial, and
 * OnInterstitialFinished then leads to a speed-up, the next minigame or RunOutOfLives, which ends
 * the run or puts on the prize wheel. RewardWOMPrize picks up after the wheel, by way of
 * ResumeEndlessRun or GameOver. The methods share the lives, score and difficulty of the run and
 * the one MinigameManager, and most steps end in SetGameState, which shows the matching screen.
 */
using WOMPrizes = MZ.Minigame.MinigameWheelOfMisfortune.WOMPrizes;

namespace Drollmark.Game.GameFlow;

// What happens after each minigame: go on, speed up, spin the wheel or end the run.
public sealed partial class GameStateManager
{
    public float DifficultyPerFaster => 1;

    public int GamesBetweenFaster => 3;

    public int GamesBetweenFasterKRAW => 2;

    public int GamesBetweenFasterQuickPlay => 2;

    /// <summary>The results that the game-over screen shows.</summary>
    public MinigameRoundResults? endRoundResults { get; private set; }

    private static MinigameManager Round => MinigameManager.Instance;

    /// <summary>The finished callback of an ordinary round. The results have already set the lives and the score.</summary>
    public void OnMinigameFinished(MinigameResults results)
    {
        // What follows the wheel depends on its prize.
        if (results.minigameType == MinigameType.WheelOfMisfortune)
            return;

        // With no lives left, nothing is loaded ahead, because RunOutOfLives may swap in the
        // wheel's set or end the run.
        if (Lives > 0)
            Round.TryLoadNextMinigameAsync();
        SetGameState(GameState.Interstitial);
    }

    public void OnInterstitialFinished(MinigameResults results)
    {
        if (Lives <= 0)
        {
            RunOutOfLives(results.roundType);
        }
        else if (Round.NumMinigamesPlayed % GamesBetweenSpeedUps(results.roundType) == 0)
        {
            // In a round type with three games between speed-ups, this is reached after games 3, 6
            // and 9, and each adds 1 to the difficulty.
            Difficulty += DifficultyPerFaster;
            SetGameState(GameState.Faster);
        }
        else
        {
            ShowNextMinigame();
        }
    }

    public void OnFasterFinished() => ShowNextMinigame();

    public void QuickPlayKeepGoing() => ShowNextMinigame();

    public void ShowNextMinigame(OnMinigameLoadedF? onMinigameLoaded = null) => Round.ShowWithNextMinigame((def, minigame) =>
    {
        SetGameState(GameState.InMinigame);
        onMinigameLoaded?.Invoke(def, minigame);
    });

    public void GameOver(MinigameRoundResults? results = null)
    {
        results ??= new MinigameRoundResults(this, Round);
        Round.OnEndRound(results);
        // Must be stored before the state changes, since ShowRunScreen hands endRoundResults to
        // the game-over screen.
        endRoundResults = results;
        SetGameState(GameState.GameOver);
    }

    /// <summary>Ends the prize wheel and applies what it gave.</summary>
    public void RewardWOMPrize(WOMPrizes prize)
    {
        Round.EndMinigame();
        // The wheel runs in the InMinigame state, which SetGameState would ignore as unchanged, so
        // the screen logic is run directly.
        StateChangeLogic();
        switch (prize)
        {
            case WOMPrizes.None:
                GameOver();
                break;
            case WOMPrizes.Life:
                GainLife();
                ResumeEndlessRun();
                break;
            case WOMPrizes.Tokens:
                GrantToken();
                GameOver();
                break;
            case WOMPrizes.Spin:
                // The finished run is saved first, because ResetStats wipes the lives and score
                // that the results are built from.
                new MinigameRoundResults(this, Round).Save();
                ResetStats();
                ResumeEndlessRun();
                break;
            case WOMPrizes.Character:
                var results = new MinigameRoundResults(this, Round);
                if (Unlockables.character.GetNextScoreLocked() is { } character)
                    results.AddUnlockedWOMCharacter(character);
                GameOver(results);
                break;
        }
    }

    public void PlayAgain() => AdBreak.ShowThen(() =>
    {
        Audio.StopAll();
        RestartGame(hasExtraLives: false);
    });

    public void RestartGame(bool hasExtraLives)
    {
        // The reset comes before the grant, or it would wipe the extra lives and their count.
        ResetStats();
        if (hasExtraLives)
            GrantExtraLives();
        SetGameState(GameState.InMinigame);
        Round.RestartRound();
    }

    private int GamesBetweenSpeedUps(RoundType roundType) => roundType switch
    {
        RoundType.QuickPlay => GamesBetweenFasterQuickPlay,
        RoundType.VonkestOfTheVonk => GamesBetweenFasterKRAW,
        _ => GamesBetweenFaster,
    };

    private void RunOutOfLives(RoundType roundType)
    {
        // The interstitial was shown with hideOnClose false, so it is still up and is put away
        // here.
        GameAccessors.Instance?.GameInterstitial.Owner.SetActive(false);
        if (roundType != RoundType.VonkestOfTheVonk || SaveState.GetBool(SaveState.kIsKidsMode))
        {
            GameOver();
            return;
        }

        // The wheel becomes the only kind in the set, so ShowNextMinigame brings it up.
        // ResumeEndlessRun undoes both settings.
        Round.SetMinigameSet(new MinigameSet(Defs.minigames.GetMinigames(MinigameType.WheelOfMisfortune)));
        Round.minigameType = MinigameType.WheelOfMisfortune;
        ShowNextMinigame();
    }

    private void ResumeEndlessRun()
    {
        Round.minigameType = MinigameType.None;
        Round.SetMinigameSet(null);
        ShowNextMinigame();
    }
}
