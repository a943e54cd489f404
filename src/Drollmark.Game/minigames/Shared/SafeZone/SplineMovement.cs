namespace MZ.Minigame;

/// <summary>Keeps a slider standing on a spline.</summary>
public sealed class SplineMovement : Component
{
    /// <summary>From 0 at the spline's start to 1 at its end.</summary>
    public float distance;
    public SceneObject? slider;
    public Spline? spline;

    protected override void OnFrame()
    {
        if (slider is null || spline is null)
            return;

        slider.Position = spline.PositionAt(distance);
        slider.Rotation = Rotations.AboutZ(spline.TangentAt(distance).XY.Angle);
    }
}
