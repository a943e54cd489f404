namespace Drollmark.Game.Foundation;

/// <summary>A collectible card.</summary>
public sealed class CardDef(CSVParser.CSVRow row)
{
    public readonly string id = row.id;
    public readonly CharacterType character = row.Enum<CharacterType>(1);
    public readonly CardSetType setType = row.Enum<CardSetType>(2);
    public readonly string graphicResourcePath = row.Text(3);

    /// <summary>Its weight when a random card is drawn.</summary>
    public readonly float weight = row.Real(4);
    public readonly int tokenCost = row.Int(5);

    /// <summary>Rewarded adverts that unlock it. Above 0, this takes the place of the token cost.</summary>
    public readonly int adWatchCost = row.Int(6);
}
