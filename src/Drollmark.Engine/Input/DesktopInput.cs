namespace Drollmark.Engine;

/// <summary>
/// Makes a phone's input out of desktop events. The window and the scripted players both feed it, in screen pixels with y up, and
/// the game sees the result from the next step on.
/// </summary>
public sealed class DesktopInput
{
    /// <summary>How far a drag goes from where it began for a full tilt.</summary>
    public const float FullTiltDrag = 160;

    private const int PointerFingerId = 0;
    private const int FirstRealFingerId = 1000;
    private const float StickDeadZone = 0.2f;

    private readonly Switch[] keys = [.. Enum.GetValues<KeyCode>().Select(_ => new Switch())];
    private readonly Switch rightButton = new();
    private readonly Fingers fingers = new();
    private readonly ExtraFingers extraFingers = new();
    private readonly Accelerometer accelerometer = new();
    private readonly Dictionary<int, Vector2> furtherRealFingers = [];
    private PointerHolders holders;
    private int? firstRealFinger;
    private Vector2 latestPosition = Screen.Centre;
    private Vector2 pressedAt;
    private Vector2 stick;
    private float pendingWheel;

    [Flags]
    private enum PointerHolders
    {
        Mouse = 1,
        Space = 2,
        Finger = 4,
    }

    internal Switch Pointer { get; } = new();

    internal Vector2 PointerPosition { get; private set; } = Screen.Centre;

    internal float Wheel { get; private set; }

    internal List<Touch> Touches => fingers.Touches;

    internal Vector3 Acceleration => accelerometer.Value;

    internal bool IsCaptured { get; set; }

    internal bool IsTiltGradual
    {
        get => accelerometer.IsGradual;
        set => accelerometer.IsGradual = value;
    }

    internal bool AllowsRestingFingers
    {
        get => extraFingers.AllowsResting;
        set => extraFingers.AllowsResting = value;
    }

    public void MoveMouse(Vector2 position) => latestPosition = position;

    public void SetButton(MouseButton button, bool down)
    {
        if (button == MouseButton.Left)
            HoldPointer(PointerHolders.Mouse, down);
        else
            rightButton.Set(down);
    }

    public void SetKey(KeyCode key, bool down)
    {
        StateOf(key).Set(down);
        if (key == KeyCode.Space)
            HoldPointer(PointerHolders.Space, down);
    }

    /// <summary>Positive notches are away from the player.</summary>
    public void TurnWheel(float notches) => pendingWheel += notches;

    public void SetStick(Vector2 direction) => stick = direction.Length() < StickDeadZone ? Vector2.Zero : direction;

    /// <summary>A touch screen's finger went down, moved or was lifted. The first one down is the pointer.</summary>
    public void SetFinger(int id, Vector2 position, bool down)
    {
        if (down && firstRealFinger is null && furtherRealFingers.Count == 0)
            firstRealFinger = id;
        if (id == firstRealFinger)
        {
            latestPosition = position;
            HoldPointer(PointerHolders.Finger, down);
            firstRealFinger = down ? id : null;
        }
        else if (down)
            furtherRealFingers[id] = position;
        else
            furtherRealFingers.Remove(id);
    }

    /// <summary>Lets go of everything: a window that loses the focus never hears the releases.</summary>
    public void ReleaseAll()
    {
        HoldPointer(holders, down: false);
        rightButton.Set(false);
        Array.ForEach(keys, key => key.Set(false));
        furtherRealFingers.Clear();
        (firstRealFinger, stick) = (null, Vector2.Zero);
    }

    internal Switch StateOf(KeyCode key) => keys[(int)key];

    internal void StepPointerAndKeys()
    {
        Pointer.Step();
        rightButton.Step();
        foreach (var key in keys)
            key.Step();

        // A press lands where it was made, even when the mouse has moved on since.
        var position = Pointer.WentDown ? pressedAt : latestPosition;
        accelerometer.MovePointer(position - PointerPosition);
        PointerPosition = position;
        (Wheel, pendingWheel) = (pendingWheel, 0);
    }

    /// <param name="overInterface">The wheel and drags belong to the interface when it is under the pointer.</param>
    /// <param name="delta">The step's real length.</param>
    internal void StepFingersAndTilt(bool overInterface, float delta)
    {
        if (Pointer.IsHeld)
        {
            fingers.Place(PointerFingerId, PointerPosition);
            extraFingers.EndPinch();
        }

        foreach (var (id, position) in furtherRealFingers)
            fingers.Place(FirstRealFingerId + id, position);
        extraFingers.Step(fingers, rightButton, PointerPosition, overInterface || Pointer.IsHeld ? 0 : Wheel);
        fingers.Step();

        if (StateOf(KeyCode.Left).WentDown || StateOf(KeyCode.A).WentDown)
            accelerometer.PressSide(-1);
        if (StateOf(KeyCode.Right).WentDown || StateOf(KeyCode.D).WentDown)
            accelerometer.PressSide(1);
        var byKeys = new Vector2(
            Held(KeyCode.Right, KeyCode.D) - Held(KeyCode.Left, KeyCode.A),
            Held(KeyCode.Up, KeyCode.W) - Held(KeyCode.Down, KeyCode.S));
        var byDrag = Pointer.IsHeld && !overInterface ? (PointerPosition - pressedAt) / FullTiltDrag : Vector2.Zero;
        accelerometer.Step(byKeys, stick + byDrag, delta);
    }

    private float Held(KeyCode key, KeyCode other) => StateOf(key).IsHeld || StateOf(other).IsHeld ? 1 : 0;

    private void HoldPointer(PointerHolders holder, bool down)
    {
        if (down && holders == 0)
            pressedAt = latestPosition;
        holders = down ? holders | holder : holders & ~holder;
        Pointer.Set(holders != 0);
    }
}
