/*
 * Plays rounds on the bare scenes and checks the score, lives, difficulty and game state that
 * follow each outcome. The constructor loads four minigame rows and reaches the overworld. Tests
 * that need a full round go through Start, which begins it and travels into the minigame state,
 * and Play, which wins with a tap or loses by letting the time run out and then closes the
 * interstitial. Both managers are reached through static instances, so order matters: a travel has
 * to end before play, and a minigame has to unload before the next one is played.
 */
using WOMPrizes = MZ.Minigame.MinigameWheelOfMisfortune.WOMPrizes;

namespace Drollmark.Game.Tests.Rules;

public sealed class RoundTests : RulesRig
{
    public RoundTests()
    {
        // The rows have to be in before Launch hands the tables over. The fourth cell is the
        // weight and the sixth the frame rate: Wheel weighs 0, and only Slow asks for a rate, 30.
        Tables["Defs/Minigames"] = "header\nA,Rio,t,1,,,p\nB,Rio,t,1,,,p\nSlow,Space,t,1,,30,p\nWheel,WheelOfMisfortune,t,0,,,p";
        Launch();
        Scenes.Load(SceneNames.Intro);
        Step(3);
        Game.SetGameState(GameState.Overworld);
        Step(3);
    }

    private static GameStateManager Game => GameStateManager.Instance;

    private static MinigameManager Round => MinigameManager.Instance;

    [Fact]
    public void ARunScoresSpeedsUpEndsAndStartsAgain()
    {
        Start(RoundType.Normal, MinigameType.Rio);
        Game.GiveReward("score_multiplier");
        StepUntil(() => Round.State == MinigameStates.InPlay);

        // With the first frame of play and the tap's own, half of the two seconds.
        Step(58);
        Play(win: true);
        // The level earns 150 and the multiplier makes that 150 * 1.5 = 225.
        Assert.Equal((150, 225, 3), (Round.currentResults!.bonusLevelScore, Game.Score, Game.Lives));

        // One win and two losses bring the speed-up, with 3 - 2 = 1 life left.
        Play(win: false);
        Play(win: false);
        Assert.Equal((GameState.Faster, 1f, 1), (Game.GameState, Game.Difficulty, Game.Lives));
        Game.OnFasterFinished();
        StepUntil(() => Audio.IsPlaying("Music_Speed_2") && !Audio.IsPlaying("Music_Speed_1"));

        // This fourth game takes the last life. A loss adds no points, so the total is still 225.
        Play(win: false);
        Assert.Equal((GameState.GameOver, 225, 4), (Game.GameState, Game.endRoundResults!.totalScore, Game.endRoundResults.numGamesPlayed));
        Assert.Equal((225, 1), (SaveState.GetInt("station-Rio-highscore"), SaveState.GetInt("station-Rio-shieldActive")));

        Round.ClearMinigameQueue();
        Game.PlayAgain();
        StepUntil(() => Round.State == MinigameStates.InPlay);
        Assert.Equal((GameState.InMinigame, 3, 0, 0f), (Game.GameState, Game.Lives, Game.Score, Game.Difficulty));
    }

