/*
 * Adds directions, lengths and turns to the platform's vectors as extension members, with angles
 * in degrees and one shared threshold for vectors too short to normalise.
 */
namespace Drollmark.Engine;

public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalised => v.Length() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

        /// <summary>The direction in degrees.</summary>
        public float Angle => MathF.Atan2(v.Y, v.X) * Maths.RadToDeg;

        public Vector3 WithZ(float z = 0) => new(v, z);

        // Comparing squares spares a square root when v is short enough: (3, 4) with a max of 2
        // has 25 > 4 and becomes (1.2, 1.6).
        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalised * max : v;

        public Vector2 Rotated(float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Maths.DegToRad));
    }

    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);

        public Vector3 Normalised => v.Length() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalised * max : v;

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(v, rotation);
    }
}
