namespace Drollmark.Game.Foundation;

/// <summary>Small shared operations on input, cameras and angles.</summary>
public static partial class ExtensionMethods
{
    /// <summary>Whether the first finger is on the interface. A mouse that only hovers is not a finger.</summary>
    public static bool IsOverUI() => Input.TouchCount > 0 && Input.IsOverUI;

    /// <summary>Keeps a position within a view's size, less a margin. The view is taken as centred on the origin.</summary>
    /// <param name="camera">Null means the main camera.</param>
    public static Vector3 ClampVectorToScreen2D(this Vector3 vector, Vector2 buffer, Camera? camera = null)
    {
        const float farPlane = 1000;
        if ((camera ?? Camera.Main) is not { } view)
            return vector;

        Vector2 reach = view.HalfSizeAt(farPlane) - buffer;
        return new Vector3(Maths.Clamp(vector.X, -reach.X, reach.X), Maths.Clamp(vector.Y, -reach.Y, reach.Y), vector.Z);
    }

    /// <summary>Whether a point is in view, after <paramref name="buffer"/> is taken off the view's width and height.</summary>
    public static bool CameraContainsPointOrthographic(this Camera camera, Vector2 buffer, Vector2 point)
    {
        Vector2 reach = new Vector2(Screen.Aspect, 1) * camera.OrthographicSize - buffer / 2;
        Vector2 offset = Vector2.Abs(point - camera.Owner.XY);
        return offset.X <= reach.X && offset.Y <= reach.Y;
    }

    /// <summary>Of some evenly spaced samples of a spline, the parameter of the nearest to a point; the first of equals.</summary>
    public static float FindDistAtPoint(this Spline? spline, Vector3 point, int iterations, out Vector3 nearestPoint)
    {
        nearestPoint = Vector3.Zero;
        (float nearest, float least) = (0, float.MaxValue);
        for (int i = 0; spline is not null && i < iterations; i++)
        {
            float t = (float)i / (iterations - 1);
            Vector3 sample = spline.PositionAt(t);
            float distance = Vector3.Distance(sample, point);
            if (distance < least)
                (nearest, least, nearestPoint) = (t, distance, sample);
        }

        return nearest;
    }

    /// <summary>The turn about z from one rotation to another, from -180 to 180 degrees.</summary>
    public static float DeltaZRotation(Quaternion a, Quaternion b) => Maths.DeltaAngle(a.ToEuler().Z, b.ToEuler().Z);

    /// <summary>A blend that goes on beyond both ends.</summary>
    public static float ExtendedLerp(float min, float max, float ratio) => min + (max - min) * ratio;

    /// <summary>The direction from one point to another, from -180 to 180 degrees.</summary>
    public static float AngleBetween(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadToDeg;
}
