namespace Drollmark.Game.GameFlow;

/// <summary>Finds the objects that were below it at its creation by name, at any depth.</summary>
public sealed class BakedTransforms : Component
{
    private List<(string Name, SceneObject Object)> entries = [];

    public int count => entries.Count;

    public void FindAll() => entries = [.. Owner.Descendants().Select(part => (part.Name, part))];

    public SceneObject? Get(string name) => entries.Find(entry => entry.Name == name).Object;

    protected override void OnCreate() => FindAll();
}
