/*
 * Plays the pool minigame from start to finish under three patterns of tapping and checks the
 * result and the length of the outro. DrivenPlay.Play runs the round and calls back with the
 * minigame; the callback sets the button and keeps the latest score and toy position in captured
 * locals, which the assertions read afterwards.
 */
namespace Drollmark.Game.Tests;

public class PoolTests
{
    public enum Tapping
    {
        /// <summary>Once each step has finished.</summary>
        InTurn,

        /// <summary>Twice, a tenth of a second apart.</summary>
        TwiceQuickly,
        Never,
    }

    [Theory]
    [InlineData(Tapping.InTurn, true, 1.5f)]
    [InlineData(Tapping.TwiceQuickly, false, 1.4f)]
    [InlineData(Tapping.Never, false, 1.6f)]
    public void EachWayOfPlayEndsWithItsOwnWholeOutro(Tapping tapping, bool wins, float outroSeconds)
    {
        var (steps, taps, score, shore) = (0, 0, 0, 0f);
        var (won, outroSteps, errors) = DrivenPlay.Play<MinigameWaterPool>("Water/Water_Pool", 2, game =>
        {
            var inPlay = game.state == MinigameStates.InPlay;
            steps += inPlay ? 1 : 0;
            // Taking turns requires the pointer to be up, so each tap is a fresh press. The quick
            // pair falls on steps 10 and 16, six steps or 0.1 seconds apart at 60 a second.
            var tap = inPlay && tapping switch
            {
                Tapping.InTurn => game.canStep && !Input.PointerHeld,
                Tapping.TwiceQuickly => steps is 10 or 16,
                _ => false,
            };
            taps += tap ? 1 : 0;
            App.Current.Input.SetButton(MouseButton.Left, tap);
            score = game.GetScore();
            shore = game.Owner.GetAllInChildren<Toy>()[0].Owner.XY.X;
        });

        Assert.Empty(errors);
        Assert.Equal(wins, won);
        // Outro length is checked in steps at 60 a second: 1.5 seconds is 90 steps, so 81 to 100
        // pass.
        Assert.InRange(outroSteps, outroSeconds * 60 * 0.9f, (outroSeconds * 60) + 10);
        if (wins)
            Assert.Equal((6, true), (taps, score > 120 && shore > 5));
    }
}
