namespace Drollmark.Game.Overworld;

/// <summary>The rig that carries the map's camera: dragged by one finger, zoomed by two, and always kept within the map.</summary>
public sealed partial class PinchZoom : Component
{
    public Camera childCamera = null!;

    /// <summary>The limits of the field of view, in degrees.</summary>
    public float minZoom = 12, maxZoom = 30;
    public float initialZoom;
    public float snapTime = 1;

    /// <summary>How far in front of the camera the map lies.</summary>
    public float boundsCheckDist;

    /// <summary>How far the view may go beyond the first one.</summary>
    public float panLimitLeft, panLimitRight, panLimitUp, panLimitDown;

    private (Vector3 Min, Vector3 Max)? bounds;
    private Vector2 initialHalfView;
    private Vector3? defaultPos;
    private Vector3? snapToDestination;
    private float snapToZoom;
    private float zoomBeforeSnapping;
    private Vector3 posBeforeSnapping;
    private float snapTracker;

    public static PinchZoom? Instance => Singleton<PinchZoom>.Instance;

    public Camera PinchCamera => childCamera;

    public int InputBlockers { get; private set; }

    public bool MovementLocked => InputBlockers > 0;

    public bool IsSnapping => snapToDestination is not null || snapToZoom != 0;

    public void BlockInput() => InputBlockers++;

    public void UnblockInput() => InputBlockers = Math.Max(InputBlockers - 1, 0);

    public void SetEnabled(bool enabled) => Enabled = enabled;

    /// <summary>Back to where the rig began, fully zoomed out.</summary>
    public void SetDefault()
    {
        if (defaultPos is { } start)
            (Owner.Position, childCamera.FieldOfView) = (start, maxZoom);
    }

    public void SetCameraLimits(CameraLimits limits) => bounds = (
        CameraToWorld((-initialHalfView - new Vector2(limits.left, limits.bottom)).WithZ(boundsCheckDist)),
        CameraToWorld((initialHalfView + new Vector2(limits.right, limits.top)).WithZ(boundsCheckDist)));

    public Vector3 CameraToWorld(Vector3 point) => point.Rotated(childCamera.Owner.Rotation) + childCamera.Owner.Position;

    /// <summary>Corrects a position of the rig so that the view from there lies within the bounds. True if it had to.</summary>
    public bool LimitBounds(ref Vector3 position)
    {
        if (bounds is not var (min, max))
            return false;
        var (half, move) = (childCamera.HalfSizeAt(boundsCheckDist), position - Owner.Position);
        var (low, high) = (CameraToWorld((-half).WithZ(boundsCheckDist)) + move, CameraToWorld(half.WithZ(boundsCheckDist)) + move);
        var correction = (Owner.Right * Overshoot(min.X - low.X, max.X - high.X)) + (Owner.Up * Overshoot(min.Y - low.Y, max.Y - high.Y));
        position += correction;
        return correction.LengthSquared() >= 1e-10f;

        static float Overshoot(float under, float over) => under > 0 ? under : Math.Min(over, 0);
    }

    /// <summary>For whoever moves the rig or changes its zoom from outside.</summary>
    public void KeepInBounds() => MoveBy(Vector3.Zero);

    /// <param name="position">Where to glide to, if anywhere.</param>
    /// <param name="zoom">The field of view to end with; 0 keeps it.</param>
    public void StartSnappingTo(Vector3? position, float zoom)
    {
        (snapToDestination, snapToZoom, snapTracker) = (position, zoom, snapTime);
        (posBeforeSnapping, zoomBeforeSnapping) = (Owner.Position, childCamera.FieldOfView);
    }

    public void FocusOnArea(SceneObject area, float zoom) => StartSnappingTo(area.Position, zoom);

    protected override void OnCreate()
    {
        if (SceneSingleton.Claim(this))
            (defaultPos, childCamera.FieldOfView) = (Owner.Position, initialZoom);

        // At creation, since a journey to the map switches the rig off before its first frame.
        initialHalfView = childCamera.HalfSizeAt(boundsCheckDist);
        SetCameraLimits(new CameraLimits(panLimitLeft, panLimitRight, panLimitUp, panLimitDown));
    }

    // A finger that lifts while the rig is off is never heard of.
    protected override void OnEnable() => Reset();

    protected override void OnFrame()
    {
        if (IsSnapping)
        {
            UpdateSnapping();
        }
        else
        {
            UpdateTouchZooming(Input.TouchCount);
            UpdateOneFingerPanning(Input.TouchCount);
        }

        KeepInBounds();
    }

    private void MoveBy(Vector3 move)
    {
        var position = Owner.Position + move;
        LimitBounds(ref position);
        Owner.Position = position;
    }

    private void UpdateSnapping()
    {
        snapTracker -= Time.Delta;
        var share = snapTracker <= 0 ? 1 : 1 - (snapTracker / snapTime);

        // The rig itself travels on the table top.
        if (snapToDestination is { } destination)
            Owner.Position = Maths.Lerp(posBeforeSnapping, destination with { Z = 0 }, share);
        if (snapToZoom != 0)
            childCamera.FieldOfView = Maths.Lerp(zoomBeforeSnapping, snapToZoom, share);
        if (snapTracker <= 0)
            (snapToDestination, snapToZoom) = (null, 0);
    }

    public readonly record struct CameraLimits(float left, float right, float top, float bottom);
}
