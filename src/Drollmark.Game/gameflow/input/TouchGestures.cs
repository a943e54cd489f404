namespace Drollmark.Game.GameFlow;

/// <summary>Recognises taps, swipes, pinches and turns. It moves on only when it is asked.</summary>
public sealed class TouchGestures : Component
{
    public const float pinchTurnRatio = MathF.PI / 2;
    private const float kMinMovement = 0.01f;

    public float swipeDistanceInches = 0.2f;

    private Vector2 touchDownPos;
    private States state;

    private enum States
    {
        None,
        RecentlyDown,
        SwipeRecognised,
    }

    public static TouchGestures instance => InstanceOrNull ?? throw new InvalidOperationException("No loaded scene holds a TouchGestures");

    public static TouchGestures? InstanceOrNull => Singleton<TouchGestures>.Instance;

    public float TurnDelta { get; private set; }

    public float TurnAngle { get; private set; }

    public float PinchDelta { get; private set; }

    public float PinchDistance { get; private set; }

    /// <summary>The direction from one screen position to another, in degrees.</summary>
    public static float Angle(Vector2 a, Vector2 b) => ExtensionMethods.AngleBetween(a, b);

    public void ResetGestures() => (state, touchDownPos) = (States.None, Vector2.Zero);

    /// <summary>Reports a swipe once, as the finger passes the swipe distance, and a tap as it lifts. Ask once a frame.</summary>
    public GestureTypes UpdateGestures()
    {
        switch (state)
        {
            case States.None when Input.PointerDown:
                (state, touchDownPos) = (States.RecentlyDown, Input.PointerPosition);
                break;
            case States.RecentlyDown when Input.Touches.Count >= 2:
            case States.SwipeRecognised when Input.PointerUp:
                state = States.None;
                break;
            case States.RecentlyDown:
                return Recognise(Input.PointerPosition - touchDownPos);
        }

        return GestureTypes.None;
    }

    /// <summary>Works out this frame's pinch and turn. Both are 0 unless exactly two fingers are down and both moved.</summary>
    public void Calculate()
    {
        (TurnDelta, PinchDelta) = (0, 0);
        if (Input.Touches is not [var first, var second])
            return;

        var (left, right) = first.Position.X < second.Position.X ? (first, second) : (second, first);
        if (left.Delta.Length() <= kMinMovement || right.Delta.LengthSquared() <= kMinMovement)
            return;

        Vector2 span = right.Position - left.Position;
        Vector2 previousSpan = span - right.Delta + left.Delta;
        PinchDelta = span.Length() - previousSpan.Length();
        PinchDistance = PinchDelta == 0 ? 0 : span.Length();

        float angle = Angle(Vector2.Zero, span);
        TurnDelta = Maths.DeltaAngle(Angle(Vector2.Zero, previousSpan), angle) * pinchTurnRatio;
        TurnAngle = TurnDelta == 0 ? 0 : angle;
    }

    protected override void OnCreate() => SceneSingleton.Claim(this);

    private GestureTypes Recognise(Vector2 moved)
    {
        if (moved.Length() > Screen.Dpi * swipeDistanceInches)
        {
            // A flick that ends in this very frame has no later release to wait for.
            state = Input.PointerUp ? States.None : States.SwipeRecognised;
            if (Math.Abs(moved.Y) > Math.Abs(moved.X))
                return moved.Y > 0 ? GestureTypes.SwipeUp : GestureTypes.SwipeDown;
            return moved.X > 0 ? GestureTypes.SwipeRight : GestureTypes.SwipeLeft;
        }

        if (!Input.PointerUp)
            return GestureTypes.None;

        state = States.None;
        return GestureTypes.Tap;
    }
}
