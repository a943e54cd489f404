/*
 * Plays each chosen minigame at each difficulty over a run of seeds and prints one tab-separated
 * row per pair. Ids and difficulties are all checked before the first play, so a typing mistake
 * costs no waiting. Lost plays only show in the counts; errors decide the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Drollmark.Playtest;

internal static class SweepCommand
{
    private static readonly Argument<string[]> Ids = new("ids") { Description = "All but the prize wheel when none is given" };
    private static readonly Option<string> Difficulties = new("--difficulties") { DefaultValueFactory = _ => "0,2,4,8" };
    private static readonly Option<int> Seeds = new("--seeds") { DefaultValueFactory = _ => 20 };
    private static readonly Option<int> FirstSeed = new("--first-seed") { DefaultValueFactory = _ => 1 };

    public static Command Create() =>
        new Command("sweep", "Play minigames many times; print id, difficulty, wins, plays and errors") { Ids, Options.Player, Difficulties, Seeds, FirstSeed }
            .Doing(Run);

    private static int Run(ParseResult given)
    {
        var ids = given.GetValue(Ids) is [_, ..] named ? named.Select(Options.KnownId).ToList() : Trial.PlayableIds();
        // An empty entry, as in '0,,2', is refused, while spaces around a number are accepted.
        var difficulties = given.GetRequiredValue(Difficulties).Split(',')
            .Select(word => int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"'{word}' is not a difficulty"))
            .ToList();
        List<string> errors = [];
        foreach (var (id, difficulty) in ids.SelectMany(id => difficulties.Select(difficulty => (id, difficulty))))
        {
            // Seeds run side by side, and ToList waits for them all before the row is printed. By
            // default that is seeds 1 to 20. Results may come back in any order, which leaves the
            // totals unchanged but can alter which errors are reported first.
            var plays = Enumerable.Range(given.GetValue(FirstSeed), given.GetValue(Seeds)).AsParallel()
                .Select(seed => new Trial(id, given.GetValue(Options.Player), difficulty, seed).Run())
                .ToList();
            Console.WriteLine($"{id}\t{difficulty}\t{plays.Count(play => play.Won)}\t{plays.Count}\t{plays.Sum(play => play.Errors.Count)}");
            errors.AddRange(plays.SelectMany(play => play.Errors));
        }

        return Options.Report(errors);
    }
}
