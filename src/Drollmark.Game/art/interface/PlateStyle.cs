namespace Drollmark.Game.Art;

public enum PlateStyle
{
    /// <summary>Riveted tin, for popups and cards.</summary>
    Cream,
    White,
    Purple,

    /// <summary>A hollow in a cream plate.</summary>
    Inset,

    /// <summary>Smoked glass, behind light text over scenery.</summary>
    Dark,

    /// <summary>An entry of a list.</summary>
    Row,
}
