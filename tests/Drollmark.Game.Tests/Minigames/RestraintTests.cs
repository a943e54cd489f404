/*
 * Plays minigames that are won by leaving the controls alone, and checks that a press in play
 * loses, that waiting wins 100 points and that the granny's walk fits the round. Each round is a
 * seeded Trial whose Run calls back with the minigame, where a test can set input or take
 * readings. The callbacks write to captured locals, and the assertions follow once Run has
 * returned.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>The minigames won by touching nothing.</summary>
public class RestraintTests
{
    public static TheoryData<string> Ids => ["TrainSafety/TrainSafety_SeatTemptation", "Winter/Winter_Pole"];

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
        // The score is overwritten at each callback, so the last value seen is the one compared.
        var score = 0;
        Assert.True(new Trial(id, Skill.Good, 8, Seed: 1).Run(game => score = game.GetScore()).Won);
        Assert.Equal(100, score);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void TheGrannysWayStartsWithPlayAndLastsTheWholeTime(int difficulty)
    {
        // A value of -1 means not read yet: the first two readings are taken once, at the first
        // chance, while atEnd is replaced throughout play and so ends on its last moment.
        var (atStart, halfway, atEnd) = (-1f, -1f, -1f);
        var (_, errors) = new Trial("TrainSafety/TrainSafety_SeatTemptation", Skill.Good, difficulty, Seed: 1).Run(minigame =>
        {
            var game = (MinigameTrainSafetySeatTemptation)minigame;
            if (game.state == MinigameStates.InPlay && atStart < 0)
                atStart = game.grannyAnimator.NormalisedTime();
            if (game.state == MinigameStates.InPlay && halfway < 0 && game.TimeSinceGameStarted >= game.GetGameTime() / 2)
                halfway = game.grannyAnimator.NormalisedTime();
            if (game.state == MinigameStates.InPlay)
                atEnd = game.grannyAnimator.NormalisedTime();
        });
        Assert.Empty(errors);
        Assert.InRange(atStart, 0, 0.01f);
        // The walk must be stretched to the game time: half the time played means half the
        // animation done, at either difficulty.
        Assert.InRange(halfway, 0.48f, 0.52f);
        Assert.InRange(atEnd, 0.97f, 1);
    }

    /// <summary>
    /// The key follows the predicate at each callback, so it is released as soon as the condition
    /// stops holding.
    /// </summary>
    private static bool Play(string id, Func<MiniGame, bool> press)
    {
        var (won, errors) = new Trial(id, Skill.Good, 0, Seed: 1).Run(game => App.Current.Input.SetKey(KeyCode.Space, press(game)));
        Assert.Empty(errors);
        return won;
    }
}
