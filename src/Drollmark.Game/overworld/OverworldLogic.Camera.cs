namespace Drollmark.Game.Overworld;

// The map's camera, and the blocking of its controls.
public sealed partial class OverworldLogic
{
    private int blockInputRef;

    public PinchZoom CameraMovement { get; private set; } = null!;

    public PinchZoomTracking CameraTracking { get; private set; } = null!;

    public TouchCamera CameraTouch { get; private set; } = null!;

    /// <summary>Adds a reason to ignore the player; <see cref="TryUnblockInput"/> takes one away.</summary>
    public static void TryBlockInput() => Instance?.CountBlockers(+1);

    public static void TryUnblockInput() => Instance?.CountBlockers(-1);

    public static void TrackTrain(PinchZoomTracking.TrackingType type) =>
        Instance?.CameraTracking.TrackObject(Instance.train.Leader.Owner, type);

    public static void StopCameraTracking() => Instance?.CameraTracking.StopTracking();

    public static void ZoomCameraOut()
    {
        if (Instance?.CameraMovement is not { } rig)
            return;
        rig.childCamera.FieldOfView = rig.maxZoom;

        // A popup is about to switch the rig off, and the wider view may reach past the map.
        rig.KeepInBounds();
    }

    private void FindCameraParts()
    {
        CameraMovement = mapCamera.GetInChildren<PinchZoom>()!;
        CameraTracking = mapCamera.GetInChildren<PinchZoomTracking>()!;
        CameraTouch = mapCamera.GetInChildren<TouchCamera>()!;
    }

    private void CountBlockers(int change)
    {
        blockInputRef = Math.Max(blockInputRef + change, 0);
        CameraMovement.Enabled = CameraTouch.Enabled = blockInputRef == 0;
    }

    // A touch takes the camera from the train; letting go gives it back.
    private void FollowTrain()
    {
        if (CameraTracking.IsTracking)
        {
            if (Input.PointerDown)
                StopCameraTracking();
        }
        else if (!Input.PointerHeld && train.Travelling && !IsInitialTrainMove)
        {
            TrackTrain(PinchZoomTracking.TrackingType.PanOnly);
        }
    }
}
