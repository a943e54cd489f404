/*
 * Holds a card id, taken from the column after the list id when built from a row.
 */
namespace Drollmark.Game.Foundation;

public sealed class CardReward(string cardId, string? id = null) : Reward(id)
{
    public readonly string cardId = cardId;

    public CardReward(CSVParser.CSVRow row)
        : this(row.Text(kOffset), row.id)
    {
    }
}
