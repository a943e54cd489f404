/*
 * Holds the gradients and curves assigned to the component and hands them out by enum value,
 * through GetGradient and GetCurve. OnCreate puts the component in the shared Singleton slot that
 * Inst reads, so callers need no reference to the scene object. Inst does not search the scene, so
 * it can be null before OnCreate has run.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>A scene's shared gradients and curves for lighting effects.</summary>
public sealed class Lighting2DMaster : Component
{
    public Gradient? normalGradient;
    public Gradient? lowHealthGradient;
    public Gradient? hitGradient;
    public Gradient? healGradient;
    public Gradient? deathGradient;
    public Curve? curveConstant;
    public Curve? curveLinearUp;
    public Curve? curveSmoothUp;
    public Curve? curveLinearDown;
    public Curve? curveSmoothDown;
    public Curve? curveSmoothBellUp;
    public Curve? curveFlash;

    /// <summary>The colour at a share of the way, from 0 to 1.</summary>
    public delegate Colour Gradient(float share);

    public enum LightingGradients
    {
        Normal,
        LowHealth,
        Hit,
        Heal,
        Death,
    }

    public enum LightingCurves
    {
        CurveConstant,
        CurveLinearUp,
        CurveSmoothUp,
        CurveLinearDown,
        CurveSmoothDown,
        CurveSmoothBellUp,
        CurveFlash,
    }

    /// <summary>The one created last.</summary>
    public static Lighting2DMaster? Inst => Singleton<Lighting2DMaster>.Instance;

    /// <summary>
    /// Normal has no arm of its own and shares the default with undefined values. The result is
    /// null when the chosen gradient was not assigned.
    /// </summary>
    public Gradient? GetGradient(LightingGradients which) => which switch
    {
        LightingGradients.LowHealth => lowHealthGradient,
        LightingGradients.Hit => hitGradient,
        LightingGradients.Heal => healGradient,
        LightingGradients.Death => deathGradient,
        _ => normalGradient,
    };

    /// <summary>
    /// CurveLinearUp is served by the default arm, so a new enum member added without an arm would
    /// silently yield that curve.
    /// </summary>
    public Curve? GetCurve(LightingCurves which) => which switch
    {
        LightingCurves.CurveConstant => curveConstant,
        LightingCurves.CurveSmoothUp => curveSmoothUp,
        LightingCurves.CurveLinearDown => curveLinearDown,
        LightingCurves.CurveSmoothDown => curveSmoothDown,
        LightingCurves.CurveSmoothBellUp => curveSmoothBellUp,
        LightingCurves.CurveFlash => curveFlash,
        _ => curveLinearUp,
    };

    /// <summary>
    /// Replaces any earlier holder without destroying it or logging, where a MonoSingleton would
    /// discard the newcomer instead.
    /// </summary>
    protected override void OnCreate() => Singleton<Lighting2DMaster>.Instance = this;
}
