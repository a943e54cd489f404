namespace Drollmark.Engine;

/// <summary>Keeps its object at a place on a spline.</summary>
public class SplineFollower : Component
{
    public Spline? Spline { get; set; }

    /// <summary>The unit direction of the spline at the last place where it had one.</summary>
    public Vector3 Heading { get; private set; } = Vector3.UnitX;

    /// <summary>From 0 to 1. Setting it moves the object and turns its x axis, as the art faces, along the curve.</summary>
    public float Distance
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (Spline is null)
                return;
            Owner.Position = Spline.PositionAt(field);
            if (Spline.TangentAt(field) is var tangent && tangent == Vector3.Zero)
                return;
            Heading = tangent;
            Owner.Rotation = Rotations.FromTo(Vector3.UnitX, tangent);
        }
    }
}
