namespace Drollmark.Game.Art;

/// <summary>A button's colour. Orange starts play, green agrees, red refuses or leaves, purple shows an advert.</summary>
public enum Hue
{
    Orange,
    Green,
    Red,
    Teal,
    Purple,
    Sky,
    Gold,
    Steel,
    Cream,
}
