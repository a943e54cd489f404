namespace Drollmark.Engine;

/// <summary>Two or more colours, evenly spaced from 0 to 1.</summary>
public sealed class Gradient(params Colour[] colours)
{
    public Colour Evaluate(float t)
    {
        var place = Maths.Clamp01(t) * (colours.Length - 1);
        var index = Math.Min((int)place, colours.Length - 2);
        return Colour.Lerp(colours[index], colours[index + 1], place - index);
    }
}
