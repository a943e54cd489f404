/*
 * Looks up sounds by id and makes them on demand. The files are read and split into blocks once,
 * when the class is first used; Find then has Make parse a recipe and keeps the resulting Sound
 * for later calls. Rendering is left to a callback given to the Sound.
 */
using System.Collections.Concurrent;

namespace Drollmark.Game.Art;

/// <summary>Every sound in every shipped .sounds file, by id. Tunes are in the category "Music" and the rest in "Effects".</summary>
public static class SoundBank
{
    private const string Extension = ".sounds";

    /// <summary>
    /// Ids must be unique across all the files, because ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<string, List<string[]>> Blocks = ContentFiles.PathsOf(Extension)
        .SelectMany(path => RecipeReader.Blocks(File.ReadAllText(ContentFiles.Find(path, Extension)!)))
        .ToDictionary();

    private static readonly ConcurrentDictionary<string, Sound> Sounds = new();

    public static IEnumerable<string> Ids => Blocks.Keys;

    public static Sound? Find(string id) => Blocks.ContainsKey(id) ? Sounds.GetOrAdd(id, Make) : null;

    private static Sound Make(string id)
    {
        var recipe = RecipeOf(id);
        return new Sound(id, recipe.Tempo is null ? "Effects" : "Music", recipe.Seconds, recipe.LoopSeconds is not null, () => Synthesiser.Render(recipe));
    }

    private static Recipe RecipeOf(string id)
    {
        try
        {
            // Passing this method as the finder resolves "from=" recursively. A failure in a
            // source is not wrapped again, so the message names the recipe at fault.
            return RecipeReader.Read(Blocks[id], RecipeOf);
        }
        catch (Exception fault) when (fault is FormatException or KeyNotFoundException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"The recipe of the sound '{id}' cannot be read: {fault.Message}", fault);
        }
    }
}
