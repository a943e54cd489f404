namespace Drollmark.Engine;

/// <summary>Everyday arithmetic. Angles are in degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike the base library's, this accepts crossed bounds: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Blends by <paramref name="t"/>, held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>1 or -1; zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Repeat(float value, float length) => Clamp(value - (MathF.Floor(value / length) * length), 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + (Sign(to - from) * maxStep);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    /// <summary>Closes on a target at a rate a second that does not depend on the frame's length.</summary>
    public static float Approach(float from, float to, float rate, float delta) => Lerp(from, to, 1 - MathF.Exp(-rate * delta));

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * DegToRad), MathF.Sin(degrees * DegToRad));

    /// <summary>A sine wave between -1 and 1 that repeats each time <paramref name="turns"/> grows by one.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
