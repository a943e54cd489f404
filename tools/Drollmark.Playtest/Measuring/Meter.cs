using System.Diagnostics;
using SkiaSharp;

namespace Drollmark.Playtest;

/// <summary>Times a rig's steps, draws each in software as the window would, and keeps the figures under names.</summary>
internal sealed class Meter : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888));
    private readonly Painter painter = new(onGpu: false);
    private readonly OrderedDictionary<string, List<Sample>> samples = [];

    public IEnumerable<string> Lines => samples.Select(entry => string.Join(
        '\t',
        entry.Key,
        $"{Percentile(entry.Value.Select(sample => sample.StepMs), 0.99):0.00}",
        $"{Percentile(entry.Value.Select(sample => sample.DrawMs), 0.95):0.0}",
        $"{entry.Value.Where(sample => sample.IsPlay).Select(sample => sample.Bytes).DefaultIfEmpty().Average():0}"));

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    /// <summary>Records the step that the rig has just taken. Allocation counts only where <paramref name="isPlay"/>.</summary>
    public void Record(string name, GameRig rig, bool isPlay = true)
    {
        var started = Stopwatch.GetTimestamp();
        painter.Paint(surface.Canvas, Screen.Width, Screen.Height);
        var drawMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        samples.TryAdd(name, []);
        samples[name].Add(new Sample(rig.LastStep.Time.TotalMilliseconds, drawMs, rig.LastStep.Bytes, isPlay));
    }

    public void Forget() => samples.Clear();

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
    }

    private readonly record struct Sample(double StepMs, double DrawMs, long Bytes, bool IsPlay);
}
