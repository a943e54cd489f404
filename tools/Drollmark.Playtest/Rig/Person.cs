namespace Drollmark.Playtest;

/// <summary>
/// What a person at a mouse and keyboard can do, in one place: every scripted player is held to these through its <see cref="Hands"/>.
/// The figures are those commonly measured for adults, taken on the cautious side.
/// </summary>
public static class Person
{
    /// <summary>Seconds from seeing something to a hand answering it: a simple visual reaction is about 0.2 to 0.25 s.</summary>
    public const float ReactionTime = 0.25f;

    /// <summary>
    /// The spread (one standard deviation, in seconds) of when a press or a deliberate release lands against the moment it was meant for.
    /// Tapping in time with a beat or a moving mark varies by 30 to 40 ms from tap to tap.
    /// </summary>
    public const float TimingError = 0.035f;

    /// <summary>
    /// The spread (one standard deviation, in pixels of the 1280 by 720 screen, along each axis) of where a pointer stops against the point
    /// meant. Quick pointing lands in a cloud about a quarter of the target's width across for the usual rate of misses; for the small
    /// targets of a game at this size that is about 6 px.
    /// </summary>
    public const float AimScatter = 6;

    /// <summary>Presses a second at the most, mashing.</summary>
    public const float PressesPerSecond = 6;

    /// <summary>Pixels a second that the pointer travels at the most: a flick of the wrist across the screen.</summary>
    public const float TopSpeed = 3 * Screen.Width;

    /// <summary>Errors are drawn from a normal distribution, cut off at this many deviations: a person is sometimes off, never wildly.</summary>
    private const float Tail = 3;

    /// <summary>A draw from a normal distribution of this spread, with its tails cut.</summary>
    public static float Error(this Random chance, float spread)
    {
        // Box and Muller's transform.
        var (u, v) = (1 - chance.NextDouble(), chance.NextDouble());
        var standard = Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v);
        return (float)Math.Clamp(standard, -Tail, Tail) * spread;
    }

    /// <summary>The streams of chance that belong to the player of a game with this seed, apart from the game's own.</summary>
    public static Random Stream(int seed, int which) => new(unchecked((seed * -1640531535) + (which * 40503) + 0x5EED));
}
