/*
 * Plays the commuter minigame in a GameRig and checks who steps, when, and what a tap undoes.
 * xUnit builds a new instance for each case, so each has a rig of its own, and Dispose fails the
 * case if that rig has collected errors. Begin returns once the round is in play; the tests then
 * hold commuters still or set them off through idleDelayTimer, and Tap clicks at a world position.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class StayingBehindTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    [Fact]
    public void CommutersStartCountingWithPlaySoThatNoneIsLostInTheIntro()
    {
        var game = Begin(difficulty: 30);

        Assert.All(game.commuters, commuter => Assert.Equal((0, true), (commuter.currentStep, commuter.idle)));
        Assert.Null(game.failedCommuter);
    }

    [Theory]
    [InlineData(1, 0.2f, 1, 0)]
    [InlineData(1, 0.2f, 2, 0)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(2, 1, 2, 1)]
    public void ATapTurnsAStepBackFromWhereItIsAndASecondTapInTheMeantimeDoesNothing(int steps, float wait, int taps, int endsAt)
    {
        var game = Begin(difficulty: 0);
        var commuter = game.commuters[0];
        var figure = commuter.Owner["Figure"];
        var start = figure.LocalXY;
        // A delay of 100 keeps the commuters from stepping by themselves, so that only the one
        // released in the loop moves.
        Array.ForEach(game.commuters, one => one.idleDelayTimer = 100);
        for (var step = 0; step < steps; step++)
        {
            commuter.idleDelayTimer = 0;
            rig.WaitUntil(() => commuter.stepping);
            // The last step is not waited out, so the wait parameter decides how far it has got
            // when the tap lands: 0.2 seconds after one step starts, or 1 second after the second
            // starts.
            if (step < steps - 1)
                rig.WaitUntil(() => commuter.idle);
            commuter.idleDelayTimer = 100;
        }

        rig.Wait(wait);
        for (var tap = 0; tap < taps; tap++)
            Tap(commuter.touchableObject.Owner.XY);
        rig.Wait(1.2f);

        Assert.Equal((endsAt, true), (commuter.currentStep, commuter.idle));
        if (endsAt == 0)
            Assert.Equal(start.Y, figure.LocalXY.Y, 0.01f);
    }

    [Fact]
    public void OnceTheTimeIsUpNobodyStepsAgain()
    {
        var game = Begin(difficulty: 0);
        Array.ForEach(game.commuters, one => one.idleDelayTimer = 100);
        rig.WaitUntil(() => game.state != MinigameStates.InPlay);

        // The delays are cleared only after play has ended, so a step would be due at once if the
        // game still allowed any.
        Array.ForEach(game.commuters, one => one.idleDelayTimer = 0);
        rig.Wait(0.5f);
        Assert.All(game.commuters, commuter => Assert.Equal(0, commuter.currentStep));
        Assert.True(game.GetScore() > 0);
    }

    private MinigameTrainSafetyStayingBehind Begin(int difficulty)
    {
        new DebugRound { Id = "TrainSafety/TrainSafety_StayingBehind", Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.InPlay);
        return (MinigameTrainSafetyStayingBehind)MinigameManager.Instance.currentMinigame!;
    }

    private void Tap(Vector2 world)
    {
        rig.App.Input.MoveMouse(Camera.Main!.WorldToScreen(world.WithZ()).XY);
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.Step();
        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Step();
    }
}
