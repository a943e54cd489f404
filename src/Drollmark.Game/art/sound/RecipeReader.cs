/*
 * Turns the text of .sounds files into recipes in two steps. Blocks gathers the lines under their
 * headings, and Read makes one block into notes, first asking find for the recipe it builds on, if
 * it names one. A sound lists strokes timed in seconds, while a tune lists steps of a score; both
 * get frequencies from Pitch.
 */
using System.Globalization;

namespace Drollmark.Game.Art;

/// <summary>Reads the blocks of a .sounds file; shared.sounds explains the notation.</summary>
internal static class RecipeReader
{
    private const float EffectLevel = 0.5f;
    private const float TuneLevel = 0.4f;
    private const float DrumLength = 0.11f;

    /// <summary>The blocks of a file by sound id, each as its lines split into words.</summary>
    public static IEnumerable<(string Id, List<string[]> Lines)> Blocks(string text)
    {
        List<(string Id, List<string[]> Lines)> blocks = [];
        foreach (var line in text.Split('\n').Where(line => !line.TrimStart().StartsWith('#')))
        {
            var words = line.Split([' ', '|', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words is ["sound" or "tune", var id, ..])
                blocks.Add((id, []));
            // The heading is stored too, as the first line of its own block, where Read looks for
            // the options. A heading must therefore come before any other words.
            if (words.Length > 0)
                blocks[^1].Lines.Add(words);
        }

        return blocks;
    }

    /// <param name="block">A heading and the lines under it.</param>
    /// <param name="find">Gives the recipe that a "from=" names.</param>
    public static Recipe Read(List<string[]> block, Func<string, Recipe> find)
    {
        var heading = block[0];
        var source = Word(heading, "from") is { } id ? find(id) : null;
        var tempo = Option(heading, "bpm") ?? source?.Tempo;
        // The ratio of tempos wins over "stretch=", which counts only when there is no such ratio.
        // Going from 120 to 60 beats a minute gives 2, so copied starts and lengths double.
        var stretch = (source?.Tempo / tempo) ?? Option(heading, "stretch") ?? 1;
        List<Note> notes = [.. source?.Notes.Select(note => note.Changed(Option(heading, "transpose") ?? 0, stretch)) ?? []];
        var loop = Option(heading, "loop") ?? source?.LoopSeconds * stretch;
        // A step is half a beat, 0.25 seconds at 120 beats a minute. An inherited loop also fixes
        // the length that the added voices must fill.
        if (heading[0] == "tune")
            loop = ReadScore(block[1..], 30 / tempo!.Value, loop, notes);
        else
            notes.AddRange(block[1..].SelectMany(ReadStrokes));
        return new Recipe(notes, Option(heading, "level") ?? source?.Level ?? (tempo is null ? EffectLevel : TuneLevel), loop, tempo);
    }

    private static IEnumerable<Note> ReadStrokes(string[] line)
    {
        var (volume, wobble) = (Option(line, "vol") ?? 1, Option(line, "wobble") ?? 0);
        var note = new Note(Instrument.ByName[line[1]], Number(line[0]), Number(line[3]), [.. line[2].Split('>').Select(Pitch)], volume, wobble);
        for (var i = 0; i < (Option(line, "times") ?? 1); i++)
        {
            // With times=3 every=0.2 climb=2 fade=0.5, the strokes start 0, 0.2 and 0.4 seconds
            // after the first, rise by 0, 2 and 4 semitones, and have 1, 0.5 and 0.25 of the
            // volume.
            yield return note.Changed(i * (Option(line, "climb") ?? 0), 1) with
            {
                Start = note.Start + (i * (Option(line, "every") ?? note.Length)),
                Volume = volume * MathF.Pow(Option(line, "fade") ?? 1, i),
            };
        }
    }

    /// <summary>Adds the voices' notes, repeating short voices, and returns the tune's length.</summary>
    private static float ReadScore(List<string[]> lines, float step, float? seconds, List<Note> notes)
    {
        // Lines that begin with the same instrument and volume words are joined, in order, into
        // one voice.
        var voices = lines.GroupBy(line => (Instrument: line[0], Volume: line[1]), line => line[2..])
            .Select(voice => (Instrument: Instrument.ByName[voice.Key.Instrument], Volume: Number(voice.Key.Volume), Steps: voice.SelectMany(bar => bar).ToList()))
            .ToList();
        var length = seconds is { } given ? Maths.RoundToInt(given / step) : voices.Max(voice => voice.Steps.Count);
        foreach (var (instrument, volume, steps) in voices)
        {
            // A voice must repeat a whole number of times: 16 steps fit a tune of 64, but 12 do
            // not.
            if (length % steps.Count != 0)
                throw new FormatException($"A voice of {steps.Count} steps does not fit a tune of {length}");
            for (var i = 0; i < length; i++)
            {
                var word = steps[i % steps.Count];
                // Dashes prolong the note before them, so "C4 - - ." is held for 3 steps. The
                // count stops at the voice's last step and does not run on into its repeat.
                var held = 1 + steps.Skip((i % steps.Count) + 1).TakeWhile(next => next == "-").Count();
                var rings = char.IsDigit(word[0]) ? DrumLength : Math.Max(held * step * 0.9f, instrument.RingsFor);
                if (word is not ("." or "-"))
                    notes.AddRange(word.Split('+').Select(pitch => new Note(instrument, i * step, rings, [Pitch(pitch)], volume)));
            }
        }

        return length * step;
    }

    private static float Pitch(string word)
    {
        if (char.IsDigit(word[0]))
            return Number(word);
        var semitone = "C.D.EF.G.A.B".IndexOf(word[0]) is >= 0 and var letter ? letter : throw new FormatException($"'{word}' is not a pitch");
        // The index in the string is the number of semitones above C, and A is at 9. So A4 gives 0
        // and 440 Hz, and C#5 gives 0 + 1 + 12 - 9 = 4, about 554 Hz.
        var fromA4 = semitone + word[1] switch { '#' => 1, 'b' => -1, _ => 0 } + (12 * (word[^1] - '4')) - 9;
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }

    private static string? Word(string[] line, string name) => line.FirstOrDefault(word => word.StartsWith(name + "=", StringComparison.Ordinal))?.Split('=')[1];

    private static float? Option(string[] line, string name) => Word(line, name) is { } word ? Number(word) : null;

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
