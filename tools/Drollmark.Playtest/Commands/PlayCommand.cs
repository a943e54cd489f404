/*
 * Opens one chosen minigame in the desktop window; the id is checked before the scratch folder is
 * made, and that folder is disposed of only once the window's run has returned.
 */
using System.CommandLine;
using Drollmark.Desktop;

namespace Drollmark.Playtest;

internal static class PlayCommand
{
    public static Command Create() => new Command("play", "Play one minigame in the window, with saves of its own") { Options.Id, Options.Difficulty }.Doing(given =>
    {
        var round = new DebugRound { Id = Options.KnownId(given.GetRequiredValue(Options.Id)), Difficulty = given.GetValue(Options.Difficulty) };
        using var saves = new ScratchFolder();
        return DesktopGame.Run(saves.Path, DrawingPath.Quickest, round.Begin);
    });
}
