/*
 * Checks on three routes that a finger leaving the drawn path loses the game, and that a press on
 * the pause button does not count as tracing. Begin returns once the round is in play. Press moves
 * the pointer, holds the button down and steps once without letting go, so several calls in a row
 * make one continuous trace. Each case has its own rig, and Dispose fails it on any collected
 * error.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class TracingTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    public static TheoryData<string> Routes => new("Train/Train_Handcar", "Extreme/Extreme_Volcano", "Medieval/Medieval_Rescue");

    [Theory]
    [MemberData(nameof(Routes))]
    public void AFingerThatJumpsAcrossTheGrassBetweenFramesHasLeftTheRoute(string id)
    {
        var game = Begin(id);
        var (from, to) = FarApartButInside(game);

        // The trace has to start on the slider. The next press is still on the route, which the
        // assert confirms, so only the jump to the last point can lose the game.
        Press(OnScreen(game.selectedPathData.DrawPath.PathSlider.Owner.XY));
        Press(OnScreen(from));
        Assert.Equal(MinigameStates.InPlay, game.state);
        Press(OnScreen(to));
        Assert.True(HasLost(game));
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void AFingerThatGoesOutOverThePauseButtonHasLeftTheRoute(string id)
    {
        var game = Begin(id);
        var pause = HUDManager.instance!.pauseButtonHierarchy.GetInChildren<Button>() ?? HUDManager.instance.pauseButtonHierarchy.Require<Button>();

        Press(OnScreen(game.selectedPathData.DrawPath.PathSlider.Owner.XY));
        Press(pause.ScreenCentre);
        // Shows that the pointer really is over the interface, so the loss below is not just that
        // of a finger on open ground.
        Assert.True(Input.IsOverUI);
        Assert.True(HasLost(game));
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void APressThatBeginsOnThePauseButtonIsNoTrace(string id)
    {
        var game = Begin(id);
        var pause = HUDManager.instance!.pauseButtonHierarchy.GetInChildren<Button>() ?? HUDManager.instance.pauseButtonHierarchy.Require<Button>();

        rig.App.Input.MoveMouse(pause.ScreenCentre);
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.Step();
        // Unlike Press, this lets go again, giving a whole click that never touched the route.
        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Step();
        Assert.Equal(MinigameStates.InPlay, game.state);
    }

    // Two points of the band's middle whose straight line runs off the band, as a flick of the mouse would.
    private static (Vector2, Vector2) FarApartButInside(MinigameDrawPathBase game)
    {
        var area = game.selectedPathData.PathCollider;
        var spline = game.selectedPathData.DrawPath.Spline;
        var from = spline.PositionAt(0.05f).XY;
        // Tries points further and further along the route, from 0.1 in steps of 0.05, and takes
        // the first whose straight line from the start leaves the band. Both ends lie on the
        // route, so only a check of the line between them can notice the jump.
        for (var t = 0.1f; t <= 1; t += 0.05f)
        {
            var to = spline.PositionAt(t).XY;
            if (!area.ContainsLine(from, to))
                return (from, to);
        }

        throw new InvalidOperationException("The route runs straight");
    }

    /// <summary>
    /// The score is needed as well, because a win also takes the game out of InPlay.
    /// </summary>
    private static bool HasLost(MiniGame game) => game.state != MinigameStates.InPlay && game.GetScore() == 0;

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world.WithZ()).XY;

    private MinigameDrawPathBase Begin(string id)
    {
        new DebugRound { Id = id }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame?.state == MinigameStates.InPlay);
        return (MinigameDrawPathBase)MinigameManager.Instance.currentMinigame!;
    }

    private void Press(Vector2 at)
    {
        rig.App.Input.MoveMouse(at);
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.Step();
    }
}
