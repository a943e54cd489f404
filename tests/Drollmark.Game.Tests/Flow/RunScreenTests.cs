/*
 * Checks the screen between minigames, the game over screen and the offers on it, with adverts
 * that are watched, closed early or made to fail. The constructor brings the rig to the InMinigame
 * state, where GameAccessors provides both screens. Start then sets lives and score and begins a
 * round with a single minigame, and EndRun goes straight on to the end of that run. Tests click
 * through the offers and read the outcome from Run, the token count and the screens.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Flow;

/// <summary>The screens around the minigames, in rounds that are set up directly and hold one minigame.</summary>
public sealed class RunScreenTests : IDisposable
{
    /// <summary>
    /// Left on, the rig would close the screen between minigames before a test could look at it.
    /// </summary>
    private readonly GameRig rig = new() { ClosesInterstitials = false };

    public RunScreenTests()
    {
        rig.Wait(1);
        Run.SetGameState(GameState.InMinigame);
        rig.WaitUntil(() => GameAccessors.Instance is not null);
        rig.Step();
    }

    private static GameStateManager Run => GameStateManager.Instance;

    private static GameInterstitial Between => GameAccessors.Instance!.GameInterstitial;

    private static GameOverScreen GameOver => GameAccessors.Instance!.GameOver;

    private static int Tokens => Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);

    public void Dispose()
    {
        rig.Dispose();
        // Checked after the rig is gone, so that errors logged while it shuts down fail the test
        // too.
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// With 2 lives a careless game leaves 1: the third life is closed from the start, and only the
    /// second goes from Open to Close. With 4 lives one is lost but 3 remain, so the three shown
    /// all stay open.
    /// </summary>
    [Theory]
    [InlineData(2, Skill.Careless, "Open Open Closed", "Open Close Closed")]
    [InlineData(2, Skill.Good, "Open Open Closed", "Open Open Closed")]
    [InlineData(4, Skill.Careless, "Open Open Open", "Open Open Open")]
    public void OnlyTheLifeJustLostIsSeenToClose(int lives, Skill skill, string atFirst, string later)
    {
        Start(RoundType.Normal, lives);
        rig.PlayMinigame(skill);
        Assert.Equal(atFirst, Frames());
        rig.Wait(0.4f);
        Assert.Equal(later, Frames());
        // By now, 1.1 seconds in, the total must have finished counting up to the run's score.
        rig.Wait(0.7f);
        Assert.Equal($"{Run.Score}", Between.txtTotalScore.Text);

        static string Frames() => string.Join(' ', Between.lives.Select(life => life.animator.CurrentState()!.Name));
    }

    [Fact]
    public void RoundsNeverRepeatALifeStyleAndEveryThemeHasScenery()
    {
        List<string> styles = [];
        for (var round = 0; round < 20; round++)
        {
            Between.InitRound(null);
            styles.Add(Between.lives[0].def.id);
        }

        Assert.All(styles.Zip(styles.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(3, styles.Distinct().Count());
        // A theme without scenery makes Load return null, and the call to Spawn then fails the
        // test.
        for (var theme = MinigameType.Extreme; theme < MinigameType.Count; theme++)
            Resources.Load<Template>(GameInterstitial.GetBackgroundResource(RoundType.Normal, theme))!.Spawn();
    }

    /// <summary>
    /// A chance of 0 lets the advert open, to be closed before its end, and 1 makes it fail to
    /// show. Neither may give the life.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnExtraLifeAdvertThatIsClosedEarlyOrFailsEndsTheRunOnce(float failureChance)
    {
        Start(RoundType.Normal, lives: 1);
        rig.LoseAllLives();
        MakeAdvertsFail(failureChance);
        rig.Click(PopupWindows.ConfirmButton);
        rig.WaitThroughAdverts(() => Run.GameState == GameState.GameOver);
        // The extra second gives a second ending time to happen; it would raise the count of
        // rounds played to 2.
        rig.Wait(1);
        Assert.Equal((0, 1), (Run.Lives, SaveState.GetInt(SaveState.kNumRoundsPlayed)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATokenBuysExactlyOneEndlessRoundWhateverTheAdvertDoes(float failureChance)
    {
        // Taken once, before both replays, so the second pass expects 2 tokens fewer in all.
        var tokens = Tokens;
        MakeAdvertsFail(failureChance);

        // Twice, because the question must be ready to be asked again.
        for (var replay = 1; replay <= 2; replay++)
        {
            EndRun(RoundType.VonkestOfTheVonk);
            // Read after EndRun, which starts a round of its own, so that only the bought one is
            // counted.
            var rounds = MinigameManager.Instance.NumRoundsPlayedThisSession;
            rig.Click("GameOver_PlayAgain");
            rig.Click("Endless_Pay");
            rig.WaitThroughAdverts(() => Run.GameState == GameState.InMinigame);
            rig.Wait(0.5f);
            Assert.Equal((tokens - replay, rounds + 1), (Tokens, MinigameManager.Instance.NumRoundsPlayedThisSession));
        }
    }

    [Fact]
    public void InKidsModeAnEndlessRoundIsPlayedAgainForNothing()
    {
        SaveState.Save(SaveState.kIsKidsMode, true);
        var tokens = Tokens;
        EndRun(RoundType.VonkestOfTheVonk);
        rig.Click("GameOver_PlayAgain");
        rig.Wait(0.5f);
        // No card means that the player was never asked to pay or to watch an advert.
        Assert.Equal((GameState.InMinigame, tokens, null), (Run.GameState, Tokens, HouseAdKit.Instance.Card));
    }

    [Fact]
    public void WithoutATokenThereIsNoEndlessRoundAndEscapeClosesOneThingAtATime()
    {
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, 0);
        EndRun(RoundType.VonkestOfTheVonk);
        rig.Click("GameOver_PlayAgain");
        rig.Wait(0.5f);
        // The two names show that the button to pay is not offered when there are no tokens.
        Assert.Equal(["Close", "OK"], GameRig.ReachableButtons.Select(button => button.Owner.Name).Order());
        rig.Press(KeyCode.Escape);
        rig.Wait(0.5f);
        // The first Escape closes only the question and leaves the run at its game over screen;
        // the second goes to the map.
        Assert.Equal((GameState.GameOver, null), (Run.GameState, HouseAdKit.Instance.Card));
        rig.Press(KeyCode.Escape);
        rig.WaitThroughAdverts(() => Run.GameState == GameState.Overworld);
    }

    [Fact]
    public void TheMultiplierOfferReplaysAtOneAndAHalfWhateverTheLastRunHad()
    {
        // Gives the ending run a multiplier of its own, so a replay that added to it instead of
        // setting it would not come out at 1.5.
        Run.GiveReward("score_multiplier");
        EndRun(RoundType.Normal);
        rig.Click("GameOver_Multiplier");
        rig.Click(PopupWindows.ConfirmButton);
        rig.WatchAdvert();
        Assert.Equal((GameState.InMinigame, 1.5f), (Run.GameState, Run.ScoreMultiplier));
    }

    [Fact]
    public void AQuickPlayRunCanBeContinuedOnce()
    {
        Start(RoundType.QuickPlay, lives: 1, score: 70);
        rig.LoseAllLives();
        rig.Click("GameOver_Continue");
        rig.WatchAdvert();
        // Continuing gives three lives and keeps the 70 points, where a new run would begin
        // without them.
        Assert.Equal((GameState.InMinigame, 3, 70), (Run.GameState, Run.Lives, Run.Score));
        rig.LoseAllLives();
        rig.WaitThroughAdverts(() => Run.GameState == GameState.GameOver);
        // After the second ending the offer is gone, although the run ended in the same way as the
        // first time.
        Assert.False(GameOver.quickPlayButton.IsActive);
    }

    [Fact]
    public void TheSafetyBonusIsTalliedBeforeTheBoardsCanBePaged()
    {
        Run.IncreaseSafetyBonus();
        // The score is exactly what the first star needs, so one star and no more should light up.
        EndRun(RoundType.Normal, score: Defs.stations.defs[StationType.Space].requiredStar1Score);
        // At first score and bonus stand apart; once the board can be turned they have become one
        // sum.
        Assert.Equal(($"{Run.Score}", $"{Run.SafetyBonus}"), (GameOver.scoreText.Text, GameOver.safetyBonusText.Text));
        Assert.DoesNotContain(GameRig.ReachableButtons, button => button.Owner.Name == "Next");

        rig.Click("Next");
        rig.Wait(1);
        Assert.Equal(($"{Run.Score + Run.SafetyBonus}", 1), (GameOver.scoreText.Text, GameOver.carousel.currentIndex));
        Assert.Equal(["On", "Off", "Off"], GameOver.starsContainer!.Children.Select(star => star.Require<Animator>().CurrentState()!.Name));
    }

    private static void MakeAdvertsFail(float chance) => HouseAdKit.Instance.DisplayFailureChance = chance;

    private static void Start(RoundType roundType, int lives, int score = 0)
    {
        // Set before the round starts, so that the round and its screens begin with these numbers.
        Run.SetStats(lives, score);
        MinigameManager.Instance.StartRound(new RoundStartParams
        {
            roundType = roundType,
            minigameType = roundType == RoundType.Normal ? MinigameType.Space : MinigameType.None,
            minigameSet = new MinigameSet([Defs.minigames.Get("Space/Space_CowAbduction")!]),
            onMinigameFinished = Run.OnMinigameFinished,
        });
    }

    /// <summary>
    /// Skips the playing: the round starts with no lives left, its minigame is closed, and the game
    /// over is called directly. Any reward or bonus for the run has to be given before this.
    /// </summary>
    private void EndRun(RoundType roundType, int score = 0)
    {
        Start(roundType, lives: 0, score);
        rig.Wait(0.5f);
        MinigameManager.Instance.Close();
        Run.GameOver();
    }
}
