/*
 * Gives the values that the third cell of a character row parses to.
 */
namespace Drollmark.Game.Foundation;

public enum CharacterThemeType
{
    None,
    Default,
    SuperHero,
}
