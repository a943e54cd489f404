/*
 * Checks what Sight reports about an object on screen: its place, box, visible fill, motion and
 * rate of filling. Each test sets up its own camera and a gauge made of a Box and an Image, then
 * changes the gauge and looks again. Look answers for the present moment, whereas Motion and
 * FillIn need a Step after the change to compare with what was seen before.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class SightTests
{
    [Fact]
    public void AGaugeIsSeenWhereAndAsFullAsItIsDrawnAndNotAtAllOnceHiddenOrOutOfView()
    {
        using var rig = new GameRig();
        // The high priority is there to make this camera the one whose view is measured.
        new SceneObject("Eye").Add(new Camera { Priority = 1000 });
        var gauge = new SceneObject("Gauge");
        gauge.Add(new Box { Size = new Vector2(2, 1) });
        var image = gauge.Add(new Image { Fill = ImageFill.LeftToRight, FillAmount = 0.25f });
        var sight = new Sight();

        var seen = sight.Look(gauge)!.Value;
        Assert.Equal(Screen.Centre, seen.At);
        Assert.Equal(Rect.Around(Screen.Centre, new Vector2(200, 100)), seen.Box);
        // The box of 2 by 1 units is 200 by 100 pixels, with its left edge at 640 - 100 = 540. A
        // quarter of its width is 50, so the shown part is 50 wide from there.
        Assert.Equal((0.25f, new Rect(540, 310, 50, 100)), (seen.Fill!.Value, seen.Shown));

        // Mirrored, it fills from the right as it is drawn.
        gauge.LocalScale = new Vector3(-1, 1, 1);
        // The right edge is at 740, so the same 50 pixels now start at 690.
        Assert.Equal(new Rect(690, 310, 50, 100), sight.Look(gauge)!.Value.Shown);

        image.Tint = Colour.White with { A = 0 };
        Assert.Null(sight.Look(gauge));
        image.Tint = Colour.White;
        // At 100 pixels a unit this is 2000 pixels to the side, outside the view.
        gauge.LocalXY = new Vector2(20, 0);
        Assert.Null(sight.Look(gauge));
        gauge.LocalXY = Vector2.Zero;
        gauge.SetActive(false);
        Assert.Null(sight.Look(gauge));
    }

    [Fact]
    public void MotionAndFillingAreTheChangeSeenOverAStep()
    {
        using var rig = new GameRig();
        rig.Step();
        new SceneObject("Eye").Add(new Camera { Priority = 1000 });
        var gauge = new SceneObject("Gauge");
        gauge.Add(new Box { Size = new Vector2(1, 1) });
        var image = gauge.Add(new Image { FillAmount = 0.5f });
        var sight = new Sight();

        // The first question has nothing earlier to compare with, so the motion is zero; it also
        // lets Sight note the gauge before it changes.
        Assert.Equal(Vector2.Zero, sight.Motion(gauge));
        (gauge.LocalXY, image.FillAmount) = (new Vector2(0.5f, 0), 0.6f);
        sight.Step();

        // Half a unit is 50 pixels, divided by the real time of the step to give pixels a second.
        Assert.Equal(new Vector2(50 / Time.RealDelta, 0), sight.Motion(gauge));
        // The fill rose from 0.5 to 0.6 in the step, so looking ahead must give more than the
        // present 0.6.
        Assert.True(sight.FillIn(gauge, 1) > 0.6f);
    }
}
