namespace Drollmark.Game.Foundation;

/// <summary>Collect a number of cards.</summary>
public sealed class CardAchievementDef(CSVParser.CSVRow row) : AchievementDef(row)
{
    public readonly int count = row.IntOrZero(kOffset);
    public readonly bool reqUnlock = row.Bool(kOffset + 1);

    /// <summary><see cref="CardSetType.None"/> means any set. An empty cell means the first set, not any.</summary>
    public readonly CardSetType reqSet = row.Enum<CardSetType>(kOffset + 2);

    public readonly List<CardDef?> uniqueIds = Helpers.ResolveIds(
        row.List(kOffset + 3), Defs.cards.Get, entry => $"failed to find card id '{entry}' in achievement def '{row.id}'");

    public override AchievementConditionType GetConditionType() => AchievementConditionType.Card;
}
