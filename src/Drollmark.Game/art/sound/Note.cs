namespace Drollmark.Game.Art;

/// <summary>One stroke of an instrument, in seconds.</summary>
/// <param name="Instrument">What plays it.</param>
/// <param name="Start">When.</param>
/// <param name="Length">How long it is held or rings.</param>
/// <param name="Pitches">The frequencies through which it glides, evenly over its length.</param>
/// <param name="Volume">Against the other notes of its sound.</param>
/// <param name="Wobble">How many times a second its pitch wavers.</param>
internal sealed record Note(Instrument Instrument, float Start, float Length, float[] Pitches, float Volume, float Wobble = 0)
{
    public float End => Start + Length + Synthesiser.Release;

    public Note Changed(float semitones, float stretch) =>
        this with { Start = Start * stretch, Length = Length * stretch, Pitches = [.. Pitches.Select(pitch => pitch * MathF.Pow(2, semitones / 12))] };
}
