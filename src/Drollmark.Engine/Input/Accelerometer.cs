/*
 * Turns steering into a three-axis reading that rests at (0, 0, -1). Side presses and pointer
 * moves come first in a frame and only note reversals. Step then eases the tilt towards the wanted
 * one, runs the shake down and publishes Value.
 */
namespace Drollmark.Engine;

/// <summary>Makes a tilt from a wanted direction and a shake from quick changes of direction.</summary>
internal sealed class Accelerometer
{
    private const float TiltPerSecond = 7;
    private const float GradualReach = 0.5f;
    private const float GradualTiltPerSecond = 0.55f;
    private const float ShakeSwing = 1;
    private const float ShakeLasts = 0.35f;
    private const float WiggleStroke = 24;

    private Vector2 tilt;
    private Vector2 leftByKeys;
    private Vector2 stroke;
    private float lastSide;
    private float sinceReversal = float.MaxValue;
    private float shakeLeft;
    private float swing = ShakeSwing;

    public Vector3 Value { get; private set; } = -Vector3.UnitZ;

    public bool IsGradual
    {
        get;
        set => (field, tilt, leftByKeys, Value) = (value, Vector2.Zero, Vector2.Zero, -Vector3.UnitZ);
    }

    /// <summary>Left (-1) or right (1) was pressed.</summary>
    public void PressSide(float side)
    {
        // The first press never matches, as lastSide starts at 0; left, right, left makes two
        // reversals.
        if (side == -lastSide)
            Reverse();
        lastSide = side;
    }

    public void MovePointer(Vector2 delta)
    {
        // A negative dot product means the pointer has turned back; strokes under 24 pixels are
        // dropped without counting.
        if (Vector2.Dot(delta, stroke) < 0)
        {
            if (stroke.Length() >= WiggleStroke)
                Reverse();
            stroke = Vector2.Zero;
        }

        stroke += delta;
    }

    public void Step(Vector2 byKeys, Vector2 byStickOrDrag, float delta)
    {
        var wantedTilt = byKeys + byStickOrDrag;
        if (IsGradual)
        {
            // This part stays when the keys are released; a held key fills the reach of 0.5 in
            // about 0.9 seconds.
            leftByKeys = WithinGradualReach(leftByKeys + (byKeys * GradualTiltPerSecond * delta));
            wantedTilt = WithinGradualReach(leftByKeys + (byStickOrDrag * GradualReach));
        }

        tilt = Maths.MoveTowards(tilt, wantedTilt.ClampLength(1), TiltPerSecond * delta);
        sinceReversal += delta;
        shakeLeft -= delta;

        // The swing is on z alone, so that steering left and right in a hurry does not disturb the tilt.
        swing = -swing;
        // Keeps the reading at length 1 without a shake: a tilt of 0.6 gives -0.8. Max guards the
        // root against rounding.
        var gravity = -MathF.Sqrt(Math.Max(0, 1 - tilt.LengthSquared()));
        Value = tilt.WithZ(gravity + (shakeLeft > 0 ? swing : 0));
    }

    private static Vector2 WithinGradualReach(Vector2 tilt) => Vector2.Clamp(tilt, new Vector2(-GradualReach), new Vector2(GradualReach));

    private void Reverse()
    {
        // A shake needs two reversals less than 0.35 seconds apart.
        if (sinceReversal < ShakeLasts)
            shakeLeft = ShakeLasts;
        sinceReversal = 0;
    }
}
