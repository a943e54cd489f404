/*
 * Tests the avalanche minigame, first the number of shutters it opens and then a whole round won
 * by tapping them. The round hands its outcome to the Finished callback, which fills results;
 * until then that field is null.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class AvalancheTests : IDisposable
{
    private readonly GameRig rig = new();
    private MinigameResults? results;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The result is the difficulty plus two, capped at the number of shutters: 6 shutters at
    /// difficulty 2 give 4, and at 30 only 6.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 2)]
    [InlineData(6, 2, 4)]
    [InlineData(6, 30, 6)]
    [InlineData(3, 4, 3)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 0)]
    public void TwoMoreOpenThanTheDifficultyAndNeverMoreThanThereAre(int shutters, int difficulty, int open) =>
        Assert.Equal(open, MinigameWinterAvalanche.ShuttersToShut(shutters, difficulty));

    [Fact]
    public void TheOpenShuttersAreTheOnesToShutAndEachCountsOnce()
    {
        new DebugRound { Id = "Winter/Winter_Avalanche", Difficulty = 0, Finished = finished => results = finished }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == MinigameStates.InPlay);
        var game = (MinigameWinterAvalanche)MinigameManager.Instance.currentMinigame!;
        // An enabled collider marks a shutter as open.
        var open = game.Owner.GetAllInChildren<TouchableObject>().FindAll(shutter => shutter.AttachedCollider2D!.Enabled);
        Assert.Equal(2, open.Count);
        Assert.Equal(2, game.numToShutLeft);

        Tap(open[0]);
        // The second tap hits a shutter that is already shut, so the count must stay at 1.
        Tap(open[0]);
        Assert.Equal(1, game.numToShutLeft);
        Assert.Null(results);

        Tap(open[1]);
        rig.WaitUntil(() => results is not null);
        Assert.True(results!.won);
        Assert.Empty(rig.Errors);
    }

    private void Tap(TouchableObject shutter)
    {
        rig.Click(Camera.Main!.WorldToScreen(shutter.Owner.Position).XY);
        rig.Step();
    }
}
