namespace Drollmark.Game.Art;

public static class Tethers
{
    /// <summary>An outlined rope, chain or hose that stays taut between two objects. Place it before whatever covers its ends.</summary>
    public static LineRenderer Tether(this SceneObject parent, SceneObject from, SceneObject to, Colour colour, float width = 0.07f)
    {
        var line = new LineRenderer { Colour = colour, Width = width, Outline = Palette.Ink, Points = { default, default } };
        return parent.AddChild("Tether").EachFrame(() => (line.Points[0], line.Points[1]) = (from.Position, to.Position)).Add(line);
    }
}
