/*
 * Plays one seeded trial twice and saves a contact sheet of it as a single picture. The first run
 * records the minigame's state at each step, from which twelve step numbers are chosen; the second
 * counts steps the same way and draws the chosen ones into a grid. Both runs must therefore take
 * the same steps. The exit code reflects the errors of the second run, not whether the play was
 * won.
 */
using System.CommandLine;
using SkiaSharp;

namespace Drollmark.Playtest;

internal static class SheetCommand
{
    /// <summary>
    /// Columns times Rows must equal the sum of the counts given to Spread in Draw: 3 * 4 = 2 + 5 +
    /// 5.
    /// </summary>
    private const int Columns = 3;
    private const int Rows = 4;
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;
    private const int Gap = 6;

    public static Command Create() => new Command("sheet", "Draw twelve frames of one play, from intro to outro")
    {
        Options.Id, Options.Out, Options.Player, Options.Difficulty, Options.Seed, Options.Language,
    }.Doing(given => Draw(
        new Trial(
            Options.KnownId(given.GetRequiredValue(Options.Id)),
            given.GetValue(Options.Player),
            given.GetValue(Options.Difficulty),
            given.GetValue(Options.Seed),
            given.LanguageCode()),
        given.GetRequiredValue(Options.Out)));

    // A seed repeats a play exactly, so it is played once to learn its shape and once more to draw it.
    private static int Draw(Trial trial, string file)
    {
        List<MinigameStates> states = [];
        trial.Run(minigame => states.Add(minigame.state));
        // IndexOf gives -1 for a play that never reaches InPlay; the clamps then put both bounds
        // at step 0.
        var playBegins = Math.Max(0, states.IndexOf(MinigameStates.InPlay));
        var playEnds = Math.Max(playBegins, states.LastIndexOf(MinigameStates.InPlay));
        int[] chosen = [.. Spread(0, playBegins, 2), .. Spread(playBegins, playEnds, 5), .. Spread(playEnds, states.Count - 1, 5)];

        using var sheet = SKSurface.Create(new SKImageInfo((Columns * (Width + Gap)) - Gap, (Rows * (Height + Gap)) - Gap));
        sheet.Canvas.Clear(SKColors.White);
        var step = 0;
        var (won, errors) = trial.Run(_ =>
        {
            // In a short stretch Spread can repeat a step, so one step may fill several cells.
            // Cells run row by row: cell 7 lands in column 1, row 2.
            foreach (var (cell, _) in chosen.Index().Where(frame => frame.Item == step))
            {
                using var frame = Painter.Snapshot(Width, Height);
                sheet.Canvas.DrawImage(frame, cell % Columns * (Width + Gap), cell / Columns * (Height + Gap), SKSamplingOptions.Default);
            }

            step++;
        });
        using var image = sheet.Snapshot();
        GameRig.Save(image, file);
        Console.WriteLine($"{(won ? "Won" : "Lost")} after {(playEnds - playBegins) * Time.FixedDelta:0.0} s of play: {file}");
        return Options.Report(errors);
    }

    /// <summary>
    /// Takes a point 0.7 of the way into each of count equal parts, rounded down: from 0 to 10 in 5
    /// gives 1, 3, 5, 7, 9.
    /// </summary>
    private static IEnumerable<int> Spread(int from, int to, int count) =>
        Enumerable.Range(0, count).Select(i => from + (int)((to - from) * (i + 0.7f) / count));
}
