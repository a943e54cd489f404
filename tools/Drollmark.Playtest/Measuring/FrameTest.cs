using System.Diagnostics;
using Drollmark.Desktop;
using SkiaSharp;

namespace Drollmark.Playtest;

/// <summary>
/// Plays every minigame once in the real window, in real time and on first sight, and keeps each one's longest frames, and those of each
/// screen, with the processor time that its frames took, on all threads, and that time as a share of one core over the wall time.
/// </summary>
internal static class FrameTest
{
    private const int Difficulty = 4;

    public static int Run(DrawingPath drawing, SKSizeI size, IReadOnlyList<string> ids, bool screensOnly = false)
    {
        using var folder = new ScratchFolder();
        DesktopGame window = null!;
        using var rig = new GameRig(
            new AppHost { DataFolder = folder.Path, Seed = 1 },
            new TestClock { Now = ScreenTour.Date },
            host => (window = new DesktopGame(host, drawing)).App);
        window.Resize(size.Width, size.Height);
        OrderedDictionary<string, Figures> figures = [];
        var (camera, titleSeen) = (ScreenTour.CameraPlace(), false);
        var (lastCpu, lastWall) = (CpuClock.Now, Stopwatch.GetTimestamp());
        rig.Stepped += () =>
        {
            var started = Stopwatch.GetTimestamp();
            window.PumpEvents();
            rig.App.SetFocus(true);
            window.Draw();
            var frame = rig.LastStep.Time + Stopwatch.GetElapsedTime(started);
            var minigame = MinigameManager.InstanceOrNull?.currentMinigame;
            var screen = ScreenTour.Showing(camera);
            // The frame that builds the title and first draws it ends the start: until then the window shows nothing.
            var name = !titleSeen ? "start, up to the title" : screen ?? minigame?.def.id ?? "run";
            titleSeen |= screen == "title" || minigame is not null;
            camera = ScreenTour.CameraPlace();
            var isPlay = screen is null && minigame is { state: MinigameStates.InPlay };
            var (cpu, wall) = (CpuClock.Now, Stopwatch.GetTimestamp());
            figures[name] = figures.GetValueOrDefault(name).With(frame, isPlay, cpu - lastCpu, Stopwatch.GetElapsedTime(lastWall, wall));
            (lastCpu, lastWall) = (cpu, wall);
            Thread.Sleep(Math.Max(0, (int)((Time.RealDelta * 1000) - frame.TotalMilliseconds)));
        };

        try
        {
            // The screens first, as a new player meets them; then each minigame in its own round, those not yet met on first sight.
            // Minigames that are named are played without the screens, and the screens alone without minigames.
            if (ids.Count == 0)
                ScreenTour.Walk(rig);
            foreach (var id in ids.Count > 0 ? ids : screensOnly ? [] : [.. MinigameManager.GetAllMiniGameSet().minigames.Select(def => def.id)])
                new Trial(id, Skill.Good, Difficulty, Seed: 0).PlayIn(rig);
        }
        catch (TimeoutException stuck)
        {
            rig.Errors.Add(stuck.Message);
        }

        foreach (var (name, seen) in figures)
            Console.WriteLine($"{name}\t{seen.LongestInPlay.TotalMilliseconds:0}\t{seen.Longest.TotalMilliseconds:0}\t{seen.Cpu.TotalMilliseconds / seen.Frames:0.0}\t{100 * seen.Cpu / seen.Wall:0}%");
        window.Dispose();
        return Options.Report(rig.Errors);
    }

    /// <param name="Cpu">From the end of the frame before to the end of this one, the wait between them included, as in <paramref name="Wall"/>.</param>
    private readonly record struct Figures(TimeSpan LongestInPlay, TimeSpan Longest, TimeSpan Cpu, TimeSpan Wall, int Frames)
    {
        public Figures With(TimeSpan frame, bool isPlay, TimeSpan cpu, TimeSpan wall) => new(
            isPlay && frame > LongestInPlay ? frame : LongestInPlay, frame > Longest ? frame : Longest, Cpu + cpu, Wall + wall, Frames + 1);
    }
}
