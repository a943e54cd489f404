namespace Tallowby.Events;

/// <summary>A channel that its users hold directly. Unlike the buses, it has no event types and no queue.</summary>
public sealed class Event
{
    public event Action? OnEvent;

    public void Invoke() => OnEvent?.Invoke();
}

/// <summary>A channel that carries one value.</summary>
public abstract class Event<T0>
{
    public event Action<T0>? OnEvent;

    public void Invoke(T0 value) => OnEvent?.Invoke(value);
}

public sealed class Event_Bool : Event<bool>;
