namespace Drollmark.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y. Forward is +z, into the screen.</summary>
public static class Rotations
{
    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegToRad);

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegToRad;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));
        var locked = MathF.Abs(m.M32) > 0.99999f;
        var y = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var z = locked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));

        static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360) % 360;
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised, to.Normalised);
        var dot = Vector3.Dot(from, to);
        if (dot > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        return About(MathF.Abs(from.Z) < 0.001f ? Vector3.UnitZ : Vector3.Cross(from, Vector3.UnitX).Normalised, 180);
    }

    /// <summary>The rotation whose forward points along <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var right = Vector3.Cross(up, forward).Normalised;
        if (right == Vector3.Zero)
            return FromTo(Vector3.UnitZ, forward);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }
}
