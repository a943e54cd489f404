using System.Diagnostics;
using SkiaSharp;

namespace Drollmark.Playtest;

/// <summary>Times a rig's steps, draws each in software as the window would at a size, only what has changed, and keeps the figures under names.</summary>
/// <param name="size">Of the window, in pixels.</param>
/// <param name="reference">The mean processor time of a frame of the reference scene at that size, in ms: the unit of the ratios.</param>
internal sealed class Meter(SKSizeI size, double reference) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
    private readonly Painter painter = new(onGpu: false, redrawsChanges: true);
    private readonly OrderedDictionary<string, List<Sample>> samples = [];

    /// <summary>Name, step p99 and draw p95 in ms, the mean processor time of a draw in ms and as a share of the reference's, bytes per step.</summary>
    public IEnumerable<string> Lines => samples.Select(entry => Line(
        entry.Key,
        Percentile(entry.Value.Select(sample => sample.StepMs), 0.99),
        Percentile(entry.Value.Select(sample => sample.DrawMs), 0.95),
        entry.Value.Average(sample => sample.DrawCpuMs),
        entry.Value.Average(sample => sample.DrawCpuMs) / reference,
        entry.Value.Where(sample => sample.IsPlay).Select(sample => sample.Bytes).DefaultIfEmpty().Average()));

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    /// <summary>Records the step that the rig has just taken. Allocation counts only where <paramref name="isPlay"/>.</summary>
    public void Record(string name, GameRig rig, bool isPlay = true)
    {
        var (startedCpu, started) = (CpuClock.Now, Stopwatch.GetTimestamp());
        painter.Paint(surface.Canvas, size.Width, size.Height);
        var drawMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        var drawCpuMs = (CpuClock.Now - startedCpu).TotalMilliseconds;
        samples.TryAdd(name, []);
        samples[name].Add(new Sample(rig.LastStep.Time.TotalMilliseconds, drawMs, drawCpuMs, rig.LastStep.Bytes, isPlay));
    }

    public void Forget() => samples.Clear();

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
    }

    public static string Line(string name, double stepMs, double drawMs, double drawCpuMs, double ratio, double bytes) =>
        $"{name}\t{stepMs:0.00}\t{drawMs:0.0}\t{drawCpuMs:0.0}\t{ratio:0.0}\t{bytes:0}";

    private readonly record struct Sample(double StepMs, double DrawMs, double DrawCpuMs, long Bytes, bool IsPlay);
}
