namespace Drollmark.Engine;

/// <summary>The fingers that the right button and the wheel stand for: a twisting pair, a pinching pair and resting ones.</summary>
internal sealed class ExtraFingers
{
    private const int TwistId = 1;
    private const int PinchId = 3;
    private const int FirstRestingId = 10;
    private const float Spread = 110;

    private const float DragStartsAt = 8;
    private const float TwistDegreesPerPixel = 0.35f;

    private const float SpreadPerNotch = 1.15f;
    private const float PinchEase = 0.3f;
    private const int PinchLingersSteps = 18;

    private const float LiftReach = 60;

    private readonly List<(int Id, Vector2 Position)> resting = [];
    private int nextRestingId = FirstRestingId;
    private Vector2 pressedAt;
    private bool twisting;
    private Vector2 pinchCentre;
    private float pinchSpread;
    private float wantedSpread;
    private int pinchStepsLeft;

    public bool AllowsResting { get; set; }

    public void Step(Fingers fingers, Switch rightButton, Vector2 pointer, float wheel)
    {
        StepRightButton(fingers, rightButton, pointer);
        StepPinch(fingers, pointer, wheel);
        // A right click that slips into a short drag twists, but leaves the resting fingers where they are.
        if (!AllowsResting)
            resting.Clear();
        foreach (var (id, position) in resting)
            fingers.Place(id, position);
    }

    /// <summary>A press of the first finger ends a lingering pinch, so that a drag can follow a zoom at once.</summary>
    public void EndPinch() => pinchStepsLeft = 0;

    private static void PlacePair(Fingers fingers, int firstId, Vector2 centre, Vector2 reach)
    {
        fingers.Place(firstId, centre - reach);
        fingers.Place(firstId + 1, centre + reach);
    }

    private void StepRightButton(Fingers fingers, Switch button, Vector2 pointer)
    {
        if (button.WentDown)
            pressedAt = pointer;
        if (button.WentUp && !twisting)
            ToggleResting(pointer);
        var dragged = pointer - pressedAt;
        twisting = button.IsHeld && (twisting || dragged.Length() > DragStartsAt);
        if (twisting)
            PlacePair(fingers, TwistId, pressedAt, Maths.Direction((dragged.Y - dragged.X) * TwistDegreesPerPixel) * Spread);
    }

    private void ToggleResting(Vector2 pointer)
    {
        if (resting.RemoveAll(finger => Vector2.Distance(finger.Position, pointer) < LiftReach) == 0)
            resting.Add((nextRestingId++, pointer));
    }

    private void StepPinch(Fingers fingers, Vector2 pointer, float wheel)
    {
        if (wheel != 0)
        {
            if (pinchStepsLeft == 0)
                (pinchCentre, pinchSpread, wantedSpread) = (pointer, Spread, Spread);
            wantedSpread = Math.Clamp(wantedSpread * MathF.Pow(SpreadPerNotch, wheel), 1, Spread * Spread);
            pinchStepsLeft = PinchLingersSteps;
        }

        if (pinchStepsLeft == 0)
            return;
        pinchStepsLeft--;
        PlacePair(fingers, PinchId, pinchCentre, new Vector2(pinchSpread, 0));
        pinchSpread = Maths.Lerp(pinchSpread, wantedSpread, PinchEase);
    }
}
