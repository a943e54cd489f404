namespace Drollmark.Engine;

/// <summary>One playing of a sound. Whether it plays is reckoned in game steps, so it is the same with or without a device.</summary>
public sealed class Voice
{
    private float secondsPlayed;

    internal Voice(Sound sound, float volume, float delay) => (Sound, Volume, secondsPlayed) = (sound, volume, -delay);

    public Sound Sound { get; }

    public float Volume { get; set; }

    /// <summary>1 as made; 2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsStopped && (Sound.Loops || secondsPlayed < Sound.Seconds);

    internal bool IsStopped { get; private set; }

    internal bool IsDelayed => secondsPlayed < 0;

    internal float FadeSeconds { get; private set; }

    // The mixer's own: where it is in the samples, and how loud it last was.
    internal double Cursor { get; set; }

    internal float Gain { get; set; }

    public void Stop(float fadeSeconds = 0) => (FadeSeconds, IsStopped) = (fadeSeconds, true);

    internal void Step(float seconds) => secondsPlayed += IsPaused ? 0 : seconds * (IsDelayed ? 1 : Pitch);
}
