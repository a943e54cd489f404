using System.CommandLine;

namespace Drollmark.Playtest;

internal static class MonkeyCommand
{
    private static readonly Option<float> Minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 5 };
    private static readonly Option<string?> DataDir = new("--data-dir") { Description = "By default a fresh folder" };

    public static Command Create() =>
        new Command("monkey", "Give random input; fail on an error or a dead end") { Minutes, Options.Seed, DataDir }.Doing(Run);

    private static int Run(ParseResult given)
    {
        using var scratch = new ScratchFolder();
        var folder = given.GetValue(DataDir) ?? scratch.Path;
        var (seed, clock) = (given.GetValue(Options.Seed), new TestClock());
        var monkey = new Monkey(seed);
        var (secondsLeft, starts) = (given.GetValue(Minutes) * 60, 0);

        // When the monkey quits the game, it is started again on the same saves.
        for (; secondsLeft > 0; starts++)
        {
            using var rig = new GameRig(new AppHost { Seed = seed + starts, DataFolder = folder }, clock);
            monkey.Roam(rig, () => Time.Real >= secondsLeft);
            secondsLeft -= Time.Real;
            if (rig.Errors.Count > 0)
                Console.Error.WriteLine($"Seed {seed} failed {Time.Real:0.0} s into start {starts + 1}; {Screenshot(seed)}");

            rig.Dispose();
            if (rig.Errors.Count > 0)
                return Options.Report(rig.Errors);
        }

        var events = monkey.Clicked.Count(name => name.StartsWith("Events_", StringComparison.Ordinal));
        Console.WriteLine($"Seed {seed} is clean: {starts} starts, {monkey.MinigamesSeen} minigames, {monkey.Clicked.Count} different buttons ({events} of the events'), {monkey.FailedRequests} tournament requests failed");
        return 0;
    }

    // A full disk, say, must not hide the errors that the monkey found.
    private static string Screenshot(int seed)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"drollmark-monkey-{seed}.png");
        try
        {
            GameRig.Screenshot(picture);
            return $"the screen is in {picture}";
        }
        catch (IOException fault)
        {
            return $"the screen could not be kept: {fault.Message}";
        }
    }
}
