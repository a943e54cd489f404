namespace Drollmark.Engine;

/// <summary>How a picture is recoloured: multiplied by a tint, opacity included, or with a flash, painted over.</summary>
internal readonly record struct Wash(Colour Tint, Colour Flash)
{
    public bool IsRecoloured => Tint.WithAlpha(1) != Colour.White || Flash.A > 0;

    public bool IsPlain => !IsRecoloured && Tint.A > 0.998f;

    /// <summary>What a premultiplied pixel is multiplied by.</summary>
    public Colour Factor => Scaled(Flash.A > 0 ? Colour.White : Tint, (1 - Flash.A) * Tint.A).WithAlpha(Tint.A);

    /// <summary>What is then added for each unit of the pixel's alpha.</summary>
    public Colour Addition => Scaled(Flash, Flash.A * Tint.A);

    private static Colour Scaled(Colour colour, float by) => new(colour.R * by, colour.G * by, colour.B * by, 0);
}
