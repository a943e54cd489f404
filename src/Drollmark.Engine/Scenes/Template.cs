namespace Drollmark.Engine;

/// <summary>Builds a tree under an empty root. Nothing in the tree runs until the function has returned.</summary>
public delegate void Template(SceneObject root);

public static class Templates
{
    /// <summary>Builds a new copy under <paramref name="parent"/>, or in the active scene, and brings it to life.</summary>
    public static SceneObject Spawn(this Template template, SceneObject? parent = null) =>
        (parent ?? Scenes.Active.Root).Spawn(template.Method.Name, template);

    /// <summary>As above, with the copy already at a world position when it comes to life.</summary>
    public static SceneObject Spawn(this Template template, SceneObject? parent, Vector3 position) =>
        (parent ?? Scenes.Active.Root).Spawn(template.Method.Name, root =>
        {
            template(root);
            root.Position = position;
        });

    /// <summary>Builds a named child from a template and brings it to life, unless the parent is still being built.</summary>
    public static SceneObject Spawn(this SceneObject parent, string name, Template template)
    {
        var root = new SceneObject(name, parent, dormant: true);
        template(root);
        root.Wake();
        return root;
    }
}
