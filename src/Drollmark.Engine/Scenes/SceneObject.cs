namespace Drollmark.Engine;

/// <summary>A node of a scene's tree: a name, a place, children and components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private readonly bool isSceneRoot;

    // A dormant object is still being built: nothing in its tree runs yet.
    private bool dormant;

    /// <summary>Makes an empty object, under the active scene's root unless a parent is given.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent ?? Scenes.Active.Root, dormant: false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        isSceneRoot = parent is null;
        this.dormant = dormant;
        parent?.children.Add(this);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>A word by which rules recognise what they have hit.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31, for cameras and physics queries. New children start on their parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>Higher orders draw in front. Without one, an object draws with its nearest ancestor that has one.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Multiplies the opacity of everything drawn by this object and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Null only for the root of a scene.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; its ancestors may still keep it off.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts deactivations, so that a routine can tell that it was cut off.</summary>
    internal int TimesDeactivated { get; private set; }

    private bool ShouldBeActive => IsActive && !dormant && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? isSceneRoot);

    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>Adds a component. On a living object it is created at once, so set its fields in the initialiser.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or with null to the top of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent ?? Scenes.Active.Root;
        Parent.children.Add(this);
        Moved();
        if (keepWorldPlace)
            (Position, Rotation, LocalScale) = (position, rotation, scale / Parent.WorldScale);
        RefreshActivity();
    }

    /// <summary>Changes the object's place among its siblings. Later siblings draw in front.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Keeps the object when scenes change.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Lasting.Root);

    /// <summary>Destroys the object and its tree at the end of the step.</summary>
    public void Destroy() => App.Current.Components.Doom(DestroyNow);

    public void Destroy(float afterSeconds) =>
        App.Current.Scheduler.Start(null, Routine.Call(Wait.Seconds(afterSeconds), Destroy), survivesDeactivation: true);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    internal void Wake()
    {
        dormant = false;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its tree within this call. Prefer <see cref="Destroy()"/>.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.DestroyNow();
        MarkDestroyed();
        Parent?.children.Remove(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(child => child.MarkDestroyed());
    }

    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        // Hooks may switch other objects, so each call takes a list of its own.
        var spare = App.Current.SpareLists;
        var affected = spare.TryPop(out var list) ? list : [];
        SpreadActivity(affected);
        affected.ForEach(component => component.Create());
        affected.ForEach(component => component.Refresh());
        affected.Clear();
        spare.Push(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;
        IsActiveInHierarchy = ShouldBeActive;
        if (!IsActiveInHierarchy)
            TimesDeactivated++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
