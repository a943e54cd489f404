namespace Drollmark.Game.Progression;

internal static class OverworldText
{
    /// <summary>A text of the overworld table in the player's language.</summary>
    public static string Get(string id, params object?[] args) => LocManager.Instance?.Get(LocManager.Categories.Overworld, id, args) ?? id;
}
