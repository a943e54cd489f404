/*
 * Checks when timed presses are judged and how long the outros that follow them last. Drive plays
 * a round with the test's own input, while the other tests let a Trial play with a given skill and
 * only watch. In both, a callback runs as the game advances and gathers values in captured locals,
 * and most asserts come after the run.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class TimingBarTests
{
    private const string PlatformPanic = "TrainSafety/TrainSafety_PlatformPanic";

    [Fact]
    public void APressIsJudgedWhereTheFingerWentDownNotWhereItLifted()
    {
        // Down as the marker crosses the middle, and up a fifth of a second later, when it has left the window.
        var heldFor = -1;
        // heldFor is -1 while the finger is up and otherwise counts the steps since it went down.
        // A press starts with the bar between 0.47 and 0.53 and ends when the count passes 12; the
        // reset to -1 lets the next crossing start another press.
        Assert.True(Drive(PlatformPanic, game =>
        {
            var bar = ((MinigameTimedInteractBase)game).progressBar.Value;
            if (game.state == MinigameStates.InPlay && heldFor < 0 && Math.Abs(bar - 0.5f) < 0.03f)
                heldFor = 0;
            else if (heldFor >= 0 && ++heldFor > 12)
                heldFor = -1;
            App.Current.Input.SetButton(MouseButton.Left, heldFor >= 0);
        }));
    }

    [Theory]
    [InlineData(Skill.Good, true)]
    [InlineData(Skill.Careless, false)]
    public void WithoutTheAutomaticOutroTheStepsMadeAreJudgedWhenTheTimeIsUp(Skill skill, bool wins)
    {
        // Stays null until a state after InPlay is seen, and then keeps that first reading. A null
        // compared with 0 gives false, so the last assert also fails if no result was reached.
        float? timeLeftAtTheResult = null;
        var (won, errors) = new Trial(PlatformPanic, skill, 0, Seed: 2).Run(game =>
        {
            ((MinigameTrainSafetyPlatformPanic)game).playOutroAutomatically = false;
            if (game.state > MinigameStates.InPlay)
                timeLeftAtTheResult ??= game.GetTimeRemaining();
        });
        Assert.Empty(errors);
        Assert.Equal(wins, won);
        Assert.True(timeLeftAtTheResult <= 0);
    }

    [Theory]
    [InlineData(Skill.Good)]
    [InlineData(Skill.Careless)]
    public void TheVaultsBarComesInWhateverTheOutcomeAndIsMetOnlyOnceItHasArrived(Skill skill)
    {
        List<(float X, bool Met)> outro = [];
        var (_, errors) = new Trial("Track/Track_Vault", skill, 0, Seed: 1).Run(game =>
        {
            var vault = (MinigameTrackVault)game;
            if (game.state == MinigameStates.ShowingOutro)
                outro.Add((vault.goal.Position.X, vault.character.CurrentState()?.Name != "Running"));
        });
        Assert.Empty(errors);
        // The bar travels towards lower X, so its smallest X is where it comes to rest. The first
        // outro frame must lie 15.7 to 16 units short of that.
        var arrived = outro.Min(frame => frame.X);
        Assert.InRange(outro[0].X - arrived, 15.7f, 16);
        // The comparison is exact: in each frame where the character is no longer in "Running",
        // the bar must already stand still.
        Assert.All(outro.Where(frame => frame.Met), frame => Assert.Equal(arrived, frame.X));
        // Without this, the check above would pass on an outro in which the character never met
        // the bar.
        Assert.Contains(outro, frame => frame.Met);
    }

    [Theory]
    [InlineData(Skill.Good, "Unseat")]
    [InlineData(Skill.Careless, "Unseated")]
    public void TheJoustsOutroLastsUntilItsChargeHasBeenSeen(Skill skill, string charge)
    {
        var (outroStart, outroEnd, shown) = ((float?)null, 0f, "");
        var (_, errors) = new Trial("Medieval/Medieval_Jousting", skill, 0, Seed: 1).Run(game =>
        {
            if (game.state != MinigameStates.ShowingOutro)
                return;
            // The start is set once and the end on each callback in the outro, so their difference
            // is the outro's length and shown ends as its last animation state.
            outroStart ??= Time.Fixed;
            (outroEnd, shown) = (Time.Fixed, ((MinigameMedievalJousting)game).minigameAnimator.CurrentState()!.Name);
        });
        Assert.Empty(errors);
        Assert.Equal(charge, shown);
        Assert.InRange(outroEnd - outroStart!.Value, 1.5f, 1.8f);
    }

    /// <summary>Plays a minigame at difficulty 0 with no player but the test, which sets the input after every step.</summary>
    private static bool Drive(string id, Action<MiniGame> drive)
    {
        using var rig = new GameRig(new AppHost { Seed = 1 });
        MinigameResults? results = null;
        new DebugRound { Id = id, Finished = finished => results = finished }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame is not null, seconds: 5);
        var minigame = MinigameManager.Instance.currentMinigame!;
        // Hooked up only once the minigame exists, because the callback needs it. From here the
        // round runs until Finished delivers the results, or the wait gives up after 30 seconds.
        rig.Stepped += () => drive(minigame);
        rig.WaitUntil(() => results is not null, seconds: 30);
        Assert.Empty(rig.Errors);
        return results!.won;
    }
}
