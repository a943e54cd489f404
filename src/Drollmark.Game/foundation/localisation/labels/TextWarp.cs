namespace Drollmark.Game.Foundation;

/// <summary>Bends the <see cref="Label"/> on its object along a curve that runs from 0 to 1 across the text.</summary>
public sealed class TextWarp(Curve curve) : Component
{
    private const float kPixelsPerCurveUnit = 10;
    private const float kSlopeStep = 0.001f;

    public float CurveScale
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                OnEnable();
        }
    } = 1;

    /// <summary>Lifts each glyph onto the curve and turns it to the slope there. No curve makes the label straight.</summary>
    public static void Bend(Label label, Curve? curve, float curveScale)
    {
        float scale = curveScale * kPixelsPerCurveUnit;
        label.PlaceGlyph = curve is not { Keys.Count: > 0 } ? null : across =>
        {
            float lift = curve.Evaluate(across) * scale;
            var tangent = new Vector2(kSlopeStep * label.TextSize.X, curve.Evaluate(across + kSlopeStep) * scale - lift);
            return new GlyphPose(new Vector2(0, lift), tangent.Angle);
        };
    }

    protected override void OnEnable() => Bend(Owner.Require<Label>(), curve, CurveScale);
}
