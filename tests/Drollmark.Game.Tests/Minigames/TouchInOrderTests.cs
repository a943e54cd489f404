/*
 * Checks minigames whose objects must be touched in a fixed order. Start returns as soon as the
 * minigame exists, which is before play, so each test waits for the state it needs. Touch clicks
 * where an object appears on screen, so colliders and overlaps take part as they do for a player.
 * CurrentTouchIdx tells which object is due, and Dispose fails a case whose rig has collected
 * errors.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class TouchInOrderTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    [Fact]
    public void NothingCanBeTouchedBeforePlayNorAfterTheLast()
    {
        var game = Start("Rio/Rio_Football", difficulty: 0);
        var reports = 0;
        game.OnMinigameFinishedDelegate += _ => reports++;
        rig.WaitUntil(() => game.state == MinigameStates.PreGameDelay);
        Assert.All(game.TouchObjects, touchObject => Assert.False(touchObject.AttachedCollider2D!.Enabled));
        // This early touch must be lost: the index is still 0 when play begins.
        Touch(game.TouchObjects[0]);

        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        Assert.Equal(0, game.CurrentTouchIdx);
        foreach (var touchObject in game.TouchObjects)
            Touch(touchObject);
        Assert.Null(game.currentTouchObject);
        // Play is decided by now, and these extra touches must not make the game report its finish
        // a second time.
        for (var again = 0; again < 10; again++)
            Touch(game.TouchObjects[^1]);

        rig.WaitUntil(() => !game.IsAlive());
        Assert.Equal(1, reports);
    }

    [Fact]
    public void OnlyTheCurrentObjectCountsAndATouchedOneInFrontOfTheNextDoesNotBlockIt()
    {
        var game = Start("Rio/Rio_Football", difficulty: 4);
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        var (first, second) = (game.TouchObjects[0], game.TouchObjects[1]);

        // The second object is not due yet, so the index stays at 0. The double touch of the first
        // then moves it by one only.
        Touch(second);
        Assert.Equal(0, game.CurrentTouchIdx);
        Touch(first);
        Touch(first);
        Assert.Equal(1, game.CurrentTouchIdx);

        // Puts the finished first object exactly over the second and one unit nearer in Z, so a
        // click there meets both.
        first.Owner.Position = second.Owner.Position with { Z = second.Owner.Position.Z - 1 };
        Touch(second);
        Assert.Equal(2, game.CurrentTouchIdx);
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(3, 4, 1)]
    [InlineData(4, 5, 2)]
    [InlineData(30, 5, 2)]
    public void TheDifficultyPicksTheLayoutAndTheSkiersRun(int difficulty, int torches, int pattern)
    {
        // The cast works because the ski minigame derives from the football one that Start
        // returns.
        var game = (MinigameWinterRocketSki)Start("Winter/Winter_RocketSki", difficulty);
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);

        Assert.Equal(torches, game.TouchObjects.Count);
        Assert.Equal(pattern, game.playerCharacter.GetFloat("Pattern"));
        Assert.All(game.TouchObjects, torch => Assert.True(torch.Owner.IsActiveInHierarchy));
    }

    private MiniGameRioFootball Start(string id, int difficulty)
    {
        new DebugRound { Id = id, Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame is not null);
        return (MiniGameRioFootball)MinigameManager.Instance.currentMinigame!;
    }

    private void Touch(TouchableObject touchObject) => rig.Click(Camera.Main!.WorldToScreen(touchObject.Owner.Position).XY);
}
