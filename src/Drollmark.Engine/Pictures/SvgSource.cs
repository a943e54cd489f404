/*
 * Turns chosen shapes of an SVG group into a Picture drawn about the group's own origin. Part uses
 * IsDrawn and IsPart to split a group into runs of shapes and child parts, TransformOf to place
 * it, and Render to draw each run. Render builds a small SVG page of its own from copies of the
 * shapes, their inherited attributes and whatever DefinitionsFor finds they refer to.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;

namespace Drollmark.Engine;

/// <summary>Cuts some shapes out of an SVG document, with the styles they inherit and the definitions they use, and renders them.</summary>
internal sealed partial class SvgSource(XElement svg)
{
    // The renderer clips to the page, so the pivot is moved to the middle of a very large one.
    private const int Margin = 16384;

    private static readonly HashSet<string> Shapes = ["g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use"];
    /// <summary>
    /// Part reads the place and the hidden mark of a group itself, so they must not be drawn into
    /// its picture too.
    /// </summary>
    private static readonly HashSet<string> NotInherited = ["id", "transform", "display", "width", "height", "viewBox", "version"];
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// A lookup accepts elements without an id or with a repeated one, and gives an empty sequence
    /// for an unknown id.
    /// </summary>
    private readonly ILookup<string?, XElement> byId = svg.Descendants().ToLookup(element => (string?)element.Attribute("id"));

    public static bool IsDrawn(XElement element) => Shapes.Contains(element.Name.LocalName);

    public static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    public static Matrix3x2 TransformOf(XElement element)
    {
        var total = Matrix3x2.Identity;
        foreach (Match call in TransformCall().Matches((string?)element.Attribute("transform") ?? ""))
        {
            // The invariant culture keeps the point as the decimal mark whatever the system's
            // language.
            var numbers = Number().Matches(call.Groups[2].Value).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture));
            var step = (call.Groups[1].Value, numbers.ToArray()) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(angle * Maths.DegToRad),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(angle * Maths.DegToRad, new Vector2(x, y)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new InvalidDataException($"A part cannot be placed with '{call.Value}'"),
            };
            // SVG applies the rightmost call first, and these matrices apply their left factor
            // first. With "translate(10 0) scale(2)", x = 1 becomes 2 and then 12.
            total = step * total;
        }

        return total;
    }

    public Picture Render(XElement group, IEnumerable<XElement> shapes)
    {
        object content = shapes.Select(shape => new XElement(shape)).ToList();
        // Goes from the group outwards, so nearer levels end up innermost and their styles win
        // over those further out.
        foreach (var level in group.AncestorsAndSelf())
        {
            var inherited = level.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration && !NotInherited.Contains(attribute.Name.LocalName));
            content = new XElement(Svg + "g", inherited, content);
        }

        // The shapes are shifted by the margin to the middle of the page, so art at negative
        // coordinates is not clipped; the recording below shifts them back.
        var page = new XElement(
            Svg + "svg",
            new XAttribute("width", 2 * Margin),
            new XAttribute("height", 2 * Margin),
            new XElement(Svg + "defs", DefinitionsFor((XElement)content), svg.Descendants(Svg + "style")),
            new XElement(Svg + "g", new XAttribute("transform", $"translate({Margin} {Margin})"), content));
        using var renderer = new SKSvg();
        var rendered = renderer.FromSvg(page.ToString(SaveOptions.DisableFormatting));
        // Record runs this before it returns, so the playback is over when the renderer is
        // disposed. Without a rendered result the picture stays empty.
        return Picture.Record(canvas =>
        {
            canvas.Translate(-Margin, -Margin);
            rendered?.Playback(canvas);
        });
    }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformCall();

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)(e[-+]?\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// Gives "sky" for both href="#sky" and fill="url(#sky)", and null for an attribute without a
    /// reference.
    /// </summary>
    private static string? ReferenceIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : attribute.Value.Split("url(#") is [_, var rest, ..] ? rest.Split(')')[0]
        : null;

    private List<XElement> DefinitionsFor(XElement content)
    {
        List<XElement> needed = [content];
        var present = content.Descendants().Select(element => (string?)element.Attribute("id")).ToHashSet();
        // The list grows while it is walked, so a definition that refers to another brings that in
        // too.
        for (var i = 0; i < needed.Count; i++)
        {
            // Adding to the set fails for an id already in the content or already fetched, so
            // nothing is copied twice and circular references come to an end.
            foreach (var id in needed[i].DescendantsAndSelf().Attributes().Select(ReferenceIn).OfType<string>().Where(present.Add))
                needed.Add(byId[id].FirstOrDefault() ?? throw new InvalidDataException($"A drawing refers to '#{id}', which it does not have"));
        }

        // The first entry is the content itself, which the page holds outside its definitions.
        return needed[1..];
    }
}
