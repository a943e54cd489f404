namespace Drollmark.Engine;

/// <summary>The shared, seeded source of chance for the game's rules.</summary>
public static class Rng
{
    private const int Resolution = 1 << 24;

    private static readonly AppStatic<Random> Rules = new(() => new Random(App.Current.Host.Seed));
    private static readonly AppStatic<Random> Looks = new(() => new Random(~App.Current.Host.Seed));

    /// <summary>A separate stream for sparks, blinks and the like, so that changing the art never changes a run.</summary>
    public static Random Cosmetic => Looks.Value;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Rules.Value.Next(Resolution + 1) / (float)Resolution;

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>Both ends included, in either order.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Rules.Value.Next(min, max);

    public static float Range(this Random random, float min, float max) => min + ((max - min) * random.NextSingle());

    /// <summary>Restarts the shared stream.</summary>
    public static void Seed(int seed) => Rules.Value = new Random(seed);

    /// <summary>A generator of its own, seeded from the shared stream.</summary>
    public static Random NewGenerator() => new(Rules.Value.Next());
}
