using System.Diagnostics;
using Drollmark.Desktop;

namespace Drollmark.Playtest;

/// <summary>Plays every minigame once in the real window, in real time and on first sight, and keeps each one's longest frames.</summary>
internal static class FrameTest
{
    private const int Difficulty = 4;

    public static int Run(bool software, IReadOnlyList<string> ids)
    {
        using var folder = new ScratchFolder();
        DesktopGame window = null!;
        using var rig = new GameRig(new AppHost { DataFolder = folder.Path }, start: host => (window = new DesktopGame(host, software)).App);
        var (longestInPlay, longest) = (TimeSpan.Zero, TimeSpan.Zero);
        rig.Stepped += () =>
        {
            var started = Stopwatch.GetTimestamp();
            window.PumpEvents();
            rig.App.SetFocus(true);
            window.Draw();
            var frame = rig.LastStep.Time + Stopwatch.GetElapsedTime(started);
            longest = frame > longest ? frame : longest;
            if (MinigameManager.InstanceOrNull?.State == MinigameStates.InPlay && frame > longestInPlay)
                longestInPlay = frame;
            Thread.Sleep(Math.Max(0, (int)((Time.RealDelta * 1000) - frame.TotalMilliseconds)));
        };

        rig.Wait(1);
        Report("start, up to the title");
        foreach (var id in ids.Count > 0 ? ids : [.. MinigameManager.GetAllMiniGameSet().minigames.Select(def => def.id)])
        {
            new Trial(id, Skill.Good, Difficulty, Seed: 0).PlayIn(rig);
            Report(id);
        }

        window.Dispose();
        return Options.Report(rig.Errors);

        void Report(string name)
        {
            Console.WriteLine($"{name}\t{longestInPlay.TotalMilliseconds:0}\t{longest.TotalMilliseconds:0}");
            longestInPlay = longest = TimeSpan.Zero;
        }
    }
}
