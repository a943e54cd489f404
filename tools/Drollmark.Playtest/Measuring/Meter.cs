using System.Diagnostics;
using SkiaSharp;

namespace Drollmark.Playtest;

/// <summary>Times a rig's steps, draws each in software as the window would at a size, only what has changed, and keeps the figures under names.</summary>
/// <param name="size">Of the window, in pixels.</param>
/// <param name="reference">The mean processor time of a frame of the reference scene at that size, in ms: the unit of the ratios.</param>
/// <param name="differences">
/// Where each step is also drawn whole and compared, pixel by pixel, with what drawing only the changes left: the folder that keeps both
/// pictures of the first step of each name that differs.
/// </param>
internal sealed class Meter(SKSizeI size, double reference, string? differences = null) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
    private readonly Painter painter = new(onGpu: false, redrawsChanges: true);
    private readonly OrderedDictionary<string, List<Sample>> samples = [];
    private readonly SKSurface? whole = differences is null ? null : SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
    private readonly Painter? wholePainter = differences is null ? null : new(onGpu: false);
    private readonly OrderedDictionary<string, (int Steps, int Differing, int MostPixels, int MostLevels)> compared = [];

    /// <summary>Where steps are compared: name, steps, steps that differ, the most pixels that differ in one, and the most levels that a channel differs by.</summary>
    public IEnumerable<string> Comparisons => compared.Select(entry =>
        $"{entry.Key}\t{entry.Value.Steps}\t{entry.Value.Differing}\t{entry.Value.MostPixels}\t{entry.Value.MostLevels}");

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
        if (wholePainter is not null)
            Compare(name);
    }

    public void Forget()
    {
        samples.Clear();
        compared.Clear();
    }

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
        wholePainter?.Dispose();
        whole?.Dispose();
    }

    public static string Line(string name, double stepMs, double drawMs, double drawCpuMs, double ratio, double bytes) =>
        $"{name}\t{stepMs:0.00}\t{drawMs:0.0}\t{drawCpuMs:0.0}\t{ratio:0.0}\t{bytes:0}";

    private void Compare(string name)
    {
        // A frame may stand in for what other threads are still making, in one way of drawing and not the other: what counts is a
        // difference that stays once both have drawn the same still frame again.
        var (pixels, levels) = PaintWholeAndCompare();
        for (var again = 0; again < 3 && pixels > 0; again++)
        {
            Thread.Sleep(30);
            painter.Paint(surface.Canvas, size.Width, size.Height);
            (pixels, levels) = PaintWholeAndCompare();
        }

        var (steps, differing, most, mostLevels) = compared.GetValueOrDefault(name);
        compared[name] = (steps + 1, differing + (pixels > 0 ? 1 : 0), Math.Max(most, pixels), Math.Max(mostLevels, levels));
        if (pixels == 0 || differing > 0)
            return;
        var stem = Path.Combine(differences!, string.Join('_', name.Split(Path.GetInvalidFileNameChars().Append(' ').ToArray())) + $"-{steps}");
        Save(surface, stem + "-changes.png");
        Save(whole!, stem + "-whole.png");

        static void Save(SKSurface from, string file)
        {
            using var image = from.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, data.ToArray());
        }
    }

    private (int Pixels, int Levels) PaintWholeAndCompare()
    {
        wholePainter!.Paint(whole!.Canvas, size.Width, size.Height);
        using var ours = surface.PeekPixels();
        using var theirs = whole.PeekPixels();
        var a = ours.GetPixelSpan<uint>();
        var b = theirs.GetPixelSpan<uint>();
        var (pixels, levels) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            for (var shift = 0; shift < 32 && a[i] != b[i]; shift += 8)
                levels = Math.Max(levels, Math.Abs((int)(a[i] >> shift & 0xff) - (int)(b[i] >> shift & 0xff)));
            pixels += a[i] != b[i] ? 1 : 0;
        }

        return (pixels, levels);
    }

    private readonly record struct Sample(double StepMs, double DrawMs, double DrawCpuMs, long Bytes, bool IsPlay);
}
