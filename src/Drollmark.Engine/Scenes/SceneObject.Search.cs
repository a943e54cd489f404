/*
 * Looks up components and objects by walking the `children` and `components` lists afresh on each
 * call. Downward searches go by each child's own `IsActive`, not by its ancestors' state, and
 * don't test the object they start from. Components already marked destroyed are passed over even
 * while still listed.
 */
namespace Drollmark.Engine;

// Finding components and objects. T may be an interface; searches go depth first and include the object itself.
public sealed partial class SceneObject
{
    /// <summary>The descendant at a path of names such as "cow/head", which must exist.</summary>
    public SceneObject this[string path] => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no '{path}'");

    /// <summary>
    /// Names start below this object and match exactly, case included. Only the first child of each
    /// name is followed: with two children "cow", where just the second has a "head", "cow/head"
    /// gives null.
    /// </summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
            found = found?.ChildNamed(path.AsSpan(range));
        return found;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted && !component.IsDestroyed)
                return wanted;
        }

        return null;
    }

    /// <summary>The component, which must exist.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}");

    /// <summary>
    /// A component of a derived type also counts as present, so nothing is added beside it.
    /// </summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            // An inactive child hides its whole subtree, even objects in it whose own switch is
            // on.
            if (includeInactive || children[i].IsActive)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>
    /// The list is the caller's own, so `DestroyNow` can go through it while components leave the
    /// tree.
    /// </summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Every object below this one, active or not.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>True also for the object itself.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    /// <summary>
    /// One list is passed down the recursion, so an object's components come before those of its
    /// children.
    /// </summary>
    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T wanted && !component.IsDestroyed)
                found.Add(wanted);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
