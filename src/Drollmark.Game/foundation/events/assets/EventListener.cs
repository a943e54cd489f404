/*
 * Hands a channel's calls on to a second event, so that handlers bind to the listener and not to
 * the channel. The base class decides when Subscribe and Unsubscribe run; both must name the same
 * method, or the handler would stay attached.
 */
namespace Tallowby.Events;

/// <summary>Relays a channel to whatever the scene has bound.</summary>
public sealed class EventListener : EventListenerBase<Event>
{
    public event Action? OnEventRaised;

    protected override void Subscribe(Event channel) => channel.OnEvent += MonitoredEventCallback;

    protected override void Unsubscribe(Event channel) => channel.OnEvent -= MonitoredEventCallback;

    private void MonitoredEventCallback() => OnEventRaised?.Invoke();
}

public abstract class EventListener<T0, TEvtRef> : EventListenerBase<TEvtRef>
    where TEvtRef : Event<T0>
{
    public event Action<T0>? OnEventRaised;

    protected override void Subscribe(TEvtRef channel) => channel.OnEvent += MonitoredEventCallback;

    protected override void Unsubscribe(TEvtRef channel) => channel.OnEvent -= MonitoredEventCallback;

    protected virtual void MonitoredEventCallback(T0 value) => OnEventRaised?.Invoke(value);
}

public sealed class EventListener_Bool : EventListener<bool, Event_Bool>
{
    public bool invertEventParameter;

    /// <summary>
    /// Flips the value when the flag is set: true != true gives false. With the flag clear it
    /// passes unchanged.
    /// </summary>
    protected override void MonitoredEventCallback(bool value) => base.MonitoredEventCallback(value != invertEventParameter);
}
