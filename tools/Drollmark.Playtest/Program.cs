/*
 * Runs the subcommand that the arguments name and returns its exit code.
 */
using System.CommandLine;
using System.Globalization;
using Drollmark.Playtest;

// Keeps number formats independent of the machine's locale on threads without their own culture.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return new RootCommand("Drollmark without a window: scripted players, pictures and measurements")
{
    ListCommand.Create(),
    SweepCommand.Create(),
    SheetCommand.Create(),
    PlayCommand.Create(),
    KitCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    TourCommand.Create(),
}.Parse(args).Invoke();
