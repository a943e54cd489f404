using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>The minigames won by touching nothing.</summary>
public class RestraintTests
{
    public static TheoryData<string> Ids => ["Winter/Winter_Pole"];

    [Theory]
    [MemberData(nameof(Ids))]
    public void SpaceInPlayGivesInButAPressBeforePlayIsForgotten(string id)
    {
        Assert.False(Play(id, press: game => game.state == MinigameStates.InPlay && game.TimeSinceGameStarted > 1));
        Assert.True(Play(id, press: game => game.state == MinigameStates.PreGameDelay));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void WaitingOutTheTimeEarnsTheFlatScore(string id)
    {
        var score = 0;
        Assert.True(new Trial(id, Skill.Good, 8, Seed: 1).Run(game => score = game.GetScore()).Won);
        Assert.Equal(100, score);
    }

    private static bool Play(string id, Func<MiniGame, bool> press)
    {
        var (won, errors) = new Trial(id, Skill.Good, 0, Seed: 1).Run(game => App.Current.Input.SetKey(KeyCode.Space, press(game)));
        Assert.Empty(errors);
        return won;
    }
}
