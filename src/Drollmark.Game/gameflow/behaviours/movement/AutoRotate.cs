namespace Drollmark.Game.GameFlow;

/// <summary>Turns its object steadily.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotation;
    public bool aboutWorldAxes;

    public void SetRotationSpeed(Vector3 speed) => rotation = speed;

    protected override void OnFrame() => Owner.Rotate(rotation * Time.Delta, aboutWorldAxes);
}
