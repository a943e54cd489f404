/*
 * Loads the cards and keeps them by id, by set and in the order they were added, then builds the
 * card book's config from a second file.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The collectible cards.</summary>
public sealed class CardDefs : BaseDefs
{
    public readonly Dictionary<string, CardDef> defs = [];
    public readonly Dictionary<CardSetType, List<CardDef>> defsBySetType = [];
    public readonly List<CardDef> defsList = [];

    public CardConfigDef config { get; private set; } = null!;

    public CardDef? Get(string id) => defs.GetValueOrDefault(id);

    internal void Init()
    {
        Init("cards");
        Parse("Defs/Cards/Cards", row => Add(new CardDef(row)));
        Log.Info("Creating config");
        config = new CardConfigDef(ParseConfig("Defs/Cards/Config", "Failed to find card config key"));
        Log.Info("Config created");
    }

    private void Add(CardDef def)
    {
        // The first card with an id wins; returning here keeps a later one out of the list and its
        // set as well.
        if (!defs.TryAdd(def.id, def))
        {
            Log.Warning($"duplicate card id {def.id}");
            return;
        }

        defsList.Add(def);
        defsBySetType.GetOrAdd(def.setType).Add(def);
    }
}
