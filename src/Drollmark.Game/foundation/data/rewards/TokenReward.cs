/*
 * Holds a token count; a row's count must be a whole number, as an empty cell throws.
 */
namespace Drollmark.Game.Foundation;

public sealed class TokenReward(int numTokens, string? id = null) : Reward(id)
{
    public readonly int numTokens = numTokens;

    public TokenReward(CSVParser.CSVRow row)
        : this(row.Int(kOffset), row.id)
    {
    }
}
