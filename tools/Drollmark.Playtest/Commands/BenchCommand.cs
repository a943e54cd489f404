using System.CommandLine;
using System.Globalization;
using Drollmark.Desktop;
using SkiaSharp;

namespace Drollmark.Playtest;

internal static class BenchCommand
{
    private const int Difficulty = 4;

    private static readonly Argument<string[]> Ids = new("ids") { Description = "Only these minigames, and no screens" };
    private static readonly Option<bool> ScreensOnly = new("--screens") { Description = "Only the screens (with --frames too)" };
    private static readonly Option<bool> Frames = new("--frames") { Description = "Instead: in the window, the longest frame in play and overall in ms, the mean processor time of a frame in ms, and its share of a core" };
    private static readonly Option<bool> Software = new("--software") { Description = "With --frames: without OpenGL" };
    private static readonly Option<bool> OpenGl = new("--opengl") { Description = "With --frames: with OpenGL even where it is emulated" };
    private static readonly Option<bool> Memory = new("--memory") { Description = "Instead: in the window, resident memory over 500 minigames" };
    private static readonly Option<bool> Kills = new("--kills") { Description = "Instead: what is lost when the game is killed while saving" };
    private static readonly Option<bool> Tournaments = new("--tournaments") { Description = "Instead: the tournament service's start, first answer and memory" };
    private static readonly Option<string?> Differences = new("--compare")
    {
        Description = "Instead of timings: draw every step both whole and only where it changed, and print for each name the steps, those whose pictures stayed apart once drawn again, the most pixels and the most levels of a channel that differed; the first such step of each is kept in this folder",
        HelpName = "DIR",
    };

    private static readonly Option<string?> Victim = new("--victim") { Hidden = true };
    private static readonly Option<string?> TournamentStart = new("--tournament-start") { Hidden = true };

    private static readonly Option<string> Size = new("--size")
    {
        Description = "The window's size in pixels, such as 1920x1080",
        DefaultValueFactory = _ => $"{Screen.Width}x{Screen.Height}",
    };

    public static Command Create() => new Command(
        "bench",
        "Print name, step p99 in ms, software draw p95 in ms, mean processor time of a draw in ms and as a share of the reference scene's, and bytes allocated per step")
    {
        Ids, ScreensOnly, Frames, Software, OpenGl, Size, Differences, Memory, Kills, Tournaments, Victim, TournamentStart,
    }.Doing(given => given.GetValue(Victim) is { } folder ? KillTest.BeVictim(folder)
        : given.GetValue(TournamentStart) is { } started ? TournamentTest.Measure(started)
        : given.GetValue(Tournaments) ? TournamentTest.Run()
        : given.GetValue(Kills) ? KillTest.Run()
        : given.GetValue(Memory) ? MemoryTest.Run()
        : given.GetValue(Frames) ? FrameTest.Run(Drawing(given), PixelsOf(given), [.. (given.GetValue(Ids) ?? []).Select(Options.KnownId)], given.GetValue(ScreensOnly))
        : Run(given));

    private static DrawingPath Drawing(ParseResult given) =>
        given.GetValue(Software) ? DrawingPath.Software : given.GetValue(OpenGl) ? DrawingPath.OpenGl : DrawingPath.Quickest;

    /// <exception cref="UsageException">It is not two whole numbers with an x between.</exception>
    private static SKSizeI PixelsOf(ParseResult given)
    {
        var parts = given.GetRequiredValue(Size).Split('x');
        return parts is [var width, var height] && int.TryParse(width, CultureInfo.InvariantCulture, out var w) && int.TryParse(height, CultureInfo.InvariantCulture, out var h)
            && w >= Screen.Width / 4 && h >= Screen.Height / 4
            ? new SKSizeI(w, h)
            : throw new UsageException($"A size is given as WIDTHxHEIGHT, of at least {Screen.Width / 4}x{Screen.Height / 4}");
    }

    private static int Run(ParseResult given)
    {
        var named = given.GetValue(Ids) ?? [];
        List<string> errors = [];
        var size = PixelsOf(given);
        var differences = given.GetValue(Differences);
        if (differences is not null)
            Directory.CreateDirectory(differences);
        var (reference, referenceP95) = ReferenceScene.Measure(size);
        Console.WriteLine(Meter.Line("reference", 0, referenceP95, reference, 1, 0));
        foreach (var id in given.GetValue(ScreensOnly) ? [] : named is [] ? Trial.AllMinigames().Select(def => def.id) : named.Select(Options.KnownId))
        {
            // The first round only warms the code up; first sight is measured in the window.
            using var meter = new Meter(size, reference, differences);
            for (var round = 0; round < 2; round++)
            {
                meter.Forget();
                foreach (var skill in Enum.GetValues<Skill>())
                {
                    var trial = new Trial(id, skill, Difficulty, Seed: 1);
                    errors.AddRange(trial.Run(minigame => meter.Record(id, GameRig.Current, minigame.state == MinigameStates.InPlay)).Errors);
                }
            }

            Console.WriteLine(differences is null ? meter.Lines.FirstOrDefault() : meter.Comparisons.FirstOrDefault());
        }

        if (named is [])
            BenchScreens(size, reference, differences, errors);
        return Options.Report(errors);
    }

    /// <summary>A line for each screen, from a tour of them all. As with the minigames, the first tour only warms up.</summary>
    private static void BenchScreens(SKSizeI size, double reference, string? differences, List<string> errors)
    {
        using var meter = new Meter(size, reference, differences);
        for (var round = 0; round < 2; round++)
        {
            meter.Forget();
            using var folder = new ScratchFolder();
            using var rig = new GameRig(new AppHost { DataFolder = folder.Path, Seed = 1 }, new TestClock { Now = ScreenTour.Date });
            var camera = ScreenTour.CameraPlace();
            rig.Stepped += () =>
            {
                if (ScreenTour.Showing(camera) is { } screen)
                    meter.Record(screen, rig);
                camera = ScreenTour.CameraPlace();
            };
            try
            {
                ScreenTour.Walk(rig);
            }
            catch (TimeoutException stuck)
            {
                rig.Errors.Add(stuck.Message);
            }

            errors.AddRange(rig.Errors);
        }

        foreach (var line in differences is null ? meter.Lines : meter.Comparisons)
            Console.WriteLine(line);
    }
}
