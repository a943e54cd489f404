/*
 * Turns touches into movement of the rig and changes of its zoom. One finger and two fingers each
 * have a state that goes from None to Down, then to RecentlyUp while momentum runs out, and back
 * to None. OnFrame updates the pinch before the drag. While fingers are down, the motion of each
 * frame goes into panVels or zoomVels, and their average becomes the momentum on release. MoveBy
 * and ZoomTo apply the limits.
 */
namespace Drollmark.Game.Overworld;

// Dragging and pinching, and the momentum that each leaves behind.
public sealed partial class PinchZoom
{
    /// <summary>
    /// The square of 0.1 units a frame, below which a glide ends.
    /// </summary>
    private const float kLeastPanSquared = 0.01f;
    private const float kLeastZoomChange = 0.001f;

    public Vector2 panSpeed = new(1, 2);

    /// <summary>The share of momentum that is left after each frame.</summary>
    public float panDecelRate = 0.85f, zoomDecelRate = 0.85f;

    private readonly RecentMotion panVels = new();
    private readonly RecentMotion zoomVels = new();
    private TouchStates touchStateOneFinger;
    private TouchStates touchStateTwoFingers;
    private Vector2? oldPointer;
    private Vector2 oldTouchMidPos;
    private Vector2 pannedMidPos;
    private float oldTouchDistance;
    private Vector3 avePanVel;
    private float aveZoomVel;

    public enum TouchStates
    {
        None,
        Down,
        RecentlyUp,
    }

    public bool IsPanning => touchStateOneFinger != TouchStates.None;

    public bool IsZooming => touchStateTwoFingers != TouchStates.None;

    /// <param name="delta">In screen pixels.</param>
    public void Pan(Vector2 delta)
    {
        // The scale grows with the field of view, so a drag covers more ground when zoomed out. At
        // 30 degrees and a screen 600 pixels high, one pixel is 0.1 units; a drag of 10 pixels
        // moves 1 unit sideways or 2 upwards at the default speeds.
        var (before, move) = (Owner.Position, delta * panSpeed * (childCamera.FieldOfView / Screen.Height * 2));
        MoveBy((Owner.Right * move.X) + (Owner.Up * move.Y));
        // Records the way actually moved, after the bounds have been applied, so pushing against
        // the edge builds up no momentum.
        panVels.Add(Owner.Position - before);
    }

    /// <param name="velocity">In the rig's own space; without one, that of the drag.</param>
    public void StartPanMomentum(Vector3? velocity = null) =>
        (avePanVel, touchStateOneFinger) = (velocity?.Rotated(Owner.Rotation) ?? panVels.Average, TouchStates.RecentlyUp);

    public void ResetPanMomentum()
    {
        ResetPanHistory();
        (oldPointer, touchStateOneFinger) = (null, TouchStates.None);
    }

    public void ResetZoomMomentum()
    {
        zoomVels.Clear();
        (oldPointer, aveZoomVel, touchStateTwoFingers) = (null, 0, TouchStates.None);
        // Brings a field of view that was set from outside back within the limits.
        ZoomTo(childCamera.FieldOfView);
    }

    public void Reset()
    {
        ResetPanMomentum();
        ResetZoomMomentum();
    }

    private void ResetPanHistory()
    {
        panVels.Clear();
        avePanVel = Vector3.Zero;
    }

    private void ZoomTo(float fieldOfView) => childCamera.FieldOfView = Maths.Clamp(fieldOfView, minZoom, maxZoom);

    private void UpdateOneFingerPanning(int touches)
    {
        switch (touchStateOneFinger)
        {
            case TouchStates.None when Input.PointerDown && !MovementLocked && iPhoneXCompliance.IsPosInSafeZone(Input.PointerPosition):
            // A press during a glide catches the rig and starts a new drag.
            case TouchStates.RecentlyUp when Input.PointerDown:
                ResetPanMomentum();
                (oldPointer, touchStateOneFinger) = (Input.PointerPosition, TouchStates.Down);
                break;
            // Must stand before the next case, so that a lock ends the drag even while the finger
            // is down.
            case TouchStates.Down when !Input.PointerHeld || MovementLocked:
                StartPanMomentum();
                break;
            case TouchStates.Down when touches == 1:
                // A pinch clears oldPointer. When one of its fingers lifts, the first step is
                // therefore zero, and the rig does not jump to the finger that is left.
                Pan((oldPointer ?? Input.PointerPosition) - Input.PointerPosition);
                oldPointer = Input.PointerPosition;
                break;
            case TouchStates.RecentlyUp:
                UpdatePanMomentum();
                break;
        }
    }

    private void UpdatePanMomentum()
    {
        // At the default rate, a glide of 1 unit a frame falls below 0.1 and ends after 15 frames.
        avePanVel *= panDecelRate;
        MoveBy(avePanVel);
        if (avePanVel.LengthSquared() < kLeastPanSquared)
            ResetPanMomentum();
    }

    private void UpdateTouchZooming(int touches)
    {
        if (touches == 2 && !MovementLocked)
            Pinch(Input.Touches[0].Position, Input.Touches[1].Position);
        else if (touchStateTwoFingers == TouchStates.Down)
            (aveZoomVel, touchStateTwoFingers) = (zoomVels.Average.Z, TouchStates.RecentlyUp);
        else if (touchStateTwoFingers == TouchStates.RecentlyUp)
            UpdateZoomMomentum();
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        // The distance is at least 1, so the division below cannot be by zero.
        var (middle, distance) = ((first + second) / 2, Math.Max(Vector2.Distance(first, second), 1));
        if (touchStateTwoFingers == TouchStates.Down)
        {
            // The pan follows the fingers one frame behind.
            Pan(pannedMidPos - oldTouchMidPos);
            pannedMidPos = oldTouchMidPos;
            var before = childCamera.FieldOfView;
            // Spreading the fingers from 100 to 200 pixels halves the field of view, from 30 to 15
            // degrees.
            ZoomTo(before * (oldTouchDistance / distance));
            // RecentMotion holds vectors, so the change of zoom travels in Z. It is measured after
            // clamping, so a zoom held at its limit adds no momentum.
            zoomVels.Add(Vector3.UnitZ * (childCamera.FieldOfView - before));
        }
        else
        {
            // Drops what the single finger did before, so that only the pinch's own pan feeds the
            // momentum on release.
            ResetPanHistory();
            ResetZoomMomentum();
            (pannedMidPos, touchStateTwoFingers) = (middle, TouchStates.Down);
        }

        (oldTouchMidPos, oldTouchDistance) = (middle, distance);
    }

    private void UpdateZoomMomentum()
    {
        aveZoomVel *= zoomDecelRate;
        ZoomTo(childCamera.FieldOfView + aveZoomVel);
        if (Math.Abs(aveZoomVel) < kLeastZoomChange)
            ResetZoomMomentum();
    }
}
