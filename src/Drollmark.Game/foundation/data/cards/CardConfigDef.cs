namespace Drollmark.Game.Foundation;

/// <summary>The order of the card book's pages, and the page that it opens at.</summary>
public sealed class CardConfigDef(ConfigValues values)
{
    public readonly List<CardSetType> setOrder =
        values.Get("set_order", text => text?.Split('&').Select(Helpers.ParseEnum<CardSetType>).ToList() ?? []);

    public readonly CardSetType startSetType = values.Get("start_set_type", Helpers.ParseEnum<CardSetType>);
}
