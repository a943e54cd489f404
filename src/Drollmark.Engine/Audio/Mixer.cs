namespace Drollmark.Engine;

/// <summary>Adds up voices for the sound device, on the device's thread. Every change of level is ramped, so that nothing clicks.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float RampSeconds = 0.008f;
    private const float LimiterKnee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private volatile bool closing;

    /// <summary>True once the fade-out that <see cref="FadeOut"/> began has reached silence.</summary>
    public bool IsSilent { get; private set; }

    internal float Level { get; set; } = 1;

    /// <summary>Ramps every voice down for good, so that the device can then be closed without a click.</summary>
    public void FadeOut() => closing = true;

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!Mix(voices[i], output))
                    voices.RemoveAt(i);
            }

            IsSilent = closing && voices.TrueForAll(voice => voice.Gain == 0);
        }

        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(LimiterKnee + ((1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee))), sample);
        }
    }

    internal void Add(Voice voice)
    {
        if (!voice.Sound.IsReady)
            Task.Run(() => voice.Sound.Samples);
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Returns whether the voice has more to give.</summary>
    private bool Mix(Voice voice, Span<float> output)
    {
        if (voice.IsDelayed || !voice.Sound.IsReady)
            return !voice.IsStopped;
        var samples = voice.Sound.Samples;
        var (halted, pitch) = (voice.IsStopped || voice.IsPaused || closing, Math.Max(voice.Pitch, 0));
        var wanted = halted ? 0 : voice.Volume * Level;
        var ramp = 1 / (SampleRate * (closing ? RampSeconds : Math.Max(RampSeconds, voice.FadeSeconds)));

        // An effect begins with its own attack; a loop may begin mid-wave and is ramped in.
        var (cursor, gain) = (voice.Cursor, voice.Cursor == 0 && !voice.Sound.Loops ? wanted : voice.Gain);
        for (var i = 0; i < output.Length && !(halted && gain == 0); i++, cursor += pitch)
        {
            if (cursor >= samples.Length && !voice.Sound.Loops)
                return false;
            cursor %= samples.Length;
            var index = (int)cursor;
            gain = Maths.MoveTowards(gain, wanted, ramp);
            output[i] += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index)) * gain / short.MaxValue;
        }

        (voice.Cursor, voice.Gain) = (cursor, gain);
        return !(voice.IsStopped && gain == 0);
    }
}
