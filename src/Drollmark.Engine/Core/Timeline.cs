/*
 * Advances by one frame in BeginFrame, after which the caller repeats TakeFixedStep until fixed
 * time has caught up with scaled time.
 */
namespace Drollmark.Engine;

/// <summary>The clocks behind <see cref="Time"/>. They count steps and never look at the wall.</summary>
internal sealed class Timeline
{
    public const double FixedStep = 1.0 / 60;
    private const double Tolerance = 1e-6;

    public int TargetFrameRate { get; set; } = 60;

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public int Frame { get; private set; }

    public double RealDelta => 1.0 / Math.Clamp(TargetFrameRate, 10, 60);

    public double Delta { get; private set; }

    public double Real { get; private set; }

    public double Scaled { get; private set; }

    public double Fixed { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        Delta = IsHeld ? 0 : RealDelta * Scale;
        Real += RealDelta;
        Scaled += Delta;
    }

    public bool TakeFixedStep()
    {
        // At 30 frames a second and scale 1, a frame adds 1/30, so two steps pass; the tolerance
        // keeps rounding from withholding the second.
        if (Fixed + FixedStep > Scaled + Tolerance)
            return false;
        Fixed += FixedStep;
        return true;
    }
}
