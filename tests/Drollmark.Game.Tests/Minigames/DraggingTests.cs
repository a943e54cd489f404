/*
 * Drags swimmers and shoppers about with the mouse and checks where they end up and how the round
 * goes on. Begin returns a minigame already in play. Hold presses at one point, drags to another
 * in two steps and leaves the button down until LetGo, and the tests use the time between to see
 * what a held character does.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class DraggingTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ABatherStaysPutWhileHeldAndThenMakesForTheNearerFlag(float x)
    {
        var swimmer = Begin<MinigameWaterSaving>("Water/Water_Saving").characters[0].Owner;

        Hold(swimmer.XY + new Vector2(0, 0.3f), to: new Vector2(x, 0));
        rig.Wait(0.5f);
        Assert.Equal(x, swimmer.XY.X, 0.02f);

        LetGo();
        rig.Wait(0.5f);
        // Multiplying by x, which is 1 or -1, folds both sides into one check: the bather must
        // have moved on from 1 past 1.3 the same way.
        Assert.True(swimmer.XY.X * x > 1.3f);
    }

    [Theory]
    [InlineData("Water/Water_Saving")]
    [InlineData("Rio/Rio_Swimming")]
    public void SwimmersLostInTheSameFrameDoNotCutTheMishapShort(string id)
    {
        var game = Begin<MiniGame>(id);

        // The camera is also a MinigameEventListener and is left out so that the view stays put.
        // The others are all moved to X = 4 with no step between them.
        foreach (var swimmer in game.Owner.GetAllInChildren<MinigameEventListener>().Where(found => found is not TouchCamera))
            swimmer.Owner.XY = swimmer.Owner.XY with { X = 4 };
        rig.Wait(1);

        Assert.True(game.IsAlive());
        Assert.Equal(MinigameStates.ShowingOutro, game.state);
    }

    [Fact]
    public void ASleeperIsKeptOnTheRiverAndSlipsFromAFingerThatStaysDown()
    {
        var game = Begin<MinigameStokedStomachSwimming>("Rio/Rio_Swimming");
        var swimmer = game.characters[1];

        // The target lies beyond the left and top of the drag area, so the swimmer must stop at
        // that corner.
        Hold(swimmer.Owner.XY, to: new Vector2(-6.2f, 2));
        Assert.Equal(game.dragArea.Min.X, swimmer.Owner.XY.X, 0.001f);
        Assert.Equal(game.dragArea.Max.Y, swimmer.Owner.XY.Y, 0.001f);

        rig.Wait(game.holdTime.CurrentVal + 0.3f);
        Assert.True(swimmer.Owner.XY.X > game.dragArea.Min.X + 0.2f);
    }

    [Theory]
    [InlineData(false, MinigameStates.PostGameDelay)]
    [InlineData(true, MinigameStates.ShowingOutro)]
    public void TheLastShopperCountsOnlyWhenLetGoInTime(bool tooLate, MinigameStates expected)
    {
        var game = Begin<MinigameBlackFridayBeatdown>("Rio/Rio_Market");
        foreach (var shopper in game.activeShoppers.OrderBy(shopper => shopper.Owner.XY.Y))
        {
            // Letting go at the start of each pass drops the shopper before, so the last one is
            // clear but still held when the loop ends, and play goes on.
            LetGo();
            Hold(shopper.CenterBodyPoint.XY, to: new Vector2(5, 0));
        }

        Assert.True(game.activeShoppers.TrueForAll(game.IsClear));
        Assert.Equal(MinigameStates.InPlay, game.state);
        if (tooLate)
            rig.WaitUntil(() => game.state == MinigameStates.ShowingOutro);
        LetGo();

        Assert.True(game.IsAlive());
        Assert.Equal((expected, tooLate), (game.state, game.GetScore() == 0));
    }

    private T Begin<T>(string id)
        where T : MiniGame
    {
        new DebugRound { Id = id }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.InPlay);
        return (T)MinigameManager.Instance.currentMinigame!;
    }

    private void Hold(Vector2 from, Vector2 to)
    {
        foreach (var point in (Vector2[])[from, to])
        {
            rig.App.Input.MoveMouse(Camera.Main!.WorldToScreen(point.WithZ()).XY);
            rig.App.Input.SetButton(MouseButton.Left, true);
            rig.Step();
        }
    }

    private void LetGo()
    {
        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Step();
    }
}
