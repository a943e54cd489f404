/*
 * Keeps listeners by event type and then by listen type, and delivers events to them. Dispatch
 * queues an event and delivers it to signal listeners straight away; Poll later delivers the queue
 * to poll listeners and empties it. Both go through Deliver, which walks a copy of the list and
 * removes listeners that have used up their calls. The copies come from a pool indexed by the
 * current nesting depth, which Poll and Dispatch share.
 */
namespace Drollmark.Game.Foundation;

/// <summary>An event bus. Signal listeners hear an event at once, poll listeners at the next poll.</summary>
public abstract partial class BaseObserver<T> : IBaseObserver
    where T : IEvent
{
    public const int kMaxDispatchDepth = 15;
    /// <summary>
    /// Integer division makes this 7, so seven deliveries may be nested and an eighth is dropped
    /// with a warning.
    /// </summary>
    private const int kMaxNesting = kMaxDispatchDepth / 2;

    private readonly Dictionary<Type, ListenerGroup> listeners = [];
    private readonly List<PollEvent> polledEvents = [];
    private readonly List<Listener>[] listenerDispatchPool = [.. Enumerable.Range(0, kMaxDispatchDepth).Select(_ => new List<Listener>())];
    private int listenerDispatchIndex;

    public delegate void OnEventF<in E>(E ev);

    public virtual Listener Listen<E>(object? caller, OnEventF<E> callback)
        where E : T => Listen(caller, ListenType.Poll, callback, -1);

    public virtual Listener ListenOnce<E>(object? caller, OnEventF<E> callback)
        where E : T => Listen(caller, ListenType.Poll, callback, 1);

    public virtual Listener ListenSignal<E>(object? caller, OnEventF<E> callback)
        where E : T => Listen(caller, ListenType.Signal, callback, -1);

    public virtual Listener? Listen(Type type, object? caller, OnEventF<T> callback) => Listen(type, caller, ListenType.Poll, callback, -1);

    /// <summary>
    /// Wraps the typed callback in one that takes T. The cast holds because events are looked up by
    /// the same typeof(E), and the result is not null because the constraint on E meets the type
    /// check.
    /// </summary>
    public virtual Listener Listen<E>(object? caller, ListenType listenType, OnEventF<E> callback, int maxInvokes)
        where E : T => Listen(typeof(E), caller, listenType, ev => callback((E)ev), maxInvokes)!;

    /// <summary>Registers a listener; a negative <paramref name="maxInvokes"/> means no limit.</summary>
    public virtual Listener? Listen(Type type, object? caller, ListenType listenType, OnEventF<T> callback, int maxInvokes)
    {
        if (!typeof(T).IsAssignableFrom(type))
        {
            Log.Error($"event type '{NameOf(type)}' must be derived from '{NameOf(typeof(T))}'");
            return null;
        }

        List<Listener> list = listeners.GetOrAdd(type).GetOrAdd(listenType);
        foreach (Listener other in list)
        {
            // A second listener of the same owner, event type and listen type is reported but
            // still added. Listeners without an owner are not compared.
            if (caller is not null && ReferenceEquals(other.caller, caller))
            {
                Log.Error($"You just added duplicate listeners of type {NameOf(type)} on caller type {caller.GetType().FullName}. "
                    + "Are you sure you didn't forget to destroy your listener?");
            }
        }

        var listener = new Listener(type, caller, callback, maxInvokes);
        list.Add(listener);
        return listener;
    }

    /// <summary>
    /// Matches owners by reference across all event and listen types, and returns how many
    /// listeners went.
    /// </summary>
    public virtual int RemoveAll(object target, bool force) => listeners.Values
        .SelectMany(group => group.Values)
        .Sum(list => list.RemoveAll(l => ReferenceEquals(l.caller, target) && (force || !l.cannotDestroy)));

    /// <summary>Delivers the queued events, newest first. Events raised meanwhile never reach poll listeners.</summary>
    public virtual void Poll()
    {
        try
        {
            // Counting down means that events queued by a callback land above i and are not
            // visited; the clearing below then discards them.
            for (int i = polledEvents.Count - 1; i >= 0; i--)
                Deliver(polledEvents[i], ListenType.Poll);
        }
        finally
        {
            // Otherwise a listener that throws would be handed the same event on every frame.
            polledEvents.Clear();
        }
    }

    public virtual void Dispatch<E>(E ev)
        where E : T
    {
        var queued = new PollEvent(typeof(E), ev);
        // Queued before the signal listeners run, so poll listeners still get the event if one of
        // those throws. The key is the static type E, so an event held in a variable of an
        // interface type reaches only listeners registered for that interface.
        polledEvents.Add(queued);
        Deliver(queued, ListenType.Signal);
    }

    public override string ToString() => string.Concat(
        from byEvent in listeners
        from byListenType in byEvent.Value
        let list = byListenType.Value
        where list.Count > 0
        select $"{NameOf(byEvent.Key)}: {list.Count} {byListenType.Key} listener(s) total - {TallyCallers(list)}\n");

    /// <summary>
    /// Gives nested events their bus's name as well, as in "GameObserver+MinigameComplete", the
    /// form that Observers.FindEventType takes.
    /// </summary>
    private static string NameOf(Type type) => type.DeclaringType is { } bus ? $"{bus.Name}+{type.Name}" : type.Name;

    /// <summary>
    /// Listeners without an owner are left out, so these tallies can add up to less than the total
    /// printed before them.
    /// </summary>
    private static string TallyCallers(List<Listener> list) => string.Concat(list
        .Select(l => l.caller is SceneObject o ? $"{o.Name} [SceneObject]" : l.caller?.GetType().FullName)
        .OfType<string>()
        .CountBy(name => name)
        .Select(tally => $"({tally.Key}: {tally.Value}) "));

    private void Deliver(PollEvent queued, ListenType listenType)
    {
        if (!listeners.TryGetValue(queued.type, out ListenerGroup? group) || !group.TryGetValue(listenType, out List<Listener>? live))
            return;

        // An event refused here is lost to these listeners for this delivery; the limit stops
        // events that keep raising one another from recursing without end.
        if (listenerDispatchIndex >= kMaxNesting)
        {
            Log.Warning("Max dispatch depth warning!");
            return;
        }

        // Callbacks may add and remove listeners, so a copy is walked.
        List<Listener> copy = listenerDispatchPool[listenerDispatchIndex++];
        // Each depth fills its own pooled list, so a nested delivery cannot disturb the one being
        // walked. A listener added meanwhile waits for a later delivery, and one removed meanwhile
        // is still called in this one.
        copy.AddRange(live);
        try
        {
            foreach (Listener listener in copy)
            {
                listener.Invoke(queued.ev);
                // Removal is from the live list, not the copy. A spent listener marked
                // cannotDestroy stays listed, but its Invoke does nothing.
                if (listener.IsSpent && !listener.cannotDestroy)
                    live.Remove(listener);
            }
        }
        finally
        {
            // Runs after an exception too; otherwise the depth would creep up to the limit and the
            // pooled list would keep old listeners.
            copy.Clear();
            listenerDispatchIndex--;
        }
    }

    private readonly record struct PollEvent(Type type, T ev);

    private sealed class ListenerGroup : Dictionary<ListenType, List<Listener>>;
}
