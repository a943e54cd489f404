namespace Drollmark.Game.GameFlow;

/// <summary>Turns the named signals of the <see cref="Animator"/> on its object into actions, while it is enabled.</summary>
public sealed class SpineAnimationEventRelay : Component
{
    /// <summary>Of two with the same name, the later counts.</summary>
    public NamedEvent[] namedEvents = [];

    private readonly Dictionary<string, NamedEvent> eventLookup = [];

    public void OnSkeletonAnimationEvent(string name)
    {
        if (eventLookup.TryGetValue(name, out NamedEvent? named))
            named.events?.Invoke();
        else
            Log.Warning($"No event with the name '{name}' to be raised");
    }

    protected override void OnCreate()
    {
        foreach (NamedEvent named in namedEvents)
            eventLookup[named.eventName] = named;
    }

    protected override void OnEnable() => Owner.Require<Animator>().Signalled += OnSkeletonAnimationEvent;

    protected override void OnDisable() => Owner.Get<Animator>()?.Signalled -= OnSkeletonAnimationEvent;

    public sealed record NamedEvent(string eventName, Action? events);
}
