/*
 * Checks three separate pieces of steering play: how a slalom row is filled, how a diver passes
 * mines, and how input before play is ignored. The first test builds a row directly, while the
 * other two run a seeded Trial and sample the minigame from its callback, keeping the results in
 * captured locals for the asserts after the run.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class SteeringTests
{
    [Theory]
    [InlineData(1, true, 4, 4, true)]
    [InlineData(3, true, 4, 6, true)]
    [InlineData(6, true, 9, 6, true)]
    [InlineData(11, true, 4, 0, false)]
    [InlineData(0, true, 4, 0, false)]
    [InlineData(1, false, 4, 0, false)]
    public void ASlalomRowIsFilledAsFarAsItsObstaclesFit(int width, bool hasTemplate, float wanted, int filled, bool coversMiddle)
    {
        using var rig = new GameRig();

        var row = new SlalemRow([new(width, hasTemplate ? _ => { } : null)], wanted, mustCoverMiddle: true);

        // Counts the distinct columns covered, not the obstacles. With width 3 and 4 wanted, one
        // obstacle covers 3, which is too few, so a second brings it to 6.
        Assert.Equal(filled, row.Obstacles.SelectMany(placed => Enumerable.Range(placed.Column, width)).Distinct().Count());
        Assert.Equal(coversMiddle, row.CoversMiddle);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(8, 4)]
    public void TheDiverPassesEveryMineAndLandsAsTheTimeRunsOut(int difficulty, int mines)
    {
        var (depth, passed) = (float.NaN, 0);
        var play = new Trial("Water/Water_Magnet", Skill.Good, difficulty, Seed: 1).Run(minigame =>
        {
            // Overwritten on each callback in this state, so the last one decides the values.
            if (minigame is MinigameWaterMagnet { state: MinigameStates.PostGameDelay } game)
                (depth, passed) = (game.character.Owner.XY.Y, game.spawnTrans.Children.Count(mine => mine.XY.Y > 0));
        });

        Assert.True(play.Won);
        Assert.Equal(mines, passed);
        Assert.InRange(depth, -0.2f, 0.2f);
    }

    [Fact]
    public void KeysTriedOutBeforePlayDoNotMoveTheIndicatorAndTheTiltIsOrdinaryAfterwards()
    {
        var furthest = 0f;
        new Trial("Outdoors/Outdoors_Marshmallow", Skill.Careless, 0, Seed: 1).Run(minigame =>
        {
            // Right is held only in the states ordered before InPlay and let go from then on, so
            // any movement past the middle would have to come from those early presses.
            App.Current.Input.SetKey(KeyCode.Right, minigame.state < MinigameStates.InPlay);
            furthest = Math.Max(furthest, ((MinigameSafeZoneBase)minigame).indicator.IndicatorValue);
            Assert.Equal(minigame.state != MinigameStates.ShowingOutro, Input.IsTiltGradual);
        });

        Assert.InRange(furthest, 0.5f, 0.52f);
    }
}
