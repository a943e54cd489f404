/*
 * Checks how the count is shown, how long it lasts and when a press of the button wins. Start runs
 * a round up to a given state and has its outcome put in the results field, which the tests poll
 * while they step the rig. The counter's steps are checked on a bare object without a round.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class CountdownTests : IDisposable
{
    private const string Id = "Space/Space_Countdown";

    private readonly GameRig rig = new();
    private MinigameResults? results;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows fit eleven equal steps over 5 s, each 5 / 11 = 0.4545 s, rounded down: 4.55 gives
    /// 10.01 and shows 10, while 4.5 gives 9.9 and shows 9. Below zero the counter stays at 0.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 10)]
    [InlineData(4.55f, 10)]
    [InlineData(4.5f, 9)]
    [InlineData(0.46f, 1)]
    [InlineData(0.45f, 0)]
    [InlineData(-0.4f, 0)]
    public void TheCounterShowsElevenStepsAndStaysAtZeroThroughTheGraceTime(float left, int shown) =>
        Assert.Equal(shown, new MinigameSpaceCountdown { countdown = left }.GetCountdownLeft());

    [Theory]
    [InlineData(0, 5.5f)]
    [InlineData(4, 2.3f)]
    [InlineData(30, 1)]
    public void TheCountShortensWithTheDifficultyToASecond(int difficulty, float seconds) =>
        Assert.Equal(seconds, Start(difficulty, MinigameStates.InPlay).GetGameTime(), 3);

    [Fact]
    public void TheButtonCountsOnlyInPlayAndAfterTheResultCutsNoOutro()
    {
        var game = Start(0, MinigameStates.PreGameDelay);
        game.ClickedButton();
        rig.Step();
        Assert.Equal(MinigameStates.PreGameDelay, game.state);

        rig.WaitUntil(() => game.state == MinigameStates.InPlay && game.GetCountdownLeft() == 0);
        game.ClickedButton();
        var steps = 0;
        // The limit of 600 steps ends the loop if no result comes, and the range below stops at
        // 599 so that this case fails.
        for (; results is null && steps < 600; steps++)
        {
            game.ClickedButton();
            rig.Step();
        }

        // The post-game delay and the whole launch, pressing all the while.
        Assert.InRange(steps, 120, 599);
        Assert.True(results!.won);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// At 0.8 the counter shows 1, and -0.25 is past the end of the count, where it still shows 0.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(-0.25f, true)]
    public void APressOnOneFailsAndOneOnZeroWinsEvenAfterTheCount(float whenCountdownBelow, bool wins)
    {
        var game = Start(0, MinigameStates.InPlay);
        rig.WaitUntil(() => game.countdown < whenCountdownBelow);
        game.ClickedButton();
        rig.WaitUntil(() => results is not null, 10);
        Assert.Equal(wins, results!.won);
        Assert.NotEqual(wins, game.sadText.IsActive);
    }

    private MinigameSpaceCountdown Start(int difficulty, MinigameStates until)
    {
        new DebugRound { Id = Id, Difficulty = difficulty, Finished = finished => results = finished }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == until);
        return (MinigameSpaceCountdown)MinigameManager.Instance.currentMinigame!;
    }
}
