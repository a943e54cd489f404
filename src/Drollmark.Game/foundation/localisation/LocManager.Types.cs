namespace Drollmark.Game.Foundation;

public sealed partial class LocManager
{
    /// <summary>In the order of the tables' columns.</summary>
    public enum Languages
    {
        English,
        Japanese,
        Korean,
        Spanish,
        Portuguese,
        Count,
    }

    /// <summary>The tables.</summary>
    public enum Categories
    {
        None = -1,
        Overworld,
        Resources,
        Achievements,
        Count,
    }

    /// <summary>A row: an id and its text in each language.</summary>
    public sealed record LanguageStrings(string id, string[] Strings)
    {
        public bool hasId => id.Length > 0;

        public string English => Strings.Length > 0 ? Strings[0] : "";

        /// <summary>The language's cell, or the English one when the row is too short.</summary>
        public string In(Languages language) => Strings.IsValidIndex((int)language) ? Strings[(int)language] : English;
    }
}