    /// <summary>
    /// The run has one life and 3 tokens when it is lost. Life gives one life back, Spin leads on
    /// to play with 3 lives, and Tokens adds one token (3 + 1 = 4) but no life, so the run is over.
    /// </summary>
    [Theory]
    [InlineData(WOMPrizes.Life, GameState.InMinigame, 1, 3)]
    [InlineData(WOMPrizes.Spin, GameState.InMinigame, 3, 3)]
    [InlineData(WOMPrizes.Tokens, GameState.GameOver, 0, 4)]
    public void AnEndlessRunEndsOnTheWheel(WOMPrizes prize, GameState state, int lives, int tokens)
    {
        Start(RoundType.VonkestOfTheVonk, MinigameType.None);
        Game.SetStats(lives: 1, score: 0);
        Play(win: false);
        Assert.Equal("Wheel", Round.currentMinigameDef!.id);

        Round.currentMinigame!.GameSucceeded();
        Game.RewardWOMPrize(prize);
        Assert.Equal((state, lives, tokens), (Game.GameState, Game.Lives, Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens)));
        Assert.NotEqual("Wheel", Round.currentMinigameDef?.id);
    }

    [Fact]
    public void ASecondFinishCutsTheMinigameShortAndTheFirstResultStands()
    {
        Start(RoundType.Normal, MinigameType.Space);
        StepUntil(() => Round.State == MinigameStates.InPlay);
        // The row's 30 holds only while the minigame runs; the last check finds 60 again.
        Assert.Equal(30, Time.TargetFrameRate);

        MiniGame minigame = Round.currentMinigame!;
        // The first call fixes the result as a win. The second ends the minigame at once, without
        // a frame being stepped, and the third has nothing left to end: 3 lives and one game
        // counted show that neither failure was booked.
        minigame.GameSucceeded();
        minigame.GameFailed();
        minigame.GameFailed();
        Assert.Equal((GameState.Interstitial, 3, 1, 60), (Game.GameState, Game.Lives, Round.NumMinigamesPlayed, Time.TargetFrameRate));
    }

    [Fact]
    public void AClickOnThePauseButtonIsNoTap()
    {
        Start(RoundType.Normal, MinigameType.Rio);
        StepUntil(() => Round.State == MinigameStates.InPlay);
        Step(2);
        // The same stroke at the centre of the screen is how Finish wins, so here the button has
        // to take the press for itself.
        Stroke(HUDManager.instance!.pauseButtonHierarchy.XY);

        Assert.Equal(MinigameStates.InPlay, Round.State);
    }

    [Fact]
    public void LosingTheFocusInPlayPausesUntilThePlayerResumesOrQuits()
    {
        Start(RoundType.Normal, MinigameType.Rio);
        StepUntil(() => Round.State == MinigameStates.InPlay);
        Step(2);
        // Getting the focus back must not resume play. The 300 frames are five seconds, longer
        // than the minigame lasts, so still being in play shows that its clock has stopped.
        App.Current.SetFocus(false);
        App.Current.SetFocus(true);
        Step(300);
        Assert.Equal((MinigameStates.InPlay, true), (Round.State, PanelManager.Instance.IsScreenEnabled(PanelID.Pause)));

        Scenes.Find<PauseScreen>()!.TryQuit();
        StepUntil(() => Game.TravelRequest is null);
        Assert.Equal((SceneNames.Overworld, MinigameStates.NoLoaded), (Scenes.Active.Name, Round.State));
    }

    [Fact]
    public void ASafetyRoundEarnsABonusAndCostsNoLife()
    {
        (int, int) PlaySafety(bool win)
        {
            Round.StartRound(new() { roundType = RoundType.Safety, minigameType = MinigameType.Rio, singleMinigameRound = true });
            Finish(win);
            return (Game.SafetyDifficulty, Game.Lives);
        }

        Assert.Equal((1, 3), PlaySafety(win: true));
        Assert.InRange(Game.SafetyBonus, 40, 64);
        // This round builds on the one before: the loss takes the safety difficulty from 1 back to
        // 0.
        Assert.Equal((0, 3), PlaySafety(win: false));
    }

    [Fact]
    public void ATravelThroughThePledgeGivesTwoNoticesAndWaitsToBeLetGo()
    {
        Game.SetGameState(GameState.InMinigame, seamless: true, requirePledge: true);
        SeamlessTravelRequest travel = Game.TravelRequest!;
        int notices = 0;
        // The handler has to be in place before the transition starts, or a notice could be
        // missed.
        travel.FinishedLoadingDest += _ => notices++;
        travel.TransitionToDestination();
        Step(200);
        Assert.Equal((2, SceneNames.Pledging), (notices, Scenes.Active.Name));

        // Both notices have come, yet the travel stays on the pledge scene until this second call.
        // One frame later that scene is gone.
        travel.TransitionToDestination();
        Step();
        Assert.Equal((SceneNames.Game, null, null), (Scenes.Active.Name, Game.TravelRequest, Scenes.Get(SceneNames.Pledging)));
    }

    [Fact]
    public void AMultipliedScoreRoundsHalvesToEvenAndOnlyKnownRewardsPay()
    {
        Game.SetStats(lives: 3, score: 0);
        Game.GiveReward("score_multiplier");
        // 5 * 1.5 = 7.5 goes to 8 and 3 * 1.5 = 4.5 goes to 4, which makes 12. Rounding halves up
        // would give 13.
        Game.AddScore(5);
        Game.AddScore(3);
        Assert.Equal(12, Game.Score);

        // Reward names are matched by case: the capitals change nothing, while the exact name adds
        // 3 lives and counts as one extra life.
        Game.GiveReward("EXTRA_LIFE");
        Assert.Equal((3, 0), (Game.Lives, Game.NumExtraLives));
        Game.GiveReward("extra_life");
        Assert.Equal((6, 1), (Game.Lives, Game.NumExtraLives));
    }

    [Fact]
    public void InKidsModeAnEndlessRunEndsWithoutTheWheel()
    {
        SaveState.Save(SaveState.kIsKidsMode, true);
        Start(RoundType.VonkestOfTheVonk, MinigameType.None);
        Game.SetStats(lives: 1, score: 0);
        Play(win: false);
        Assert.Equal(GameState.GameOver, Game.GameState);
        Assert.NotEqual("Wheel", Round.currentMinigameDef?.id);
    }

    /// <summary>
    /// The value falls by 0.5 for each unit of the difficulty's root: 2 - 0.5 * 2 = 1 at difficulty
    /// 4. At 9 it would be 0.5, so the limit holds it at 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1.5f)]
    [InlineData(4, 1)]
    [InlineData(9, 0.8f)]
    public void TuningFollowsTheRootOfTheDifficultyUpToItsLimit(float difficulty, float expected)
    {
        var value = new ScaledFloat(2, 1, limit: 0.8f);
        value.UpdateScaling(difficulty);

        Assert.Equal(expected, value.CurrentVal);
    }

    /// <summary>
    /// Passes finished minigames on to the game state manager, and returns only once the travel is
    /// over.
    /// </summary>
    private void Start(RoundType roundType, MinigameType theme)
    {
        Round.StartRound(new() { roundType = roundType, minigameType = theme, onMinigameFinished = Game.OnMinigameFinished });
        Round.Hide();
        Game.SetGameState(GameState.InMinigame, seamless: true);
        StepUntil(() => Game.TravelRequest is null);
    }

    /// <summary>
    /// For a loss nothing is pressed and the time runs out. Either way it returns only when the
    /// minigame is unloaded.
    /// </summary>
    private void Finish(bool win)
    {
        StepUntil(() => Round.State == MinigameStates.InPlay);
        if (win)
            Stroke(Screen.Centre);
        StepUntil(() => Round.State == MinigameStates.NoLoaded);
    }

    // The bare scenes have no screen between minigames, so this also does its part.
    private void Play(bool win)
    {
        Finish(win);
        Game.OnInterstitialFinished(Round.currentResults!);
    }
}
