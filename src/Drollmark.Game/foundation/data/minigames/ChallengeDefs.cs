namespace Drollmark.Game.Foundation;

/// <summary>The challenges. No mode offers them, so <see cref="Defs"/> does not load this table.</summary>
public sealed class ChallengeDefs : BaseDefs
{
    public readonly Dictionary<string, ChallengeDef> defs = [];

    public ChallengeDef? Get(string id) => defs.GetValueOrDefault(id);

    public void Init()
    {
        Init("challenges");
        Parse("Defs/Challenges", row =>
        {
            if (!defs.TryAdd(row.id, new ChallengeDef(row)))
                Log.Error($"duplicate challenge id '{row.id}'");
        });
    }
}
