namespace Drollmark.Game.Progression;

/// <summary>Eases a piece of the interface to a place and a size, and back again.</summary>
public sealed class ZoomUI : Component
{
    public const float kSnapPosition = 0.1f;
    public const float kSnapScale = 0.01f;
    public const int kDimmerOrder = 350;

    public float speed = 10;

    private SceneObject root = null!;
    private (Vector3 Position, Vector3 Scale) target;
    private (Vector3 Position, Vector3 Scale) beforeZoom;

    /// <summary>The argument is true for a zoom in.</summary>
    public event Action<bool>? onZoomBegin;

    public event Action<bool>? onZoomEnd;

    public bool zooming { get; private set; }

    /// <summary>Stays true after the easing, until the zoom out begins.</summary>
    public bool zoomingIn { get; private set; }

    public DarkenatorItemUI? darkenator { get; private set; }

    /// <summary>The factor at which a box fills the screen but for some pixels.</summary>
    public static Vector3 GetFullScreenScaleUI(Box bounds, float padding)
    {
        var fits = (Screen.Size - new Vector2(padding)) / Helpers.ToScreenBounds(bounds).Size.XY;
        return new Vector3(Math.Min(fits.X, fits.Y));
    }

    public void Init(SceneObject zoomed) => root = zoomed;

    /// <summary>Zooms to a point of the screen, over a dimmer.</summary>
    public void ZoomIn(Vector2 targetPosition, Vector3 targetScale)
    {
        (beforeZoom, target) = ((root.Position, root.LocalScale), (targetPosition.WithZ(root.Position.Z), targetScale));
        Begin(zoomIn: true);
        darkenator = DarkenatorUI.Instance.Push(kDimmerOrder);
    }

    public void ZoomOut()
    {
        EndActiveZoom();
        target = beforeZoom;
        Begin(zoomIn: false);
        darkenator?.Destroy();
        darkenator = null;
    }

    public void EndActiveZoom()
    {
        if (!zooming)
            return;

        onZoomEnd?.Invoke(zoomingIn);
        zooming = false;
        (root.Position, root.LocalScale) = target;
    }

    protected override void OnFixedStep()
    {
        if (!zooming)
            return;

        var share = Maths.Clamp01(Time.FixedDelta * speed);
        root.Position = Vector3.Lerp(root.Position, target.Position, share);
        root.LocalScale = Vector3.Lerp(root.LocalScale, target.Scale, share);
        var unitsAway = Vector3.Distance(root.Position, target.Position) / Sprite.StandardPixelsPerUnit;
        if (unitsAway < kSnapPosition && Vector3.Distance(root.LocalScale, target.Scale) < kSnapScale)
            EndActiveZoom();
    }

    private void Begin(bool zoomIn)
    {
        onZoomBegin?.Invoke(zoomIn);
        (zooming, zoomingIn) = (true, zoomIn);
    }
}
