/*
 * Loads the minigames and the themes from two tables, and indexes the minigames both by id and by
 * theme. Rows go through the builders of MinigameDef and MinigameTypeDef, which return null for
 * rows to be skipped. In either table the first row with a given key is kept and a later one is
 * only logged.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The minigames and their themes.</summary>
public sealed class MinigameDefs : BaseDefs
{
    public readonly Dictionary<string, MinigameDef> defs = [];
    /// <summary>
    /// A theme gets its list when its first minigame is added, so a theme without minigames has no
    /// key here.
    /// </summary>
    public readonly Dictionary<MinigameType, List<MinigameDef>> defLists = [];
    public readonly Dictionary<MinigameType, MinigameTypeDef> typeDefs = [];

    public MinigameDef? Get(string? id) => id is null ? null : defs.GetValueOrDefault(id);

    /// <summary>The table's own list of a theme, in file order. Copy it before changing it.</summary>
    public List<MinigameDef> GetMinigames(MinigameType type) => defLists.GetValueOrDefault(type) ?? [];

    public MinigameTypeDef? GetType(MinigameType type) => typeDefs.GetValueOrDefault(type);

    internal void Init()
    {
        Init("minigames");
        Parse("Defs/Minigames", AddMinigame);
        Parse("Defs/MinigameTypes", AddType);
    }

    private void AddMinigame(CSVParser.CSVRow row)
    {
        if (MinigameDef.TryBuildMiniGameDef(row.data) is not { } def)
            return;

        // The theme's list grows only after the id was accepted, so both indexes hold the same
        // minigames.
        if (defs.TryAdd(def.id, def))
            defLists.GetOrAdd(def.type).Add(def);
        else
            Log.Error($"duplicate minigame id '{def.id}'");
    }

    private void AddType(CSVParser.CSVRow row)
    {
        // A null result needs no message here, since the builder logs an unknown theme name itself
        // and a row of one cell is skipped silently.
        if (MinigameTypeDef.TryBuildMiniGameTypeDef(row.data) is { } def && !typeDefs.TryAdd(def.type, def))
            Log.Error($"duplicate minigame type '{def.type}'");
    }
}
