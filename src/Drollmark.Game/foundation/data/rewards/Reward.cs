namespace Drollmark.Game.Foundation;

/// <summary>Something that the player is given.</summary>
public abstract class Reward(string? id)
{
    /// <summary>The number of columns before a reward's own.</summary>
    public const int kOffset = 1;

    /// <summary>The reward list that it belongs to; null for a reward made in code.</summary>
    public readonly string? id = id;
}
