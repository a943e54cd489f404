namespace Drollmark.Game.Overworld;

/// <summary>Makes the camera's rig follow an object, and zoom in on it.</summary>
public sealed class PinchZoomTracking : Component
{
    // The last degrees of a zoom cannot be seen, and the map is quicker to draw at a steady size.
    private const float kCloseEnough = 0.03f;

    public float zoomSmoothTime = 2;
    public Vector2 cameraFollowSpeed = new(20, 10);

    private PinchZoom pinchZoom = null!;
    private SceneObject? tracking;
    private float trackStartTime;

    public enum TrackingType
    {
        PanOnly,
        ZoomOnly,
        Both,
    }

    public TrackingType TrackType { get; private set; }

    public bool IsTracking => tracking is not null;

    public void TrackObject(SceneObject target, TrackingType type) => (tracking, trackStartTime, TrackType) = (target, Time.Fixed, type);

    public void StopTracking() => tracking = null;

    protected override void OnCreate() => pinchZoom = Owner.Require<PinchZoom>();

    protected override void OnFrame()
    {
        if (tracking is null)
            return;
        var camera = pinchZoom.childCamera;
        if (TrackType != TrackingType.PanOnly)
        {
            var zoom = Maths.Lerp(camera.FieldOfView, pinchZoom.minZoom, (Time.Fixed - trackStartTime) / zoomSmoothTime);
            camera.FieldOfView = zoom - pinchZoom.minZoom < kCloseEnough ? pinchZoom.minZoom : zoom;
        }

        if (TrackType != TrackingType.ZoomOnly)
        {
            var move = (camera.WorldToScreen(tracking.Position).XY - Screen.Centre) / Screen.Size * cameraFollowSpeed * Time.Delta;
            Owner.Position += (Owner.Right * move.X) + (Owner.Up * move.Y);
        }

        pinchZoom.KeepInBounds();
    }
}
