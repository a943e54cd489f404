namespace Drollmark.Engine;

/// <summary>Loads and unloads scenes. Requests are carried out early in the next step, in the order they were made.</summary>
public static class Scenes
{
    private static readonly AppStatic<State> Own = new(() => new State());

    /// <summary>Raised after the scene's creation hooks, before its first frame.</summary>
    public static event Action<Scene, SceneLoadMode>? Loaded
    {
        add => Own.Value.Loaded += value;
        remove => Own.Value.Loaded -= value;
    }

    public static event Action<Scene>? Unloaded
    {
        add => Own.Value.Unloaded += value;
        remove => Own.Value.Unloaded -= value;
    }

    /// <summary>The scene that receives objects made without a parent.</summary>
    public static Scene Active
    {
        get => Own.Value.Active;
        set => Own.Value.Active = value;
    }

    /// <summary>The loaded scenes, after the one that holds the objects kept across scenes.</summary>
    public static IReadOnlyList<Scene> All => Own.Value.All;

    /// <summary>The scene of the objects that are kept across scenes.</summary>
    public static Scene Lasting => All[0];

    public static Scene? Get(string name) => Own.Value.All.Find(scene => scene.Name == name);

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Alone) => Own.Value.Requests.Enqueue(() => LoadNow(name, mode));

    /// <summary>
    /// Builds a scene ahead, asleep and out of sight, so that loading it later only wakes it: nothing in it runs or draws until then. It is
    /// let go when another scene is loaded alone, since what its template read may no longer hold.
    /// </summary>
    public static void Prepare(string name) => Own.Value.Requests.Enqueue(() => PrepareNow(name));

    /// <summary>The scene of that name that is built and waiting to be loaded, if any.</summary>
    public static Scene? GetPrepared(string name) => Own.Value.Prepared.Find(scene => scene.Name == name);

    public static void Unload(string name) => Own.Value.Requests.Enqueue(() =>
    {
        if (Get(name) is { } scene)
            UnloadNow(scene);
    });

    /// <summary>The first such component in any scene. It walks every object, so keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => All.Select(scene => scene.Root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. All.SelectMany(scene => scene.Root.GetAllInChildren<T>(includeInactive))];

    internal static void ApplyRequests()
    {
        var requests = Own.Value.Requests;
        for (var due = requests.Count; due > 0; due--)
        {
            try
            {
                requests.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void DestroyAll()
    {
        Own.Value.Prepared.ForEach(scene => scene.Root.DestroyNow());
        Own.Value.Prepared.Clear();
        foreach (var scene in All.Reverse().ToList())
            scene.Root.DestroyNow();
    }

    private static void LoadNow(string name, SceneLoadMode mode)
    {
        var state = Own.Value;
        var prepared = GetPrepared(name);
        var build = prepared is null ? Resources.Load<Template>(SceneAttribute.Folder + name) : null;
        if (prepared is null && build is null)
            return;
        var replaced = mode == SceneLoadMode.Alone ? state.All.Skip(1).ToList() : [];
        foreach (var unused in state.Prepared.Where(scene => scene != prepared && mode == SceneLoadMode.Alone))
            unused.Root.DestroyNow();
        state.Prepared.RemoveAll(scene => scene == prepared || mode == SceneLoadMode.Alone);
        var scene = prepared ?? new Scene(name, dormant: true);
        replaced.ForEach(UnloadNow);
        state.All.Add(scene);

        // What the new scene's creation hooks make belongs to it, even while another scene stays the active one.
        var activeAfterwards = mode == SceneLoadMode.Alone ? scene : state.Active;
        state.Active = scene;
        build?.Invoke(scene.Root);
        scene.Root.Wake();
        state.Active = activeAfterwards;
        state.Loaded?.Invoke(scene, mode);
    }

    private static void PrepareNow(string name)
    {
        var state = Own.Value;
        if (GetPrepared(name) is not null || Resources.Load<Template>(SceneAttribute.Folder + name) is not { } build)
            return;

        // Objects made without a parent belong to the scene being built, as they would while it loads.
        var scene = new Scene(name, dormant: true);
        var active = state.Active;
        state.Active = scene;
        try
        {
            build(scene.Root);
        }
        finally
        {
            state.Active = active;
        }

        state.Prepared.Add(scene);
    }

    private static void UnloadNow(Scene scene)
    {
        var state = Own.Value;
        scene.Root.DestroyNow();
        state.All.Remove(scene);
        if (state.Active == scene)
            state.Active = state.All[^1];
        state.Unloaded?.Invoke(scene);
    }

    private sealed class State
    {
        public State() => Active = All[^1];

        public List<Scene> All { get; } = [new("Lasting", dormant: false), new("Empty", dormant: false)];

        public Scene Active { get; set; }

        public Queue<Action> Requests { get; } = new();

        /// <summary>Scenes built ahead, asleep, outside <see cref="All"/>.</summary>
        public List<Scene> Prepared { get; } = [];

        public Action<Scene, SceneLoadMode>? Loaded { get; set; }

        public Action<Scene>? Unloaded { get; set; }
    }
}
