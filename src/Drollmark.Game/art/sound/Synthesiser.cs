/*
 * Render adds the notes of a recipe into one buffer of floats, then scales the sum to 16-bit
 * samples. Play builds a note sample by sample from decaying partials and filtered noise, shapes
 * it with an envelope, and asks PitchAt for the frequency as it goes.
 */
namespace Drollmark.Game.Art;

/// <summary>Turns a recipe into samples.</summary>
internal static class Synthesiser
{
    /// <summary>Every note fades over this long after its length, so that none ends in a click.</summary>
    public const float Release = 0.03f;

    private const int Rate = Mixer.SampleRate;
    private const int SamplesPerPitchChange = 16;
    private const float HighestPitch = 12000;
    private const float DropRate = 45;

    public static short[] Render(Recipe recipe)
    {
        var mix = new float[(int)MathF.Ceiling(recipe.Seconds * Rate)];
        // A fixed seed makes the same recipe give the same noise each time it is rendered.
        var noise = new Random(recipe.Notes.Count);
        foreach (var note in recipe.Notes)
            Play(note, mix, noise);
        // Scaling by the loudest sample makes the peak match Level however many notes overlap;
        // note volumes matter only relative to each other.
        var gain = recipe.Level * short.MaxValue / mix.Max(Math.Abs);
        return Array.ConvertAll(mix, sample => (short)(sample * gain));
    }

    // What rings past the end of a loop is heard at its beginning, which is what makes the seam silent.
    private static void Play(Note note, float[] mix, Random noise)
    {
        var instrument = note.Instrument;
        var partials = instrument.Partials;
        var (first, count) = ((int)(note.Start * Rate), (int)((note.Length + Release) * Rate));
        var strengths = Array.ConvertAll(partials, partial => partial.Strength);
        // Strength falls by a factor of e^-decay over the note's length, so a decay of 3 leaves
        // about 5% however long the note is.
        var decays = Array.ConvertAll(partials, partial => DecayPerSample(partial.Decay));
        var (noiseStrength, noiseDecay) = (instrument.Noise.Strength, DecayPerSample(instrument.Noise.Decay));
        var (turns, pitch, tuning, low, band) = (0.0, 0f, 0f, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var time = i / (float)Rate;
            if (i % SamplesPerPitchChange == 0)
            {
                pitch = PitchAt(note, time);
                tuning = 2 * MathF.Sin(MathF.PI * Math.Clamp(pitch, 20, Rate / 7f) / Rate);
            }

            // Adding up turns, rather than multiplying time by pitch, keeps the wave unbroken when
            // the pitch changes.
            turns += pitch / Rate;
            var sample = 0f;
            for (var p = 0; p < partials.Length; p++)
            {
                var phase = turns * partials[p].Ratio;
                if (pitch * partials[p].Ratio < HighestPitch)
                    sample += Maths.Wave((float)(phase - Math.Floor(phase))) * (strengths[p] *= decays[p]);
            }

            if (noiseStrength > 0)
            {
                // These two lines are a filter that passes noise around the pitch. Dividing by the
                // root of the tuning keeps low and high noise about equally loud.
                low += tuning * band;
                band += tuning * (noise.Range(-1, 1) - low - band);
                sample += band * (noiseStrength *= noiseDecay) / MathF.Sqrt(tuning);
            }

            var envelope = Math.Min(time / instrument.Attack, 1) * Math.Min((count - 1 - i) / (Release * Rate), 1);
            mix[(first + i) % mix.Length] += sample * envelope * note.Volume;
        }

        float DecayPerSample(float decay) => MathF.Exp(-decay / (note.Length * Rate));
    }

    private static float PitchAt(Note note, float time)
    {
        var (pitches, instrument) = (note.Pitches, note.Instrument);
        var along = Maths.Clamp01(time / note.Length) * (pitches.Length - 1);
        // Gliding is by ratio, so halfway from 200 to 400 Hz is about 283. The Math.Min keeps the
        // last pitch in range, and it holds through the release.
        var (from, to) = (pitches[(int)along], pitches[Math.Min((int)along + 1, pitches.Length - 1)]);
        var wobble = instrument.WobbleDepth * Maths.Wave(time * (note.Wobble > 0 ? note.Wobble : instrument.Wobble));
        return from * MathF.Pow(to / from, along % 1) * (1 + wobble + (instrument.Drop * MathF.Exp(-DropRate * time)));
    }
}
