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

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, -1, 1)]
    [InlineData(0, 2, 0)]
    [InlineData(0.5f, 2, 0.25f)]
    [InlineData(3, 2, 1)]
    public void TopplingEasesInOverTheWarmUpAndAtOnceWithoutOne(float sincePlayBegan, float warmupTime, float share) =>
        Assert.Equal(share, Toppling.WarmedUp(sincePlayBegan, warmupTime));

    [Fact]
    public void TheTreeLightsUpOnceInTheVictoryOutro()
    {
        var (lit, relit) = (false, false);
        var play = new Trial("Winter/Winter_FallingStars", Skill.Good, 0, Seed: 1).Run(minigame =>
        {
            var game = (MinigameFallingStars)minigame;
            relit |= lit && game.fireToTurnOn.IsActive;

            // Put out as soon as they come on, the lights stay out unless something switches them on again.
            lit |= game.fireToTurnOn.IsActive;
            game.fireToTurnOn.SetActive(false);
        });

        Assert.True(play.Won);
        Assert.True(lit);
        Assert.False(relit);
    }

    [Fact]
    public void BeforeItsFirstRollIsChosenTheWingTurnsTowardsLevel()
    {
        const float rolled = 30;
        float? firstTurn = null;
        new Trial("Extreme/Extreme_Walking", Skill.Careless, 0, Seed: 1).Run(minigame =>
        {
            var game = (MiniGameExtremeWalking)minigame;
            if (game.state < MinigameStates.InPlay)
                game.planeObject.LocalAngle = rolled;
            else if (firstTurn is null && Math.Abs(game.planeObject.LocalEuler.Z - rolled) > 0.01f)
                firstTurn = game.planeObject.LocalEuler.Z;
        });

        // One frame's share of the way from the roll it had to level.
        Assert.Equal(rolled * 0.9f, firstTurn!.Value, 0.2f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void TheMaracasFillTheBarInTheSameTimeAtAnyFrameRate(int framesPerSecond)
    {
        float? filledAfter = null;
        var play = new Trial("Rio/Rio_Maracas", Skill.Good, 4, Seed: 1).Run(minigame =>
        {
            Time.TargetFrameRate = framesPerSecond;
            if (minigame is MinigameRioMaracas { progress: >= 1 } game)
                filledAfter ??= game.TimeSinceGameStarted;
        });

        Assert.True(play.Won);

        // At its cap the shake fills the bar in a hundredth of a second's worth of frames at 60 a second: 1 2/3 s.
        Assert.InRange(filledAfter!.Value, 1.6f, 1.9f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADesktopHandThatDoesNothingCannotHoldTheWorkStill(bool grips)
    {
        var knocked = false;
        var play = new Trial("Medieval/Medieval_BlackSmithery", Skill.Careless, 0, Seed: 1).Run(minigame =>
        {
            var game = (MiniGameMedievalBlackSmithery)minigame;
            App.Current.Input.SetButton(MouseButton.Left, grips && game.state >= MinigameStates.PreGameDelay);
            knocked |= game.hand.Knock != 0;
        });

        // Let go, the work slips at once; held without a move, the blows of the hammer knock it further and further out of true.
        Assert.False(play.Won);
        Assert.Equal(grips, knocked);
        Assert.Empty(play.Errors);
    }
}
