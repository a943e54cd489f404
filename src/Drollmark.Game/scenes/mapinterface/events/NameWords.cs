namespace Drollmark.Game;

/// <summary>The words of the names that a player picks for the events: toy-box words that join into a name of at most 16 letters.</summary>
internal static class NameWords
{
    public static readonly string[] First =
        ["Tin", "Brass", "Rusty", "Jolly", "Plucky", "Dizzy", "Zippy", "Wobbly", "Sunny", "Tiny", "Clever", "Lucky", "Speedy", "Merry"];

    public static readonly string[] Second =
        ["Kettle", "Cog", "Spring", "Toaster", "Teacup", "Whistle", "Spoon", "Bolt", "Button", "Thimble", "Lantern", "Drum", "Gear", "Key"];

    /// <summary>No pair of the words above makes one of these, but a name kept from before might.</summary>
    public static readonly string[] Filtered = ["admin", "moderator"];
}
