/*
 * Calls hooks only on components whose types override them, and puts off removals until
 * DestroyDoomed. Components enter the lists when created, and queue for a first frame when they
 * start running without having had one. Destroyed ones stay listed until the sweep, so no list
 * shrinks while Run is walking it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Drollmark.Engine;

/// <summary>The created components, listed by the hooks that they override and in order of creation.</summary>
internal sealed class ComponentLists
{
    /// <summary>
    /// Indexed by the value of Hook, so the order must match that enum and the names must match
    /// Component's methods.
    /// </summary>
    private static readonly string[] MethodOfHook =
        ["OnFixedStep", "OnFrame", "OnAnimate", "OnLateFrame", "OnLayout", "OnFocusChanged", "OnQuit"];

    private static readonly ConcurrentDictionary<Type, Hook[]> HooksOfType = new();

    private readonly List<Component>[] lists = [.. MethodOfHook.Select(_ => new List<Component>())];
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly Queue<Action> doomed = new();
    private bool hasDestroyed;

    public void Add(Component component)
    {
        foreach (var hook in HooksOfType.GetOrAdd(component.GetType(), FindHooks))
            lists[(int)hook].Add(component);
    }

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    public void NoteDestroyed() => hasDestroyed = true;

    public void Doom(Action destroy) => doomed.Enqueue(destroy);

    public void RunFirstFrames()
    {
        // Count is read on each turn, so a component enabled by another's first frame gets its own
        // in this pass.
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
            awaitingFirstFrame[i].RunFirstFrame();
        awaitingFirstFrame.Clear();
    }

    public void Run(Hook hook)
    {
        var list = lists[(int)hook];
        for (var i = 0; i < list.Count; i++)
            list[i].Run(hook);
    }

    public void DestroyDoomed()
    {
        // Removals requested by a destroy hook are carried out in this same loop.
        while (doomed.TryDequeue(out var destroy))
            destroy();
        if (!hasDestroyed)
            return;
        hasDestroyed = false;
        foreach (var list in lists)
            list.RemoveAll(component => component.IsDestroyed);
    }

    private static Hook[] FindHooks(Type type)
    {
        // Overrides inherited from an intermediate base class count too.
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return [.. Enum.GetValues<Hook>().Where(hook => overridden.Contains(MethodOfHook[(int)hook]))];
    }
}
