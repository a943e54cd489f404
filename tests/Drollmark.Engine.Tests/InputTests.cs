/*
 * Checks how mouse, keys, stick and wheel become the touches and tilt that a game reads, and how
 * buttons and scroll views take their share. A test sets the device through Desk, lets Step carry
 * that into the application, then reads Input. Several device changes made before one Step arrive
 * together, and many of the tests depend on that.
 */
namespace Drollmark.Engine.Tests;

public class InputTests : EngineTest
{
    private DesktopInput Desk => App.Input;

    /// <summary>
    /// Press, release and a move away all come before the first step. That step must still show the
    /// press at (100, 200), with the release held back for the second and no touch left in the
    /// third.
    /// </summary>
    [Fact]
    public void AClickShorterThanAStepGivesADownWhereItWasMadeAndThenAnUp()
    {
        Click(MouseButton.Left, new(100, 200));
        Desk.MoveMouse(new(500, 500));
        Step();
        Assert.Equal((true, false, new Vector2(100, 200), TouchPhase.Began), (Input.PointerDown, Input.PointerUp, Input.PointerPosition, Input.Touches[0].Phase));
        Step();
        Assert.Equal((false, true, TouchPhase.Ended), (Input.PointerHeld, Input.PointerUp, Input.Touches[0].Phase));
        Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void KeysStickAndDragAllTiltAndLosingFocusLetsGo()
    {
        // The third way needs both the Space key and the mouse right of the centre.
        Action[] ways =
        [
            () => Desk.SetKey(KeyCode.D, true),
            () => Desk.SetStick(Vector2.UnitX),
            () =>
            {
                Desk.SetKey(KeyCode.Space, true);
                Desk.MoveMouse(Screen.Centre + new Vector2(300, 0));
            },
        ];
        foreach (var tilt in ways)
        {
            tilt();
            Step(2);
            // After two steps the tilt is under way but at most a half, so it eases in and does
            // not jump.
            Assert.InRange(Input.Acceleration.X, 0.01f, 0.5f);
            Step(20);
            AssertNear(Vector2.UnitX, Input.Acceleration.XY);
            // No way lets go of its own key or stick. Losing focus must do it, or the next way
            // would start already tilted.
            App.SetFocus(false);
            App.SetFocus(true);
            Step(20);
            Assert.Equal(-Vector3.UnitZ, Input.Acceleration);
        }
    }

    /// <summary>
    /// Twenty steps of the key give a tilt of about 0.2, which must survive sixty steps without it.
    /// At that rate, 120 more would add over 0.9, so the exact half shows the limit.
    /// </summary>
    [Fact]
    public void AGradualTiltStaysWhereTheKeysLeaveItAndStopsAtAHalf()
    {
        Input.IsTiltGradual = true;
        Desk.SetKey(KeyCode.Left, true);
        Step(20);
        Desk.SetKey(KeyCode.Left, false);
        Step(60);
        Assert.InRange(Input.Acceleration.X, -0.25f, -0.15f);

        Desk.SetKey(KeyCode.Left, true);
        Step(120);
        Assert.Equal(-0.5f, Input.Acceleration.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShakeSwingsOnEveryStepWhileItLasts(bool byKeys)
    {
        for (var stroke = 0; stroke < 4; stroke++)
        {
            // By keys, Left and Right take turns for eight steps each; otherwise the mouse jumps
            // between x 0 and 80.
            Desk.SetKey(KeyCode.Left, byKeys && stroke % 2 == 0);
            Desk.SetKey(KeyCode.Right, byKeys && stroke % 2 == 1);
            Desk.MoveMouse(new Vector2(byKeys ? 0 : stroke % 2 * 80, 0));
            Step(8);
        }

        // Each call of Swing takes a step, so this covers ten steps in a row.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.True(Swing() > 1));
        Step(30);
        // The key of the last stroke is still down, so the reading may stay tilted; it must merely
        // stop changing.
        Assert.Equal(0, Swing());

        float Swing()
        {
            var before = Input.Acceleration;
            Step();
            return Vector3.Distance(before, Input.Acceleration);
        }
    }

    [Fact]
    public void ARightDragTwistsTwoFingersAndTheWheelSpreadsThem()
    {
        Desk.SetButton(MouseButton.Right, true);
        Step();
        // ToList makes both drags happen here, in order and with the button still down.
        var lines = new[] { 20, 60 }.Select(dragged =>
        {
            Desk.MoveMouse(Screen.Centre + new Vector2(dragged, 0));
            return FingerLine();
        }).ToList();
        Assert.True(lines[1].Angle < lines[0].Angle - 5);
        Desk.SetButton(MouseButton.Right, false);
        Step(2);

        Desk.TurnWheel(1);
        // The left call runs first and each takes a step, so this compares one step with the next:
        // the fingers move apart.
        Assert.True(FingerLine().Length() < FingerLine().Length());
        // The wheel's two fingers do not count as a held pointer.
        Assert.False(Input.PointerHeld);
        Step(30);
        Assert.Empty(Input.Touches);

        Vector2 FingerLine()
        {
            Step();
            Assert.Equal(2, Input.TouchCount);
            return Input.Touches[1].Position - Input.Touches[0].Position;
        }
    }

    [Fact]
    public void RightClicksLeaveAndLiftFingersAndRealOnesPassThrough()
    {
        Input.AllowsRestingFingers = true;
        // Three clicks far apart each leave a finger. The fourth, at 410, is near the one at 400
        // and lifts it, so two remain.
        foreach (var (x, expected) in new[] { (100, 1), (400, 2), (700, 3), (410, 2) })
        {
            Click(MouseButton.Right, new(x, 100));
            Step(3);
            Assert.Equal(expected, Input.TouchCount);
        }

        Input.AllowsRestingFingers = false;
        Desk.SetFinger(7, new(10, 10), true);
        Desk.SetFinger(8, new(20, 20), true);
        Step(2);
        // The list holds the real fingers alone, so switching the setting off has lifted those
        // resting at 100 and 700.
        Assert.Equal([new(10, 10), new(20, 20)], Input.Touches.Select(touch => touch.Position));
        Assert.True(Input.PointerHeld);
    }

    [Fact]
    public void ARightClickThatSlipsIntoADragLeavesTheRestingFingersDown()
    {
        Input.AllowsRestingFingers = true;
        foreach (var x in (int[])[100, 400])
        {
            Click(MouseButton.Right, new(x, 100));
            Step(3);
        }

        Desk.MoveMouse(new(700, 100));
        Desk.SetButton(MouseButton.Right, true);
        Step();
        // This slip of about 32 units turns the click into a drag, which adds two fingers to the
        // two at rest.
        Desk.MoveMouse(new(730, 110));
        Step();
        Assert.Equal(4, Input.TouchCount);

        Desk.SetButton(MouseButton.Right, false);
        Step(3);
        // The drag's fingers go and none is left at 700, as a plain click there would have done.
        Assert.Equal([new(100, 100), new(400, 100)], Input.Touches.Select(touch => touch.Position));
        Input.AllowsRestingFingers = false;
    }

    [Fact]
    public void TheFrontButtonTakesTheClickAndKeepsItFromTheGame()
    {
        var canvas = At(9, 9).Add<Canvas>().Owner;
        var (front, back) = (AddButton(canvas, "front"), AddButton(canvas, "back"));
        // Both buttons lie in the same place, so the sorting order decides which gets the click.
        front.SortingOrder = 1;
        Click(MouseButton.Left, Screen.Centre);
        Step(2);
        AssertHeard("front");
        Assert.Equal((ButtonState.Hovered, ButtonState.Idle), (front.Require<Button>().State, back.Require<Button>().State));

        // A group that does not block clicks lets the press through to the button behind.
        front.Add(new CanvasGroup { BlocksClicks = false });
        Desk.SetButton(MouseButton.Left, true);
        Step();
        Assert.Equal(ButtonState.Pressed, back.Require<Button>().State);
        // The pointer leaves before the button is let go, so the press ends without a click.
        Desk.MoveMouse(Vector2.Zero);
        Desk.SetButton(MouseButton.Left, false);
        Step();
        AssertHeard("");
        Assert.Equal(ButtonState.Idle, back.Require<Button>().State);
        // The pointer is already in the corner, but the step that ends the press still counts as
        // over the interface; the next does not.
        Assert.True(Input.IsOverUI);
        Step();
        Assert.False(Input.IsOverUI);
    }

    [Fact]
    public void AScrollViewTakesDragsFromItsButtonsAndTheWheelFromThePinch()
    {
        var view = At(0, 0, At(0, 0).Add<Canvas>().Owner).Add(new Box { Size = new(100, 100) }).Owner;
        var content = At(0, 0, view).Add(new LayoutGroup { Columns = 1, FitsChildren = true }).Owner;
        for (var i = 0; i < 5; i++)
            AddButton(content, "row");
        var scroll = view.Add(new ScrollView { Content = content.Require<Box>(), Vertical = true, HasInertia = false });
        Step();
        scroll.VerticalPosition = 1;
        Desk.SetButton(MouseButton.Left, true);
        Step();
        Desk.MoveMouse(Screen.Centre + new Vector2(0, 40));
        Desk.SetButton(MouseButton.Left, false);
        Step();
        // Five rows of 100 in a view of 100 leave 400 to scroll, so a drag of 40 moves the
        // position by 0.1. The row under the pointer must not take it as a click.
        Assert.Equal(0.9, scroll.VerticalPosition, 0.001);
        AssertHeard("");

        Desk.TurnWheel(-20);
        Step();
        // Over a scroll view the wheel scrolls, and does not make the two pinching fingers.
        Assert.Empty(Input.Touches);
        Step(60);
        Assert.Equal(0, scroll.VerticalPosition, 0.001);
    }

    /// <summary>
    /// A click on the button adds its name to Heard, which is how the tests tell buttons apart.
    /// </summary>
    private SceneObject AddButton(SceneObject parent, string name)
    {
        var made = parent.AddChild(name).Add(new Box { Size = new(100, 100) }).Owner;
        made.Add<Button>().Clicked += () => Heard.Add(name);
        return made;
    }

    /// <summary>
    /// Takes no step itself, so press and release both wait for the caller's next one.
    /// </summary>
    private void Click(MouseButton button, Vector2 at)
    {
        Desk.MoveMouse(at);
        Desk.SetButton(button, true);
        Desk.SetButton(button, false);
    }
}
