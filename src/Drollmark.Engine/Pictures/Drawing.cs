using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Drollmark.Engine;

/// <summary>An SVG file, read once for the whole process. Its groups with an id are its <see cref="Part"/>s.</summary>
public sealed class Drawing
{
    private static readonly ConcurrentDictionary<string, Lazy<Drawing>> Loaded = new();
    private static readonly Drawing Blank = Parse("", """<svg xmlns="http://www.w3.org/2000/svg"/>""");

    private readonly string path;
    private readonly Dictionary<string, Part> parts = [];

    private Drawing(string path, XElement svg)
    {
        this.path = path;
        Root = new Part(new SvgSource(svg), svg);
        Index(Root);
    }

    /// <summary>The whole sheet, with its pivot at the top left corner.</summary>
    public Part Root { get; }

    /// <summary>The part with an id, at any depth. An unknown id is a logged error and an empty part.</summary>
    public Part this[string id]
    {
        get
        {
            if (parts.TryGetValue(id, out var part))
                return part;
            Log.Error($"The drawing '{path}' has no part '{id}'");
            return Blank.Root;
        }
    }

    /// <summary>The file at a resource path. An unknown path is a logged error and an empty drawing.</summary>
    public static Drawing Load(string path)
    {
        if (ContentFiles.Find(path, ".svg") is { } file)
            return Loaded.GetOrAdd(path, _ => new Lazy<Drawing>(() => Parse(path, File.ReadAllText(file)))).Value;
        Log.Error($"Unknown drawing '{path}'");
        return Blank;
    }

    public static Drawing Parse(string name, string svg) => new(name, XElement.Parse(svg));

    public bool Has(string id) => parts.ContainsKey(id);

    private void Index(Part parent)
    {
        foreach (var part in parent.Children.Where(part => part.Id != ""))
        {
            if (!parts.TryAdd(part.Id, part))
                throw new InvalidDataException($"The drawing '{path}' has two parts called '{part.Id}'");
            Index(part);
        }
    }
}
