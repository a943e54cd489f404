/*
 * Gives the playtest commands a shared vocabulary of arguments and options, the checks on their
 * values, and one convention for exit codes. A command lists the options it takes and passes its
 * action through Doing, which turns a UsageException thrown by a check into a message and exit
 * code 2. Actions that collect errors end in Report, which gives 0 or 1.
 */
using System.CommandLine;

namespace Drollmark.Playtest;

/// <summary>The arguments and options that several commands take.</summary>
internal static class Options
{
    public static readonly Argument<string> Id = new("id") { Description = "A minigame's id, as 'list' prints it" };
    public static readonly Option<Skill> Player = new("--player") { Description = "Who plays" };
    public static readonly Option<int> Difficulty = new("--difficulty") { Description = "Sets the safety difficulty too" };
    public static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Out = new("--out") { Required = true };
    public static readonly Option<string> Language = new("--language") { Description = "en, ja, ko, es, pt, or its English name", DefaultValueFactory = _ => "en" };

    /// <summary>
    /// Paired by position with the names of LocManager.Languages, so a change in that enum's order
    /// or length must be matched here.
    /// </summary>
    private static readonly string[] LanguageCodes = ["en", "ja", "ko", "es", "pt"];

    /// <exception cref="UsageException">The game does not speak it.</exception>
    public static string LanguageCode(this ParseResult given)
    {
        var language = given.GetRequiredValue(Language);
        // An unknown name gives index -1, for which ElementAtOrDefault returns null, and the text
        // is then tried as a code. Names match in any case, codes only in lower case: 'ja' passes,
        // 'JA' does not.
        var index = Array.FindIndex(Enum.GetNames<LocManager.Languages>(), name => name.Equals(language, StringComparison.OrdinalIgnoreCase));
        return LanguageCodes.ElementAtOrDefault(index) ?? (LanguageCodes.Contains(language) ? language : throw new UsageException($"Unknown language '{language}'"));
    }

    /// <exception cref="UsageException">There is no such minigame.</exception>
    public static string KnownId(string id) =>
        Trial.AllMinigames().Exists(def => def.id == id) ? id : throw new UsageException($"Unknown minigame '{id}'; 'list' prints them all");

    public static Command Doing(this Command command, Func<ParseResult, int> action)
    {
        command.SetAction(given =>
        {
            try
            {
                return action(given);
            }
            catch (Exception mistake) when (mistake is UsageException or Desktop.NoDisplayException)
            {
                // Other exceptions pass through the filter, so a crash is not mistaken for a wrong
                // argument.
                Console.Error.WriteLine(mistake.Message);
                return 2;
            }
        });
        return command;
    }

    /// <summary>Prints the first few different errors, and returns the exit code that they deserve.</summary>
    public static int Report(IEnumerable<string> errors)
    {
        var shown = errors.Distinct().Take(3).ToList();
        shown.ForEach(Console.Error.WriteLine);
        return shown.Count == 0 ? 0 : 1;
    }
}

internal sealed class UsageException(string message) : Exception(message);
