namespace Drollmark.Engine;

/// <summary>How a value travels to its next key.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a fall.</summary>
    In,

    /// <summary>Loses speed, like a throw.</summary>
    Out,

    /// <summary>Draws back before it goes.</summary>
    WindUp,

    /// <summary>Goes too far and comes back.</summary>
    Overshoot,
    Spring,
    Bounce,

    /// <summary>Stays put, then jumps.</summary>
    Step,
}

public static class Easing
{
    private const float Pull = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.WindUp => t * t * (((Pull + 1) * t) - Pull),
        Ease.Overshoot => 1 - Ease.WindUp.At(1 - t),
        Ease.Spring => 1 - (MathF.Pow(2, -8 * t) * (1 - t) * MathF.Cos(t * 3 * MathF.Tau)),
        Ease.Bounce => 1 - (MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - (t * t)) * (1 - (0.6f * t))),
        Ease.Step => 0,
        _ => t,
    };
}
