using System.Xml.Linq;

namespace Drollmark.Engine;

/// <summary>
/// A named group of a drawing. Its shapes are drawn about its own origin, the pivot, and its transform attribute says where it stands in
/// its parent. Named groups directly inside it are parts that can move by themselves.
/// </summary>
public sealed class Part
{
    private readonly Lazy<Picture>? own;
    private readonly Lazy<Picture> whole;

    internal Part(SvgSource source, XElement group)
    {
        Id = (string?)group.Attribute("id") ?? "";
        IsHidden = (string?)group.Attribute("display") == "none";
        var place = SvgSource.TransformOf(group);
        var (xAxis, yAxis) = (new Vector2(place.M11, -place.M12), new Vector2(-place.M21, place.M22));
        Position = new Vector2(place.M31, -place.M32);
        Angle = yAxis.Angle - 90;
        Scale = new Vector2(xAxis.Length() * Maths.Sign(place.GetDeterminant()), yAxis.Length());

        // Shapes that come after a named group are drawn over it, so they become a nameless part of their own.
        List<Part> children = [];
        var rest = group.Elements().Where(SvgSource.IsDrawn).ToList();
        while (rest.Count > 0)
        {
            var shapes = rest.TakeWhile(element => !SvgSource.IsPart(element)).ToList();
            if (shapes.Count == 0)
                children.Add(new Part(source, rest[0]));
            else if (children.Count == 0)
                own = new(() => source.Render(group, shapes));
            else
                children.Add(new Part(new(() => source.Render(group, shapes))));
            rest.RemoveRange(0, Math.Max(shapes.Count, 1));
        }

        Children = children;
        whole = children.Count == 0 && own is not null ? own : new(() => source.Render(group, group.Elements().Where(SvgSource.IsDrawn)));
    }

    private Part(Lazy<Picture> shapes) => own = whole = shapes;

    public string Id { get; } = "";

    /// <summary>The id after its last dot: "cow.head" is the "head" of its parent.</summary>
    public string Name => Id[(Id.LastIndexOf('.') + 1)..];

    /// <summary>In art pixels from the parent's pivot, with y up.</summary>
    public Vector2 Position { get; }

    public float Angle { get; }

    public Vector2 Scale { get; } = Vector2.One;

    /// <summary>Marked display="none" in the file.</summary>
    public bool IsHidden { get; }

    public IReadOnlyList<Part> Children { get; } = [];

    /// <summary>The shapes behind all its child parts, if it has any such.</summary>
    public Picture? OwnPicture => own?.Value;

    /// <summary>The part with all that is in it, as one picture.</summary>
    public Picture Picture => whole.Value;

    public static implicit operator Picture(Part part) => part.Picture;

    /// <summary>Builds the part as a tree of objects with sprites, named and placed as in the file, 100 art pixels to the unit.</summary>
    public SceneObject Assemble(SceneObject parent)
    {
        var made = parent.AddChild(Name);
        (made.LocalXY, made.LocalAngle, made.LocalScale) = (Position / Sprite.StandardPixelsPerUnit, Angle, Scale.WithZ(1));
        made.SetActive(!IsHidden);
        AssembleOn(made);
        return made;
    }

    /// <summary>As <see cref="Assemble"/>, on an object that is already there and stays where it is.</summary>
    public SceneObject AssembleOn(SceneObject target)
    {
        if (OwnPicture is { } picture)
            target.Add(new Sprite { Picture = picture });
        foreach (var child in Children)
            child.Assemble(target);
        return target;
    }
}
