using System.Diagnostics;
using Drollmark.Desktop;

namespace Drollmark.Playtest;

/// <summary>Lets the monkey play 500 minigames in one run of the program, in the software window, and watches the resident memory.</summary>
internal static class MemoryTest
{
    private const int Minigames = 500;
    private const int ReportEvery = 100;

    // Drawing a few steps in a row, now and then, fills the same caches as drawing all of them, in a tenth of the time.
    private const int DrawnSteps = 3;
    private const int OutOfEvery = 30;

    public static int Run()
    {
        using var folder = new ScratchFolder();
        DesktopGame window = null!;
        using var rig = new GameRig(new AppHost { DataFolder = folder.Path }, start: host => (window = new DesktopGame(host, DrawingPath.Software)).App);
        rig.Stepped += () =>
        {
            if (Time.FrameCount % OutOfEvery < DrawnSteps)
                window.Draw();
        };
        var monkey = new Monkey(seed: 1) { MayQuit = false };
        for (var goal = ReportEvery; goal <= Minigames && rig.Errors.Count == 0; goal += ReportEvery)
        {
            monkey.Roam(rig, () => monkey.MinigamesSeen >= goal);
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"{goal} minigames\t{process.WorkingSet64 >> 20} MB resident\t{process.PeakWorkingSet64 >> 20} MB at most\t{GC.GetTotalMemory(false) >> 20} MB managed");
        }

        window.Dispose();
        return Options.Report(rig.Errors);
    }
}
