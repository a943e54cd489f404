/*
 * Holds at most one subscription, kept in a field, and moves it whenever the component starts,
 * stops or is given another channel.
 */
namespace Tallowby.Events;

/// <summary>Listens to one channel for exactly as long as it is running.</summary>
public abstract class EventListenerBase<TChannel> : Component
    where TChannel : class
{
    private TChannel? subscribed;

    public TChannel? MonitoredEvent
    {
        get;
        set
        {
            field = value;
            // While stopped, the channel is only stored; OnEnable takes it up later.
            Follow(IsRunning ? value : null);
        }
    }

    protected abstract void Subscribe(TChannel channel);

    protected abstract void Unsubscribe(TChannel channel);

    protected override void OnEnable() => Follow(MonitoredEvent);

    protected override void OnDisable() => Follow(null);

    private void Follow(TChannel? channel)
    {
        // Leaving the old channel first keeps a repeated call from subscribing twice.
        if (subscribed is not null)
            Unsubscribe(subscribed);
        subscribed = channel;
        if (channel is not null)
            Subscribe(channel);
    }
}
