namespace Drollmark.Engine;

/// <summary>A loaded scene. Its top-level objects are the children of <see cref="Root"/>.</summary>
public sealed class Scene
{
    internal Scene(string name, bool dormant) => Root = new SceneObject(name, null, dormant);

    public string Name => Root.Name;

    public SceneObject Root { get; }
}

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Alone,
    Additive,
}
