using System.CommandLine;
using Drollmark.Desktop;

namespace Drollmark.Playtest;

internal static class PlayCommand
{
    public static Command Create() => new Command("play", "Play one minigame in the window, with saves of its own") { Options.Id, Options.Difficulty }.Doing(given =>
    {
        var round = new DebugRound { Id = Options.KnownId(given.GetRequiredValue(Options.Id)), Difficulty = given.GetValue(Options.Difficulty) };
        var saves = Directory.CreateTempSubdirectory("drollmark-");
        var exitCode = DesktopGame.Run(saves.FullName, software: false, round.Begin);
        saves.Delete(recursive: true);
        return exitCode;
    });
}
