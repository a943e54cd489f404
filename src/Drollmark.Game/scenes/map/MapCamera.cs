namespace Drollmark.Game;

/// <summary>The camera over the table. It looks straight at the map, whose pictures therefore stay upright and quick to draw.</summary>
internal static class MapCamera
{
    private const float WidestAngle = 30;

    // Half the height of the view, in world units. Fully zoomed in, an art pixel is a screen pixel.
    private const float WidestView = 6;
    private const float ClosestView = 3.6f;

    private const float LongestClick = 2;
    private const float FurthestClick = 14;

    private static readonly float Distance = WidestView / MathF.Tan(WidestAngle / 2 * Maths.DegToRad);

    public static SceneObject AddTo(SceneObject map)
    {
        var rig = map.AddChild("CameraRig").At(MapLayout.Table.Centre);
        var camera = rig.AddChild("Camera").Add(new Camera { IsOrthographic = false, Background = Palette.Ink });
        camera.Owner.LocalPosition = new Vector3(0, 0, -Distance);
        camera.Owner.Add(new TouchCamera { childCamera = camera, tapAndReleaseTime = LongestClick, tapAndReleaseReach = FurthestClick });

        var room = (MapLayout.Table.Size / 2) - (new Vector2(Screen.Aspect, 1) * WidestView);
        var zoom = rig.Add(new PinchZoom
        {
            childCamera = camera,
            boundsCheckDist = Distance,
            initialZoom = WidestAngle,
            maxZoom = WidestAngle,
            minZoom = 2 * MathF.Atan(ClosestView / Distance) * Maths.RadToDeg,

            // The table stays under the pointer.
            panSpeed = new Vector2(WidestView / WidestAngle),
            panLimitLeft = room.X,
            panLimitRight = room.X,
            panLimitUp = room.Y,
            panLimitDown = room.Y,
        });
        rig.Add(new PinchZoomTracking { cameraFollowSpeed = new Vector2(72, 40) });
        rig.Add(new OpeningView(zoom));
        return rig;
    }

    /// <summary>Opens the map on the station where the train was left, or else on as many stations as can be seen at once.</summary>
    private sealed class OpeningView(PinchZoom zoom) : Component
    {
        protected override void OnCreate()
        {
            var station = GameStateManager.Instance.SavedTrainData?.TargetNode;
            Owner.XY = station is null ? MapLayout.FirstView : station.Owner.XY + Vector2.UnitY;
            zoom.KeepInBounds();
        }
    }
}
