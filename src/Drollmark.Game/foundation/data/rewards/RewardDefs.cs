namespace Drollmark.Game.Foundation;

/// <summary>Named lists of rewards. Rows that share an id make one list, tokens before cards.</summary>
public sealed class RewardDefs : BaseDefs
{
    public readonly Dictionary<string, List<Reward>> defs = [];

    public List<Reward>? Get(string id) => defs.GetValueOrDefault(id);

    internal void Init()
    {
        Init("rewards");
        Parse("Defs/TokenRewards", row => Add(row.id, new TokenReward(row)));
        Parse("Defs/CardRewards", row => Add(row.id, new CardReward(row)));
    }

    private void Add(string id, Reward reward) => defs.GetOrAdd(id).Add(reward);
}
