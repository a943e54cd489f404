/*
 * Checks minigames won or lost by the number and pace of clicks. Most tests go through Play, which
 * runs a seeded Trial, clicks at a fixed rate while the game is in play and returns the outcome
 * with the last score seen. The tie test instead calls Tap on a game object it builds itself, with
 * no round around it.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class TappingTests
{
    [Theory]
    [InlineData("Extreme/Extreme_Anvil")]
    [InlineData("Medieval/Medieval_BeastFeeding")]
    [InlineData("Medieval/Medieval_Plague")]
    [InlineData("School/School_Sneeze")]
    [InlineData("Track/Track_Scissors")]
    [InlineData("Train/Train_Crossing")]
    [InlineData("Water/Water_Piranha")]
    [InlineData("Winter/Winter_Brewing")]
    [InlineData("Winter/Winter_Penguin")]
    public void AnEasyPaceWinsAtFirstButNotLater(string id)
    {
        Assert.True(Play(id, difficulty: 0, clicksPerSecond: 3).Won);
        Assert.False(Play(id, difficulty: 4, clicksPerSecond: 3).Won);
    }

    [Theory]
    [InlineData("Train/Train_Crossing", 10)]
    [InlineData("Track/Track_Scissors", 35)]
    public void EveryClickOfTheCountIsNeeded(string id, int count)
    {
        // One click short must lose and the exact count must win, which pins the number from both
        // sides.
        Assert.False(Play(id, 0, 6, mostClicks: count - 1).Won);
        Assert.True(Play(id, 0, 6, mostClicks: count).Won);
    }

    [Theory]
    [InlineData("Winter/Winter_Penguin")]
    [InlineData("Medieval/Medieval_Plague")]
    public void LastingUntilTheTimeIsUpEarnsNoBonus(string id) => Assert.Equal((true, 100), Play(id, 0, 3));

    [Fact]
    public void TheCrossingRewardsTheTimeLeft() => Assert.InRange(Play("Train/Train_Crossing", 0, 6).Score, 160, 170);

    [Fact]
    public void PiranhasThatLeaveAfterALossDoNotBringOnTheVictory() =>
        Play("Water/Water_Piranha", 0, 3, mostClicks: 0, watch: game => Assert.False(game.successAnims[0].IsActive));

    [Fact]
    public void ATieComesLooseInThreeStagesAndAnUnknownOneIsAnError()
    {
        using var rig = new GameRig();
        SceneObject[] stages = [new("Tight"), new("Looser"), new("Loose")];
        var game = new MinigameGoTRack { tieData = [new LimbTieData(stages[0], stages[1], stages[2])] };
        List<string> shown = [];
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap(0);
            // Joins the names of all active stages, so two showing at once would give
            // "LooserLoose" and fail, and none showing gives an empty string.
            shown.Add(string.Concat(stages.Where(stage => stage.IsActive).Select(stage => stage.Name)));
        }

        game.Tap(1);
        Assert.Equal(["Looser", "Loose", "", "", ""], shown);
        Assert.Equal(4, game.tieData[0].Progress);
        Assert.Contains("There is no matching TieData for: 1", Assert.Single(rig.Errors));
    }

    private static (bool Won, int Score) Play(
        string id, int difficulty, int clicksPerSecond, int mostClicks = int.MaxValue, Action<MiniGame>? watch = null)
    {
        var (steps, clicks, score) = (0, 0, 0);
        var (won, errors) = new Trial(id, Skill.Careless, difficulty, Seed: 1).Run(game =>
        {
            // The order of the conditions matters: steps are counted only in play, and clicks only
            // on steps where one is due. At 3 clicks per second that is each 20th step, at 6 each
            // 10th. The button goes up again on the next step, so each click is a separate press.
            var due = game.state == MinigameStates.InPlay && ++steps % (60 / clicksPerSecond) == 0 && clicks++ < mostClicks;
            App.Current.Input.SetButton(MouseButton.Left, due);
            score = game.GetScore();
            watch?.Invoke(game);
        });
        Assert.Empty(errors);
        return (won, score);
    }
}
