namespace Drollmark.Game.Foundation;

/// <summary>A station of the map. The names are written in tables and in saved keys.</summary>
public enum StationType
{
    Unknown,
    Extreme,
    Medieval,
    Outdoors,
    Rio,
    Track,
    Space,
    Water,
    Winter,
    School,

    /// <summary>The booth of the endless mode.</summary>
    VonkestOfTheVonk,
    Count,
}
