/*
 * Checks the rules of the dive, first on objects built by hand and then through a whole round.
 * DrivenPlay steps that round and calls back after each step, where the test works the mouse and
 * looks at the diver.
 */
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

    /// <summary>
    /// The Releasing row is ignored because this game has not been put in play, so it shows that
    /// the state of the round counts as well as that of the dive.
    /// </summary>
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
        var fallen = false;
        var (won, outroSteps, errors) = DrivenPlay.Play<MinigameWaterDive>("Water/Water_Dive", 0, game =>
        {
            App.Current.Input.SetButton(MouseButton.Left, game.state == MinigameStates.InPlay && game.GetTimeRemaining() > 0.1f);
            // Overwritten on each step, so what remains is the pose on the last step of the outro.
            fallen = game.characterFailPivot.IsActive && !game.characterDivingPivot.IsActive;
        });

        Assert.Empty(errors);
        Assert.False(won);
        Assert.True(fallen);
        Assert.InRange(outroSteps, 100, 140);
    }
}
