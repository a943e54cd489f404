/*
 * Describes the game's particle effects as styles, built anew at each read from pictures of one
 * drawing. Some styles copy another and replace a few values, so a change to Puff, Splash, Bang or
 * Smoke also reaches those built on it. Headings are in degrees, with 90 up and 180 to the left.
 * Styles with a Burst suit one-off effects, and those with a Rate suit streams.
 */
namespace Drollmark.Game.Art;

/// <summary>The shared particles. Bursts go with <see cref="Bursts.Burst(SceneObject, ParticleStyle, float)"/>, streams with <see cref="Bursts.Stream"/>.</summary>
public static class Effects
{
    /// <summary>
    /// Full opacity for the first 40% of a life, then down to nothing. Ring lives 0.3 seconds, so
    /// it starts to fade after 0.12.
    /// </summary>
    private static readonly Curve FadesOut = new((0, 1), (0.4f, 1), (1, 0));

    public static Drawing Art => Drawing.Load("art/effects/effects");

    /// <summary>
    /// Dust keeps this drag, life and spin.
    /// </summary>
    public static ParticleStyle Puff => new(Art["puff"]) { Burst = 7, Speed = (1.2f, 3), Drag = 5, Life = (0.35f, 0.6f), Spin = (-90, 90) };

    /// <summary>Thrown up low and wide, so that it hides nothing of what landed.</summary>
    public static ParticleStyle Dust => Puff with { Burst = 10, Speed = (3, 8), Heading = (0, 180), Size = (0.4f, 0.75f), Area = new(1.2f, 0) };

    public static ParticleStyle Sparks => new(Art["spark"]) { Burst = 9, Speed = (3, 6), Drag = 4, Life = (0.25f, 0.45f), Gravity = 3 };

    /// <summary>
    /// Leaves within 40 degrees of straight up, and the strong gravity pulls it back down.
    /// </summary>
    public static ParticleStyle Splash => new(Art["drop"]) { Burst = 14, Speed = (3, 6), Heading = (50, 130), Gravity = 15, FacesTravel = true };

    public static ParticleStyle Stars => new(Art["star"]) { Burst = 7, Speed = (2.5f, 4.5f), Drag = 3, Spin = (-300, 300) };

    public static ParticleStyle Hearts => new(Art["heart"]) { Burst = 5, Speed = (1, 2.4f), Heading = (50, 130), Life = (0.8f, 1.2f), Drag = 1 };

    public static ParticleStyle Cogs => new(Art["cog"], Art["cog-tin"], Art["spring"])
    { Burst = 9, Speed = (3, 6.5f), Heading = (35, 145), Gravity = 12, Life = (0.9f, 1.3f), Spin = (-500, 500) };

    /// <summary>
    /// Keeps the gravity of Splash and its turning to face its travel, but spreads wider, to 70
    /// degrees either side of up.
    /// </summary>
    public static ParticleStyle Oil => Splash with { Pictures = [Art["oil"]], Burst = 6, Speed = (2, 4.5f), Heading = (20, 160) };

    public static ParticleStyle Confetti => new(Art["confetti-red"], Art["confetti-gold"], Art["confetti-teal"], Art["confetti-pink"], Art["confetti-sky"])
    { Burst = 50, Speed = (3, 11), Heading = (40, 140), Gravity = 6, Drag = 2.2f, Life = (1.2f, 2), Spin = (-600, 600), Size = (0.9f, 1.4f) };

    /// <summary>The flash of an impact.</summary>
    public static ParticleStyle Bang => new(Art["bang"]) { Burst = 1, Speed = (0, 0), Life = (0.3f, 0.3f), Size = (1, 1), Spin = (-40, 40) };

    /// <summary>A widening ring, as the answer to a click.</summary>
    public static ParticleStyle Ring => Bang with { Pictures = [Art["ring"]], SizeOverLife = new((0, 0.3f), (1, 1.3f, Ease.Out)), OpacityOverLife = FadesOut };

    /// <summary>
    /// Bursts.Burst sets the rate to 0 and throws at least that many at once, so even this stream
    /// style gives 7 or more there. As a stream, 7 a second living 0.9 to 1.4 seconds keeps about 6
    /// to 10 in view.
    /// </summary>
    public static ParticleStyle Smoke => new(Art["smoke"]) { Rate = 7, Speed = (0.8f, 1.4f), Heading = (75, 105), Life = (0.9f, 1.4f) };

    public static ParticleStyle Steam => Smoke with { Pictures = [Art["puff"]], Spin = (-60, 60) };

    /// <summary>
    /// The higher rate makes up for the shorter life: about 6 to 11 flames at a time.
    /// </summary>
    public static ParticleStyle Flames => Smoke with { Pictures = [Art["flame"]], Rate = 18, Life = (0.35f, 0.6f), Area = new(0.4f, 0.1f) };

    public static ParticleStyle Bubbles => Smoke with { Pictures = [Art["bubble"]], Rate = 4, Size = (0.5f, 1.2f), Area = new(0.3f, 0) };

    /// <summary>Rushing leftwards over the whole standard view; turn the emitter for another direction.</summary>
    public static ParticleStyle SpeedLines => new(Art["streak"])
    { Rate = 26, Speed = (14, 20), Heading = (180, 180), Life = (0.25f, 0.4f), Size = (1, 2), Area = new(14, 7.2f), FacesTravel = true };

    /// <summary>Falling over the whole standard view.</summary>
    public static ParticleStyle Snow => new(Art["flake"])
    { Burst = 20, Rate = 14, Speed = (0.7f, 1.4f), Heading = (245, 275), Life = (2, 3.5f), Size = (0.4f, 1), Area = new(14, 8) };
}
