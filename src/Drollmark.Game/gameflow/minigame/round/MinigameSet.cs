namespace MZ.Minigame;

public enum MinigameOrder
{
    WeightedRandom,
    Sequential,
}

/// <summary>The minigames that a round draws from.</summary>
public sealed class MinigameSet(params IEnumerable<MinigameDef> minigames)
{
    public List<MinigameDef> minigames = [.. minigames];
    public MinigameOrder order;
}
