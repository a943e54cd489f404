/*
 * Checks the rendered samples of the bank's sounds, and the lengths of the eight run tunes,
 * without playing anything. Each id goes through Rendered, which throws for a missing or empty
 * sound, so the sample arithmetic has data to work on.
 */
namespace Drollmark.Game.Tests;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Assert.All(SoundBank.Ids.AsParallel().Select(Rendered).ToList(), sound =>
    {
        var samples = Array.ConvertAll(sound.Samples, sample => sample / (float)short.MaxValue);
        Assert.InRange(samples.Max(Math.Abs), 0.04f, 0.85f);
        Assert.InRange(samples.Average(), -0.02f, 0.02f);

        // A loop's seam must be no steeper than the wave just before or after it; anything else starts and ends in silence.
        float[] nearSeam = [.. samples[^200..].Zip(samples[^199..], (a, b) => b - a), .. samples[..200].Zip(samples[1..], (a, b) => b - a)];
        // For a loop, jump is the seam's step minus the steepest of the roughly 200 steps on each
        // side, so a smooth seam gives a negative number.
        var jump = sound.Loops ? Math.Abs(samples[0] - samples[^1]) - nearSeam.Max(Math.Abs) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));
        Assert.True(jump < 0.01f, $"{sound.Id} jumps by {jump}");
    });

    [Fact]
    public void TheRunTuneGetsFasterAtEverySpeed()
    {
        var lengths = Enumerable.Range(1, 8).Select(speed => SoundBank.Find($"Music_Speed_{speed}")!.Seconds).ToList();
        Assert.All(lengths.Zip(lengths.Skip(1)), pair => Assert.True(pair.Second < pair.First));
    }

    private static Sound Rendered(string id) => SoundBank.Find(id) is { Samples.Length: > 0 } sound ? sound : throw new InvalidDataException(id);
}
