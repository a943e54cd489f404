/*
 * Checks that the map camera keeps its view on the board, that the table follows a dragging
 * pointer, and that input blocks are counted. The constructor opens the map and waits until it is
 * ready. TableAt finds where the ray through a screen point meets the plane z = 0, so that pointer
 * and board can be compared in the same units.
 */
using Drollmark.Game.Tests.MapScreens;
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Map;

public sealed class MapCameraTests : MapVisit
{
    public MapCameraTests()
    {
        OpenMap();
        Rig.WaitUntil(() => MapTravel.IsMapReady);
    }

    private static PinchZoom Zoom => PinchZoom.Instance!;

    [Fact]
    public void NoDragZoomOrArrivalShowsTheEdge()
    {
        var board = OverworldLogic.Instance!.MapRoot["Board"].Require<Sprite>().Bounds;
        // Hooked to the rig's steps, so the bounds are checked during the drags, zooms and the
        // trip below and not just where they end.
        Rig.Stepped += () =>
        {
            Assert.True(Vector2.GreaterThanOrEqualAll(TableAt(Vector2.Zero), board.Min.XY));
            Assert.True(Vector2.LessThanOrEqualAll(TableAt(Screen.Size), board.Max.XY));
        };

        foreach (var corner in new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) })
        {
            // Ten notches reach the narrowest view, which leaves the most room to drag into a
            // corner. Zooming out there then forces the camera back from the edge.
            TurnWheel(10);
            Assert.Equal(Zoom.minZoom, Zoom.PinchCamera.FieldOfView);
            for (var drag = 0; drag < 6; drag++)
                Rig.DragMap(corner * new Vector2(700, 360));
            TurnWheel(-10);
            Assert.Equal(Zoom.maxZoom, Zoom.PinchCamera.FieldOfView);
        }

        // The camera follows closely to the corner, and then jumps back while the popup has it switched off.
        Visit(StationType.Space);
    }

    [Fact]
    public void TheTableStaysUnderADraggingPointerAndGlidesOnAfterAFling()
    {
        var (by, mouse) = (new Vector2(-300, 200), Rig.App.Input);
        // The drag runs from half of it before the centre to half after it: here from (150, -100)
        // to (-150, 100) around the centre. The same spot on the table must lie under both ends.
        var gripped = TableAt(Screen.Centre - (by / 2));
        Rig.DragMap(by);
        Assert.True(Vector2.Distance(gripped, TableAt(Screen.Centre + (by / 2))) < 0.05f);

        mouse.SetButton(MouseButton.Left, true);
        for (var step = 0; step < 12; step++)
        {
            mouse.MoveMouse(Input.PointerPosition + new Vector2(20, 0));
            Rig.Step();
        }

        // Read before the button is released, so the difference is the glide alone. The pointer
        // moved right, hence the camera goes on to the left and its X falls.
        var letGoAt = Zoom.Owner.XY;
        mouse.SetButton(MouseButton.Left, false);
        Settle();
        Assert.InRange(letGoAt.X - Zoom.Owner.XY.X, 0.5f, 3);
        Assert.False(Zoom.IsPanning);
    }

    [Fact]
    public void TheMapAnswersAgainOnlyWhenEveryBlockHasBeenLifted()
    {
        // An unblock with nothing blocked must not be saved up. If the count could go below zero
        // it would run -1, 0, 1, 0, and the first drag would already move the map.
        OverworldLogic.TryUnblockInput();
        OverworldLogic.TryBlockInput();
        OverworldLogic.TryBlockInput();
        OverworldLogic.TryUnblockInput();
        var before = Zoom.Owner.XY;
        Rig.DragMap(new Vector2(-200, 0));
        Assert.Equal(before, Zoom.Owner.XY);

        OverworldLogic.TryUnblockInput();
        Rig.DragMap(new Vector2(-200, 0));
        Assert.NotEqual(before, Zoom.Owner.XY);
    }

    private static Vector2 TableAt(Vector2 screenPoint) =>
        OverworldLogic.Instance!.CameraMovement.PinchCamera.ScreenToRay(screenPoint).AtZ(0).XY;

    private void TurnWheel(float notches)
    {
        Rig.App.Input.MoveMouse(Screen.Centre);
        Rig.App.Input.TurnWheel(notches);
        Settle();
    }
}
