using System.Diagnostics;
using System.Globalization;

namespace Drollmark.Playtest;

/// <summary>Kills the game at random moments while it saves on every step, and sees what a restart finds.</summary>
internal static class KillTest
{
    private const int Kills = 100;
    private const int StepsInASecond = 60;

    private static int Tokens => Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);

    public static int Run()
    {
        using var folder = new ScratchFolder();
        var random = new Random(1);
        var mostLost = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var earned = RunAndKill(folder.Path, random.Next(1, 2 * StepsInASecond), random.Next(17));
            using var restarted = new GameRig(new AppHost { DataFolder = folder.Path });
            restarted.Wait(0.2f);
            if (restarted.Errors.Count > 0)
                return Options.Report(restarted.Errors);
            mostLost = Math.Max(mostLost, earned - Tokens);
        }

        Console.WriteLine($"{Kills} kills, every restart loaded; at most {mostLost / (float)StepsInASecond:0.00} s of progress was lost");
        return mostLost <= StepsInASecond ? 0 : 1;
    }

    /// <summary>The process that gets killed: it earns a token on every step, in real time, and prints how many it has.</summary>
    public static int BeVictim(string folder)
    {
        using var rig = new GameRig(new AppHost { DataFolder = folder });
        rig.Wait(0.2f);
        while (Time.Real < 60)
        {
            // As a reward does: the count alone stays in memory until the inventory is saved.
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 1);
            Inventory.Save();
            Console.WriteLine(Tokens);
            rig.Step();
            Thread.Sleep(TimeSpan.FromSeconds(Time.RealDelta));
        }

        return 1;
    }

    private static int RunAndKill(string folder, int afterSteps, int andMilliseconds)
    {
        string[] arguments = [typeof(KillTest).Assembly.Location, "bench", "--victim", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var printed = string.Join('\n', Enumerable.Range(0, afterSteps).Select(_ => victim.StandardOutput.ReadLine()));
        Thread.Sleep(andMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        var lastLine = $"{printed}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return int.Parse(lastLine, CultureInfo.InvariantCulture);
    }
}
