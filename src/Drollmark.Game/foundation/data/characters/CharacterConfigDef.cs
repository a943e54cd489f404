namespace Drollmark.Game.Foundation;

/// <summary>Lists of characters. An unknown id leaves null in its place, so that the other positions hold.</summary>
public sealed class CharacterConfigDef(ConfigValues values)
{
    /// <summary>The character that each number of an earlier version's save stands for.</summary>
    public readonly List<CharacterDef?> legacySaveIndices = Resolve(values.Get("legacy_save_indices"), "legacy save");
    public readonly List<CharacterDef?> defaultUnlocked = Resolve(values.Get("default_unlocked"), "default unlocked");

    private static List<CharacterDef?> Resolve(string? ids, string listName) =>
        Helpers.ResolveIds(ids?.Split('&') ?? [], Defs.characters.Get, id => $"failed to find {listName} id '{id}'");
}
