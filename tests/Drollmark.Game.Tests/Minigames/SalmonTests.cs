/*
 * Drives the salmon minigame to check its length, when a fish counts as landed or caught, and the
 * error for a bad template. Start begins a round at a given difficulty, hands its outcome to the
 * shared results field and returns once play is on; fish are then looked up under gameplayParent
 * as they appear. The template test needs no round and updates a hand-built minigame instead.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class SalmonTests : IDisposable
{
    private const string Id = "Outdoors/Outdoors_Salmon";

    private readonly GameRig rig = new();
    private MinigameResults? results;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each range is about 0.23 wide, so the time may exceed its whole leaps by no more than that.
    /// </summary>
    [Theory]
    [InlineData(0, 9.417f, 9.65f)]
    [InlineData(4, 3.417f, 3.65f)]
    [InlineData(8, 2.75f, 2.984f)]
    public void TheTimeIsSoManyLeapsAndALittleMore(int difficulty, float least, float most) =>
        Assert.InRange(Start(difficulty).GetGameTime(), least, most);

    // The splash that shows a landing may never end: the landing alone has lost the minigame.
    [Fact]
    public void AFishThatLandsLosesThereAndThenEvenIfItsSplashNeverEnds()
    {
        var game = Start(4);
        Salmon? landed = null;
        while (landed is null)
        {
            // Fish appear as play goes on, so the freeze is applied again before each step to
            // catch new ones. A ripple at speed 0 never finishes.
            foreach (var fish in game.gameplayParent.GetAllInChildren<Salmon>())
                fish.rippleAnim.Speed = 0;
            // Asserted before each step, so play is known to last right up to the step in which a
            // fish lands.
            Assert.Equal(MinigameStates.InPlay, game.state);
            rig.Step();
            landed = game.gameplayParent.GetAllInChildren<Salmon>().Find(fish => fish.HasLanded);
        }

        // No further step is taken before this check: the landing itself must have ended play.
        Assert.NotEqual(MinigameStates.InPlay, game.state);
        rig.WaitUntil(() => results is not null);
        Assert.False(results!.won);
        Assert.Empty(rig.Errors);
    }

    // Tapped at once, the fish is still in its entry splash; that splash ending must not count it as escaped.
    [Fact]
    public void AFishTappedDuringItsEntrySplashDoesNotEscape()
    {
        var game = Start(0);
        Salmon? fish = null;
        // The lambda stores the first fish found, so the wait ends with it in hand while its entry
        // splash is still running.
        rig.WaitUntil(() => (fish = game.gameplayParent.GetAllInChildren<Salmon>().FirstOrDefault()) is not null);
        rig.Click(Camera.Main!.WorldToScreen(fish!.fishColliderTransform.Position).XY);
        Assert.True(fish.IsFinished && !fish.HasLanded);

        // The wait lets the splash run out, and play going on afterwards shows that its end was
        // not taken for an escape.
        rig.Wait(0.7f);
        Assert.Equal(MinigameStates.InPlay, game.state);
        Assert.False(fish.Owner.IsActive);
    }

    [Fact]
    public void AFishTemplateWithoutAFishIsAnError()
    {
        // A single spawn height is enough to reach the template, whose method adds no component to
        // its object.
        var game = new SceneObject("Salmon").Add(new MinigameOutdoorsSalmon { salmonTemplate = Empty, salmonSpawnHeights = [new(0, 0)] });
        game.gameplayParent = game.Owner;
        rig.Step();
        // The update is called directly, so that the exception reaches the assertion and not the
        // rig.
        var error = Assert.Throws<InvalidOperationException>(game.UpdateGamePlay);
        Assert.Equal("Could not find Salmon component attached to 'Empty'", error.Message);
    }

    private static void Empty(SceneObject root)
    {
    }

    private MinigameOutdoorsSalmon Start(int difficulty)
    {
        new DebugRound { Id = Id, Difficulty = difficulty, Finished = finished => results = finished }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == MinigameStates.InPlay);
        return (MinigameOutdoorsSalmon)MinigameManager.Instance.currentMinigame!;
    }
}
