/*
 * Loads the life styles of the between-minigame screen, keeping the first row for each id and
 * logging later ones.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The definitions that belong to no other table.</summary>
public sealed class MiscDefs : BaseDefs
{
    /// <summary>
    /// Ordered, so that walking it follows the table's rows.
    /// </summary>
    public readonly OrderedDictionary<string, InterstitialLifeDef> interstitialLifeDefs = [];
    public readonly MiscConfigDef config = new();

    public InterstitialLifeDef? GetInterstitialLife(string id) => interstitialLifeDefs.GetValueOrDefault(id);

    internal void Init()
    {
        Init("misc");
        Parse("Defs/Misc/InterstitialLives", row =>
        {
            // The definition is built before the id is checked, so a malformed cell throws even in
            // a duplicate row.
            if (!interstitialLifeDefs.TryAdd(row.id, new InterstitialLifeDef(row)))
                Log.Warning($"duplicate interstitial life path/id {row.id}");
        });
        ParseKeyValues("Defs/Misc/Config");
    }
}
