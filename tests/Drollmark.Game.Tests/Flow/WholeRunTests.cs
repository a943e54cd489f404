/*
 * Plays the game through clicks and key presses, and reads the singletons to know when to go on
 * and what to check. The longest test goes through a run, a second chance, a replay and a restart,
 * while the others cover the title screen, its language and giving up from the pause panel.
 * OpenSpaceStation starts a rig on the test's own data folder, so a second rig opened there finds
 * what the first one saved.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Flow;

/// <summary>The real game, by mouse and keys alone.</summary>
public sealed class WholeRunTests : IDisposable
{
    /// <summary>
    /// Both rigs of the long test use this folder. They are disposed inside the test method, so
    /// Dispose can delete it after them.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("drollmark-").FullName;

    private static GameStateManager Run => GameStateManager.Instance;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void FromTheTitleThroughARunAndAReplayToABestScoreThatSurvivesARestart()
    {
        int best;
        using (var rig = OpenSpaceStation())
        {
            rig.Click("Station_Play");
            rig.Click("SafetyPledge_Yes");
            // Winning this many minigames brings on the Faster state, in which the difficulty has
            // risen from 0 to 1.
            for (var i = 0; i < Run.GamesBetweenFaster; i++)
                rig.PlayMinigame(Skill.Good);
            rig.WaitThroughAdverts(() => Run.GameState == GameState.Faster);
            Assert.Equal(1, Run.Difficulty);

            PauseAndResume(rig);
            // Running out of lives opens an offer instead of ending the run; accepting it and
            // watching the advert gives back 3 lives.
            rig.LoseAllLives();
            rig.WaitThroughAdverts(() => PanelManager.Instance.IsScreenEnabled(PanelID.Popups));
            rig.Click(PopupWindows.ConfirmButton);
            rig.WatchAdvert();
            Assert.Equal(3, Run.Lives);

            // The offer is not made twice in one run.
            rig.LoseAllLives();
            rig.WaitThroughAdverts(() => GameAccessors.Instance!.GameOver is { IsRunning: true, introFinished: true });
            best = Run.endRoundResults!.totalScore;
            Assert.True(best > 0);
            Assert.Equal($"{best}", GameAccessors.Instance!.GameOver.scoreText.Text);

            rig.Click("GameOver_PlayAgain");
            rig.WaitThroughAdverts(() => Run.GameState == GameState.InMinigame);
            Assert.Equal((3, 0, 0f), (Run.Lives, Run.Score, Run.Difficulty));
            // The replay counts as a new run, so the offer comes up again. Declining it this time
            // ends the run and settles its results.
            rig.LoseAllLives();
            rig.WaitThroughAdverts(() => PanelManager.Instance.IsScreenEnabled(PanelID.Popups));
            rig.Click(PopupWindows.CancelButton);
            // The replay may score more than the first run, so the expected best is the greater of
            // the two totals.
            best = Math.Max(best, Run.endRoundResults!.totalScore);
            rig.Click("GameOver_Map");
            rig.WaitThroughAdverts(() => MapTravel.IsMapReady);
            Assert.Empty(rig.Errors);
        }

        // A new rig on the same folder: the popup can match the best score here if the first rig
        // saved it before it closed.
        using var restarted = OpenSpaceStation();
        Assert.Equal($"{best}", MapController.Instance!.minigamePopup.bestScoreText.Text);
        Assert.Empty(restarted.Errors);
    }

    [Fact]
    public void TheTitleLeadsToTheShopAndBackAndAsksBeforeQuitting()
    {
        using var rig = new GameRig();
        rig.Click("Shop");
        // The scene's name alone is not enough, as the shop must also have a button that can be
        // reached.
        rig.WaitUntil(() => GameRig.ReachableButtons.Any() && Scenes.Active.Name == SceneNames.Shop);
        Assert.Equal(1, SaveState.GetInt(SaveState.kStoreAccessed));
        rig.Press(KeyCode.Escape);
        rig.Wait(1);
        Assert.Equal(SceneNames.Intro, Scenes.Active.Name);

        // Escape opens the question, closes it and opens it again, and none of these presses may
        // quit. The odd number of presses leaves the popup open for the confirming click below.
        foreach (var asked in new[] { true, false, true })
        {
            Assert.False(rig.App.QuitRequested);
            rig.Press(KeyCode.Escape);
            rig.Wait(0.5f);
            Assert.Equal(asked, PanelManager.Instance.IsScreenEnabled(PanelID.Popups));
        }

        rig.Click(PopupWindows.ConfirmButton);
        Assert.True(rig.App.QuitRequested);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData("ja", LocManager.Languages.Japanese, "LogoJapanese")]
    [InlineData("pt", LocManager.Languages.Portuguese, "LogoEnglish")]
    public void TheTitleShowsTheNameInThePlayersLanguageOrElseInEnglish(string systemLanguage, LocManager.Languages language, string shown)
    {
        using var rig = new GameRig(new AppHost { SystemLanguage = systemLanguage });
        rig.Wait(0.5f);
        // Portuguese stays the chosen language even though the logo falls back to the English one.
        Assert.Equal(language, LocManager.Instance!.CurrentLanguage);
        var logos = Scenes.Find<GameIntroScreen>()!.gameLogos;
        // Comparing the whole list of active logos also fails when two are shown at once.
        Assert.Equal([shown], logos.Where(logo => logo.Screens.IsActive).Select(logo => logo.Screens.Name));
    }

    [Fact]
    public void GivingUpFromThePausePanelGoesBackToTheMap()
    {
        using var rig = new GameRig();
        rig.Click("Title_Play");
        rig.Click("Map_QuickPlay");
        rig.Click("Pause");
        rig.Click("Pause_Quit");
        rig.WaitThroughAdverts(() => MapTravel.IsMapReady);
        Assert.Null(MinigameManager.Instance.currentMinigame);
        // Leaving through the pause panel must set the clock back to full speed, or the map would
        // not run at its normal rate.
        Assert.Equal(1, Time.Scale);
        Assert.Empty(rig.Errors);
    }

    private static void PauseAndResume(GameRig rig)
    {
        rig.WaitUntil(() => MinigameManager.Instance.State == MinigameStates.InPlay);
        var minigame = MinigameManager.Instance.currentMinigame!;
        rig.Click("Pause");
        // Taken after the pause click and compared exactly ten seconds later, so the round's clock
        // has to stand still and not merely slow down.
        var timeLeft = minigame.GetTimeRemainingRatio();
        rig.Wait(10);
        Assert.Equal((true, timeLeft), (Run.paused, minigame.GetTimeRemainingRatio()));
        rig.Press(KeyCode.Escape);
        Assert.False(Run.paused);
    }

    /// <summary>
    /// Returns with the Space popup open and its play button reachable, so the next click can land.
    /// The caller owns the rig and must dispose it.
    /// </summary>
    private GameRig OpenSpaceStation()
    {
        var rig = new GameRig(new AppHost { DataFolder = folder, Seed = 1 }) { ClosesInterstitials = false };
        rig.Click("Title_Play");
        rig.GoToStation(StationType.Space);
        rig.WaitUntil(() => GameRig.ReachableButtons.Any(button => button.Owner.Name == "Station_Play"));
        return rig;
    }
}
