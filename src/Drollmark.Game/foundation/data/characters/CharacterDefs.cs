/*
 * Loads the character table and its settings, then derives a count and a score order from the rows
 * that Add accepted, which is why both steps come after the parse in Init.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The characters.</summary>
public sealed class CharacterDefs : BaseDefs
{
    public readonly Dictionary<string, CharacterDef> defs = [];

    /// <summary>The characters that a score unlocks, cheapest first.</summary>
    public readonly List<CharacterDef> defsByUnlockScore = [];
    public readonly List<CharacterDef> defsList = [];

    public int numTotalUnlockable { get; private set; }

    public CharacterConfigDef config { get; private set; } = null!;

    public CharacterDef? Get(string id) => defs.GetValueOrDefault(id);

    internal void Init()
    {
        Init("characters");
        Parse("Defs/Characters/Characters", row => Add(new CharacterDef(row)));
        config = new CharacterConfigDef(ParseConfig("Defs/Characters/Config", "Failed to find character config key"));
        numTotalUnlockable = defsList.Count(def => def.unlockable);
        // OrderBy is stable, so characters with equal scores keep their table order.
        defsByUnlockScore.AddRange(defsList.Where(def => def.IsScoreUnlockable()).OrderBy(def => def.GetUnlockScore()));
    }

    private void Add(CharacterDef def)
    {
        // The first row with an id wins; a later one enters neither collection, which keeps the
        // dictionary and the list in step.
        if (defs.TryAdd(def.id, def))
            defsList.Add(def);
        else
            Log.Warning($"duplicate character id {def.id}");
    }
}
