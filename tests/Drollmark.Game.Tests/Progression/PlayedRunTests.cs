/*
 * Plays two runs with scripted players, then starts the app again on the same host and checks that
 * the progress was kept. The first rig is disposed before the second is made, and the shared data
 * folder carries the saved state between them. PlayRun changes the script whenever the minigame
 * changes, while TryDismiss clears adverts and popups that would block play or the way back to the
 * map.
 */
using Drollmark.Playtest;
using ScriptedPlayer = Drollmark.Playtest.Player;

namespace Drollmark.Game.Tests.Progression;

public sealed class PlayedRunTests
{
    private const float LongestRun = 600;

    [Fact]
    public void WhatPlayEarnsIsStillThereAfterARestart()
    {
        using var folder = new ScratchFolder();
        Dictionary<string, string> tables = [];
        // Two achievements that the play below completes. Only one is claimed, which is why the
        // restart expects two complete and one claimed.
        tables.SetAchievements(2, "Stars star: Space,1", "FinishMinigames win: ,true,-1");
        var host = new AppHost { DataFolder = folder.Path, TextOverrides = tables };
        int tokens;
        CharacterDef friend;
        using (var rig = new GameRig(host))
        {
            rig.Click("Title_Play");
            rig.GoToStation(StationType.Space);
            rig.Click("Station_Play");
            rig.Click("SafetyPledge_Yes");
            // Play turns careless after the first star's score, but the score can still rise, so
            // the later check accepts one to three stars.
            PlayRun(rig, untilScore: Defs.stations.defs[StationType.Space].requiredStar1Score);

            // Read after the run, so that tokens earned while playing are not taken for the
            // claim's single token.
            var before = Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);
            rig.Click("Achievement_Claim");
            Assert.Equal(before + 1, Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens));
            ClickPastInterruptions(rig, "GameOver_Map", until: () => MapTravel.IsMapReady && GameRig.ReachableButtons.Any(IsOnTheHud));

            // Picked before the second run, because its unlock score is that run's target.
            friend = Unlockables.character.GetNextScoreLocked()!;
            rig.GoToStation(StationType.VonkestOfTheVonk);
            rig.Click("Booth_Play");
            rig.Click("Booth_Enter");
            PlayRun(rig, untilScore: friend.GetUnlockScore());
            tokens = Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);
            Assert.Empty(rig.Errors);
        }

        using var again = new GameRig(host);
        again.Click("Title_Play");
        var achievements = Unlockables.achievements.dailyActiveList;
        Assert.InRange(Unlockables.station.GetStarsHighscore(StationType.Space), 1, 3);
        Assert.Equal(1, StationUnlockables.GetTotalShieldCount());
        Assert.Equal((2, 1), (achievements.Count(one => one.IsComplete()), achievements.Count(one => one.IsClaimed())));
        Assert.Equal(tokens, Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens));
        // The character came from the first app, so its definition is looked up again by id in the
        // restarted one.
        Assert.True(Unlockables.character.IsUnlocked(Defs.characters.Get(friend.id)!));
        Assert.Equal([$"You {SaveState.GetInt("station-Space-highscore")}"], BoardRows(again, MinigameType.Space));
        Assert.Empty(again.Errors);
    }

    private static string[] BoardRows(GameRig rig, MinigameType theme)
    {
        var rows = new SceneObject("Rows");
        var board = LeaderboardUI.Open(rows, RoundType.Normal, theme, UserScope.Global, 3);
        rig.WaitUntil(() => !board.refreshing);
        // Rows with an empty name are dropped, and each of the others becomes its name and score,
        // such as "You 250".
        return [.. rows.Children.Select(row => row["LayoutContainer"]).Where(cells => cells["name"].Require<Label>().Text.Length > 0)
            .Select(cells => $"{cells["name"].Require<Label>().Text} {cells["score"].Require<Label>().Text}")];
    }

    private static bool IsOnTheHud(Button button) => button.Owner.GetInParents<MapHUD>() is not null;

    /// <summary>Plays well up to a score, then carelessly until the game is over.</summary>
    private static void PlayRun(GameRig rig, int untilScore)
    {
        var game = GameStateManager.Instance;
        var (giveUpAt, reached) = (Time.Real + LongestRun, false);
        MiniGame? playing = null;
        Action? play = null;
        for (; game.GameState != GameState.GameOver; rig.Step())
        {
            Assert.True(Time.Real < giveUpAt, $"The run never ended. {string.Join('\n', rig.Errors)}");
            // Stays true once the score has been reached. It is read only when a new minigame
            // starts, so the one under way is still finished with good play.
            reached |= game.Score >= untilScore;
            if (MinigameManager.Instance.currentMinigame is { } next && next != playing)
            {
                // Keys held by the previous script would otherwise stay down in the next minigame.
                rig.App.Input.ReleaseAll();
                (playing, play) = (next, ScriptedPlayer.For(next, reached ? Skill.Careless : Skill.Good));
            }

            // The script is set together with the minigame, so it cannot be null while that
            // minigame is alive. A pass that dismissed something does not play.
            if (!TryDismiss(rig) && playing.IsAlive())
                play!();
        }

        rig.App.Input.ReleaseAll();
        rig.Wait(1);
    }

    private static void ClickPastInterruptions(GameRig rig, string button, Func<bool> until)
    {
        rig.Click(button);
        // A poll that dismissed something counts as not done, so the condition is accepted only
        // when nothing stood in the way.
        rig.WaitUntil(() => !TryDismiss(rig) && until());
    }

    /// <summary>Turns down an advert or an offer, if one is showing.</summary>
    private static bool TryDismiss(GameRig rig)
    {
        // With no panel manager the comparison is with null, which counts as no popup showing.
        if (!Scenes.FindAll<HouseAdCard>().Any() && PanelManager.InstanceOrNull?.IsScreenEnabled(PanelID.Popups) != true)
            return false;

        rig.Wait(0.3f);
        rig.Press(KeyCode.Escape);
        rig.Wait(0.3f);

        // An advert that the rig had already closed may linger as it leaves; the Escape then paused the minigame instead.
        if (GameStateManager.Instance.paused)
        {
            rig.Press(KeyCode.Escape);
            rig.Wait(0.3f);
        }

        // True tells the caller that keys were pressed and time has passed, so it must look at the
        // game again.
        return true;
    }
}
