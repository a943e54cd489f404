/*
 * Runs the tour of the screens and sums up its findings: text that does not fit is only printed,
 * whereas missed screens and errors make the command fail, with the missed ones first in line for
 * Report's three places.
 */
using System.CommandLine;

namespace Drollmark.Playtest;

internal static class TourCommand
{
    public static Command Create() =>
        new Command("tour", "Visit every screen from a fresh start, by mouse and keys, and save a picture of each")
        {
            Options.Out, Options.Language,
        }.Doing(given =>
        {
            var tour = Tour.Take(given.GetRequiredValue(Options.Out), given.LanguageCode());
            foreach (var (picture, overflowing) in tour.Crowded)
                Console.WriteLine($"{picture}: text that does not fit: {string.Join(" | ", overflowing)}");
            Console.WriteLine($"{tour.Pictures.Count} pictures in {given.GetRequiredValue(Options.Out)}");
            return Options.Report([.. tour.Missed, .. tour.Errors]);
        });
}
