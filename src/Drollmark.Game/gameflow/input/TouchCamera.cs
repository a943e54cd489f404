using InteractTypes = MZ.Minigame.TouchableObject.InteractTypes;

namespace Drollmark.Game.GameFlow;

/// <summary>Finds what is under the finger, and drags it or tells it that it was touched.</summary>
public class TouchCamera : MinigameEventListener
{
    public Camera? childCamera;

    /// <summary>A move longer than this is sampled on the way too, so that a fast finger skips less.</summary>
    public float subdivideCheckInches = 0.5f;
    public float tapAndReleaseTime = 0.2f;

    /// <summary>A finger that strays further than this many pixels is dragging, and its release is no tap.</summary>
    public float tapAndReleaseReach = float.PositiveInfinity;

    private float timeOfMouseDown;
    private Vector2 mouseDownPos;
    private bool hasStrayed;
    private Vector2 lastTouchPos;
    private Drag? drag;
    private bool paused;

    public Camera? camera => childCamera;

    /// <summary>Where, in the world, the last hit test found its object.</summary>
    public Vector3 lastTouchHitPos { get; private set; }

    public Vector3 Get3DPos(Vector2 screenPos) => Get3DPos(screenPos.WithZ());

    /// <summary>The world position of a screen position whose z is the distance from the camera.</summary>
    public Vector3 Get3DPos(Vector3 screenPos) => childCamera?.ScreenToWorld(screenPos.XY, screenPos.Z) ?? Vector3.Zero;

    /// <summary>The object at a screen position: flat colliders first, then solid ones.</summary>
    public SceneObject? CheckForTouchingGameObject(Vector2 screenPos)
    {
        Vector3 world = Get3DPos(screenPos);
        // Something to drag is gripped even where it lies over another collider, such as the area that it is dragged across.
        if ((Physics2D.OverlapPoint<IMZDraggable>(world.XY) ?? Physics2D.OverlapPoint(world.XY)) is { } flat)
        {
            lastTouchHitPos = world;
            return flat.Owner;
        }

        if (childCamera is null || Physics3D.Raycast(childCamera.ScreenToRay(screenPos)) is not { } hit)
            return null;

        lastTouchHitPos = hit.Point;
        return hit.Collider.Owner;
    }

    public void EndCurrentDrag()
    {
        // Forgotten first: the draggable may well end the drag again from its handler.
        Drag? ended = drag;
        drag = null;
        ended?.Draggable.OnDragEnd(Get3DPos(Input.PointerPosition));
    }

    public override OnMinigamePaused? GetMinigamePaused() => isPaused =>
    {
        paused = isPaused;
        if (paused)
            EndCurrentDrag();
    };

    protected override void OnFrame()
    {
        if (paused)
            return;

        if (Input.PointerDown)
            (timeOfMouseDown, mouseDownPos, hasStrayed) = (Time.Fixed, Input.PointerPosition, false);
        hasStrayed |= Vector2.Distance(Input.PointerPosition, mouseDownPos) > tapAndReleaseReach;
        if ((Input.PointerHeld || Input.PointerUp) && !ExtensionMethods.IsOverUI())
            Sample(Input.PointerPosition);
        if (Input.PointerUp)
            EndCurrentDrag();
    }

    private void Sample(Vector2 position)
    {
        if (!iPhoneXCompliance.IsPosInSafeZone(position) || position != Vector2.Clamp(position, Vector2.Zero, Screen.Size))
            return;

        if (!Input.PointerDown && Vector2.Distance(position, lastTouchPos) > Math.Max(subdivideCheckInches * Screen.Dpi, 1))
            Sample((lastTouchPos + position) / 2);

        // An earlier sample of this frame may have ended the minigame.
        if (IsDestroyed)
            return;

        lastTouchPos = position;
        SceneObject? touched = CheckForTouchingGameObject(position);
        if (drag is not null)
            ContinueDrag(drag, touched);
        else if (touched is not null)
            TryBeginDrag(touched);

        if (touched?.Get<TouchableObject>() is { Enabled: true } touchable && IsTriggered(touchable.interactType))
            touchable.Interact();
    }

    private Vector3 FingerAtDepthOf(SceneObject dragged) => Get3DPos(Input.PointerPosition) with { Z = dragged.Position.Z };

    private void TryBeginDrag(SceneObject touched)
    {
        if (touched.Get<IMZDraggable>() is not { } draggable || !(Input.PointerDown || draggable.IsSlippy()))
            return;

        Vector3 finger = FingerAtDepthOf(touched);
        drag = new Drag(touched, draggable, touched.Position - finger);
        draggable.OnDragBegin(finger, this);
    }

    private void ContinueDrag(Drag current, SceneObject? touched)
    {
        bool slippedOff = current.Draggable.IsSlippy() && touched is not null && touched != current.Target;
        if (slippedOff || current.End?.ShouldDragEnd() == true)
        {
            EndCurrentDrag();
            return;
        }

        Vector3 finger = FingerAtDepthOf(current.Target);
        if (current.Valid?.IsValidDrag(finger) == false)
            return;

        if (current.Target.IsAlive() && current.Draggable.AutoMove())
            current.Target.Position = finger + current.Offset;
        current.Draggable.OnDragUpdate(finger);
    }

    private bool IsTriggered(InteractTypes type) => type switch
    {
        InteractTypes.Tap => Input.PointerDown,
        InteractTypes.DragOver => true,
        InteractTypes.SwipeUp => TouchGestures.instance.UpdateGestures() == GestureTypes.SwipeUp,
        InteractTypes.SwipeDown => TouchGestures.instance.UpdateGestures() == GestureTypes.SwipeDown,
        InteractTypes.SwipeLeft => TouchGestures.instance.UpdateGestures() == GestureTypes.SwipeLeft,
        InteractTypes.SwipeRight => TouchGestures.instance.UpdateGestures() == GestureTypes.SwipeRight,
        InteractTypes.SwipeAny => TouchGestures.instance.UpdateGestures() is not (GestureTypes.None or GestureTypes.Tap),
        InteractTypes.Release => Input.PointerUp,
        InteractTypes.TapAndRelease => Input.PointerUp && !hasStrayed && Time.Fixed < timeOfMouseDown + tapAndReleaseTime,
        _ => throw new InvalidOperationException($"Unhandled Touchable Object Interact Type {type}"),
    };

    private sealed record Drag(SceneObject Target, IMZDraggable Draggable, Vector3 Offset)
    {
        public IMZDragConditionValidDrag? Valid { get; } = Target.Get<IMZDragConditionValidDrag>();

        public IMZDragConditionEnd? End { get; } = Target.Get<IMZDragConditionEnd>();
    }
}
