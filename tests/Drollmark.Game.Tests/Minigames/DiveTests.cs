using Drollmark.Playtest;
using DiveStates = MZ.Minigame.MinigameWaterDive.DiveStates;

namespace Drollmark.Game.Tests;

public class DiveTests
{
    [Fact]
    public void APreviewOfAHoldTooShortToReachTheNextDotEndsWithTheDive()
    {
        using var rig = new GameRig();
        SceneObject[] dots = [new("Dot"), new("Dot"), new("Dot")];
        var game = new MinigameWaterDive
        {
            lineSegments = dots,
            lineSegmentDistSqr = 0.01f,
            diveVerticalTrajectory = new Curve((0, 0), (1, 0)),
            heldTime = 0,
        };

        game.UpdateLineSegmentPositions();
        Assert.Equal([true, false, false], dots.Select(dot => dot.IsActive));
    }

    [Theory]
    [InlineData(DiveStates.PreDive)]
    [InlineData(DiveStates.HoldingDown)]
    [InlineData(DiveStates.Diving)]
    [InlineData(DiveStates.Success)]
    [InlineData(DiveStates.Fail)]
    [InlineData(DiveStates.Releasing)]
    public void LeavingTheBoardOutsideAReleaseInPlayIsIgnored(DiveStates state)
    {
        using var rig = new GameRig();
        var game = new MinigameWaterDive { diveState = state };
        game.OnCharLeftBoard();
        Assert.Equal(state, game.diveState);
    }

    [Fact]
    public void LettingGoAsTheTimeRunsOutEndsWithAFallFromTheBoardAndTheWholeMishap()
    {
        using var rig = new GameRig(new AppHost { Seed = 1 });
        var (outroSteps, fallen, won) = (0, false, (bool?)null);
        new DebugRound { Id = "Water/Water_Dive", Difficulty = 0, Finished = results => won = results.won }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame is not null, seconds: 5);
        var game = (MinigameWaterDive)MinigameManager.Instance.currentMinigame!;
        rig.Stepped += () =>
        {
            App.Current.Input.SetButton(MouseButton.Left, game.state == MinigameStates.InPlay && game.GetTimeRemaining() > 0.1f);
            if (game.state == MinigameStates.ShowingOutro)
                (outroSteps, fallen) = (outroSteps + 1, game.characterFailPivot.IsActive && !game.characterDivingPivot.IsActive);
        };
        rig.WaitUntil(() => won is not null, seconds: 20, "the end of the outro");
        var errors = rig.Errors;

        Assert.Empty(errors);
        Assert.False(won);
        Assert.True(fallen);
        Assert.InRange(outroSteps, 100, 140);
    }
}
