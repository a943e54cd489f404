using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class BalanceTests
{
    [Fact]
    public void ARiderWhoseFailAngleIsHalfATurnOrMoreStillFalls()
    {
        var play = new Trial("Water/Water_Rodeo", Skill.Careless, 0, Seed: 1).Run(minigame =>
        {
            if (minigame is MinigameWaterRodeo { state: MinigameStates.InPlay } game)
                (game.failRotation, game.rotationSpeed) = (200, 240);
        });

        Assert.False(play.Won);
        Assert.Empty(play.Errors);
    }
}
