namespace Drollmark.Game.Overworld;

/// <summary>A plain camera that is dragged about within a box, without zoom or momentum.</summary>
public sealed class CameraPanner : Component
{
    public float panSpeed;

    /// <summary>The share of the way that is made up in each frame.</summary>
    public float smoothSpeed;
    public BoxCollider cameraBounds = null!;

    private Vector3 targetPos;
    private Vector2 lastMousePos;
    private Bounds restrictBounds;

    public void RestrictToBox() => targetPos = restrictBounds.ClosestPoint(targetPos) with { Z = targetPos.Z };

    protected override void OnFirstFrame() => (targetPos, restrictBounds) = (Owner.LocalPosition, cameraBounds.Bounds);

    protected override void OnFrame()
    {
        if (Finger.Held && Finger.Position != lastMousePos)
        {
            targetPos += ((lastMousePos - Finger.Position) * panSpeed * Time.Delta).WithZ();
            RestrictToBox();
        }

        Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, targetPos, smoothSpeed);
        cameraBounds.Owner.Position = restrictBounds.Centre;
        lastMousePos = Finger.Position;
    }
}
