namespace Drollmark.Engine;

/// <summary>A line through points, with round ends. Widths are in the units of the points.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world, or in the object's own space.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.06f;

    public Colour Colour { get; set; } = Colour.White;

    public Colour Outline { get; set; }

    /// <summary>Added on each side.</summary>
    public float OutlineWidth { get; set; } = 0.04f;

    /// <summary>The lengths of a dash and of the gap after it; zero for an unbroken line.</summary>
    public Vector2 Dash { get; set; }

    /// <summary>Flat ends instead of round, as for the sleepers of a track.</summary>
    public bool HasFlatEnds { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var local = Points.Select(point => UsesWorldSpace ? Owner.ToLocal(point).XY : point.XY).DefaultIfEmpty().ToList();
            return Rect.Between(local.Aggregate(Vector2.Min), local.Aggregate(Vector2.Max));
        }
    }

    internal override void Draw(Brush brush)
    {
        if (Points.Count < 2)
            return;
        if (UsesWorldSpace)
            brush.UseWorldSpace(Points[0].Z);
        brush.Draw(this);
    }
}
