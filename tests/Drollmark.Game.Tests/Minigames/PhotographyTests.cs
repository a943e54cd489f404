/*
 * Runs a whole photography round without taking a picture and counts how often each alien spot
 * shows itself. The round is caught before play so that spots can be removed, then stepped by hand
 * until the Finished callback fills results. That callback is what ends the loop.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class PhotographyTests : IDisposable
{
    private const string Id = "Space/Space_Photography";

    private readonly GameRig rig = new();
    private MinigameResults? results;

    public void Dispose() => rig.Dispose();

    // Each spot is used once; when they run out, the appearances still due are spent one a frame and shown nowhere.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void FiveAppearancesAtFiveSpotsOrAsManyAsThereAreSpots(int spotsKept, int shown)
    {
        new DebugRound { Id = Id, Difficulty = 6, Finished = finished => results = finished }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == MinigameStates.PreGameDelay);
        var game = (MinigameSpacePhotography)MinigameManager.Instance.currentMinigame!;
        Assert.Equal(5, game.spawnData.Count);
        // The spots are gathered from the scene before the list is trimmed, so removed ones are
        // watched too and would be caught if they showed.
        var spots = game.Owner.GetAllInChildren<SpacePhotographyAlien>();
        game.alienSpots.RemoveRange(spotsKept, game.alienSpots.Count - spotsKept);

        var comings = spots.ToDictionary(spot => spot, _ => 0);
        var wasShowing = spots.ToDictionary(spot => spot, _ => false);
        while (results is null)
        {
            rig.Step();
            foreach (var spot in spots)
            {
                var showing = spot.animator.GetBool("Show");
                // An appearance is counted only when Show turns from false to true; a spot that
                // stays up for many steps counts once.
                comings[spot] += showing && !wasShowing[spot] ? 1 : 0;
                wasShowing[spot] = showing;
            }
        }

        Assert.Empty(game.spawnData);
        Assert.Equal(shown, comings.Values.Count(times => times == 1));
        Assert.DoesNotContain(comings.Values, times => times > 1);
        Assert.False(results.won);
        Assert.Empty(rig.Errors);
    }
}
