/*
 * Holds the shared colours as read-only static fields, each built once by Colour.Hex from its
 * literal. Drawing code reads them by name, as ToyArm does with Steel for its hose and Ink for the
 * outline, so a changed value recolours whatever uses that field.
 */
namespace Drollmark.Game.Art;

/// <summary>The game's twelve colours. Everything else is a tint of one of them.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x2b2140);
    public static readonly Colour Cream = Colour.Hex(0xfff4dc);
    public static readonly Colour Silver = Colour.Hex(0xcfd8e3);
    public static readonly Colour Steel = Colour.Hex(0x8f9db3);
    public static readonly Colour Gold = Colour.Hex(0xf5b83d);
    public static readonly Colour Orange = Colour.Hex(0xf0883a);
    public static readonly Colour Red = Colour.Hex(0xe4523f);
    public static readonly Colour Pink = Colour.Hex(0xf08fa8);
    public static readonly Colour Purple = Colour.Hex(0x7a5ba6);
    public static readonly Colour Sky = Colour.Hex(0x7cc6e8);
    public static readonly Colour Teal = Colour.Hex(0x2fa7a0);
    public static readonly Colour Green = Colour.Hex(0x63b35c);
}
