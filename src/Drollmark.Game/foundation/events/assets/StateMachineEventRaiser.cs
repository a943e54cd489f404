/*
 * Turns the animator's callbacks into calls on a channel. Each callback passes its own flag to
 * Reached, which calls the subclass's Raise if that flag is among the chosen ones. The subclasses
 * differ only in the channel and the fixed value they send.
 */
namespace Tallowby.Events;

/// <summary>Raises a channel at chosen points of the animator state that it is given to.</summary>
public abstract class StateMachineEventRaiserBase : IStateBehaviour
{
    public StateMachineEvents raiseOnEvents = StateMachineEvents.StateEnter;

    public void OnStateEnter() => Reached(StateMachineEvents.StateEnter);

    public void OnStateUpdate() => Reached(StateMachineEvents.StateUpdate);

    public void OnStateExit() => Reached(StateMachineEvents.StateExit);

    protected abstract void Raise();

    private void Reached(StateMachineEvents point)
    {
        // With StateEnter and StateExit chosen the mask is 3: 3 & 2 is nonzero, so an exit raises,
        // but 3 & 8 is 0, so updates do not.
        if ((raiseOnEvents & point) != 0)
            Raise();
    }
}

public sealed class StateMachineEventRaiser : StateMachineEventRaiserBase
{
    public Event? raisedEvent;

    protected override void Raise() => raisedEvent?.Invoke();
}

public abstract class StateMachineEventRaiser<T0, TEvtRef> : StateMachineEventRaiserBase
    where TEvtRef : Event<T0>
{
    public TEvtRef? raisedEvent;
    public T0 parameter1 = default!;

    protected override void Raise() => raisedEvent?.Invoke(parameter1);
}

public sealed class StateMachineEventRaiser_Bool : StateMachineEventRaiser<bool, Event_Bool>;
