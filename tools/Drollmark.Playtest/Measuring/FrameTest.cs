using System.Diagnostics;
using Drollmark.Desktop;

namespace Drollmark.Playtest;

/// <summary>Plays every minigame once in the real window, in real time and on first sight, and keeps each one's longest frames, and those of each screen.</summary>
internal static class FrameTest
{
    private const int Difficulty = 4;

    public static int Run(DrawingPath drawing, IReadOnlyList<string> ids)
    {
        using var folder = new ScratchFolder();
        DesktopGame window = null!;
        using var rig = new GameRig(
            new AppHost { DataFolder = folder.Path, Seed = 1 },
            new TestClock { Now = ScreenTour.Date },
            host => (window = new DesktopGame(host, drawing)).App);
        OrderedDictionary<string, (TimeSpan InPlay, TimeSpan Any)> longest = [];
        var (camera, titleSeen) = (ScreenTour.CameraPlace(), false);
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
            var (inPlay, any) = longest.GetValueOrDefault(name);
            var isPlay = screen is null && minigame is { state: MinigameStates.InPlay };
            longest[name] = (isPlay && frame > inPlay ? frame : inPlay, frame > any ? frame : any);
            Thread.Sleep(Math.Max(0, (int)((Time.RealDelta * 1000) - frame.TotalMilliseconds)));
        };

        try
        {
            // The screens first, as a new player meets them; then each minigame in its own round, those not yet met on first sight.
            if (ids.Count == 0)
                ScreenTour.Walk(rig);
            foreach (var id in ids.Count > 0 ? ids : [.. MinigameManager.GetAllMiniGameSet().minigames.Select(def => def.id)])
                new Trial(id, Skill.Good, Difficulty, Seed: 0).PlayIn(rig);
        }
        catch (TimeoutException stuck)
        {
            rig.Errors.Add(stuck.Message);
        }

        foreach (var (name, (inPlay, any)) in longest)
            Console.WriteLine($"{name}\t{inPlay.TotalMilliseconds:0}\t{any.TotalMilliseconds:0}");
        window.Dispose();
        return Options.Report(rig.Errors);
    }
}
