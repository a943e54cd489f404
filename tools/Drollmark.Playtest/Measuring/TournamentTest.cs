using System.Diagnostics;
using Drollmark.Game;

namespace Drollmark.Playtest;

/// <summary>
/// How long the game's tournament service takes from the game's asking to its first answered request, on a first start (when it makes
/// its keys) and on a later one, and what it adds to the game's resident memory; then, on the map, how long the events take from a press
/// of their button to the list, the welcome and the device's registration included on a first start.
/// </summary>
internal static class TournamentTest
{
    /// <summary>Each start in a process of its own, on one data folder, as a player would start the game twice.</summary>
    public static int Run()
    {
        using var folder = new ScratchFolder();
        var failed = 0;
        foreach (var start in new[] { "first start", "later start" })
        {
            string[] arguments = [typeof(TournamentTest).Assembly.Location, "bench", "--tournament-start", folder.Path];
            using var measured = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            Console.WriteLine($"{start}\t{measured.StandardOutput.ReadToEnd().Trim()}");
            measured.WaitForExit();
            failed |= measured.ExitCode;
        }

        return failed;
    }

    public static int Measure(string folder)
    {
        List<string> errors = [];
        {
            using var rig = new GameRig(new AppHost { DataFolder = folder, Seed = 1 });
            rig.Wait(3);
            var webServerBefore = WebServerLoaded();
            var before = Resident();
            var asked = Stopwatch.StartNew();
            var connecting = TournamentService.Connect();
            StepUntil(rig, connecting);
            var found = asked.Elapsed;
            var service = connecting.Result ?? throw new InvalidOperationException("The tournament service did not start");
            var answering = App.Current.Host.Web(
                new WebRequest("GET", service.Address + "/tournaments") { Headers = [new("x-api-key", service.ApiKey)] }, default);
            StepUntil(rig, answering);
            var answered = asked.Elapsed;
            rig.Wait(1);
            var (toWelcome, toList) = OpenTheEvents(rig);
            Console.WriteLine(
                $"started after {found.TotalMilliseconds:0} ms\tfirst answer ({answering.Result.Status}) after {answered.TotalMilliseconds:0} ms"
                + $"\t{before >> 20} MB resident before\t{Resident() >> 20} MB after"
                + $"\tweb server loaded before: {webServerBefore}, after: {WebServerLoaded()}"
                + (toWelcome is { } welcome ? $"\tevents: the welcome {welcome.TotalMilliseconds:0} ms after the press" : "")
                + $"\tthe list {toList.TotalMilliseconds:0} ms after the {(toWelcome is null ? "press" : "welcome's button")}");
            errors.AddRange(rig.Errors);
        }

        return Options.Report(errors);
    }

    /// <summary>From the title to the map, and the events' button to their list, in wall time.</summary>
    private static (TimeSpan? ToWelcome, TimeSpan ToList) OpenTheEvents(GameRig rig)
    {
        rig.Click("Title_Play");
        rig.WaitUntil(() => MapTravel.IsMapReady, 60);
        rig.Wait(2);
        rig.Click("Map_Events");
        var pressed = Stopwatch.StartNew();
        rig.WaitUntil(() => Reachable("Events_Join") || ListShows(), 60);
        TimeSpan? toWelcome = null;
        if (Reachable("Events_Join"))
        {
            toWelcome = pressed.Elapsed;
            rig.Click("Events_Join");
            pressed.Restart();
        }

        rig.WaitUntil(ListShows, 60);
        return (toWelcome, pressed.Elapsed);

        static bool ListShows() =>
            Scenes.FindAll<TournamentListItem>().Any(row => row.IsRunning) && GameOnManager.Instance is { IsBusy: false };
    }

    private static bool Reachable(string name) => GameRig.ReachableButtons.Any(button => button.Owner.Name == name);

    private static bool WebServerLoaded() =>
        AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetName().Name?.StartsWith("Microsoft.AspNetCore", StringComparison.Ordinal) == true);

    private static long Resident()
    {
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private static void StepUntil(GameRig rig, Task task)
    {
        while (!task.IsCompleted)
        {
            rig.Step();
            Thread.Sleep(1);
        }
    }
}
