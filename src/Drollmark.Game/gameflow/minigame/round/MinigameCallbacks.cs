/*
 * Keeps a list of actions for each state and runs a list on request. Adding a listener asks it for
 * its callbacks once and spreads them over the lists, while registered keeps the same delegates so
 * that Remove can take out exactly those. Actions can also be added by state without a listener;
 * the caller must then pass an equal delegate to remove them.
 */
namespace MZ.Minigame;

/// <summary>The actions that run as the minigame changes state.</summary>
internal sealed class MinigameCallbacks
{
    private readonly Dictionary<MinigameStates, List<Action>> actionsByState = [];

    // Remembered, because a listener asked again might hand out a closure that equals nothing.
    private readonly Dictionary<MinigameEventListener, (MinigameStates State, Action? Action)[]> registered = [];

    public void Add(MinigameEventListener listener)
    {
        // Keeps a listener that is added twice from having its actions run twice. It also moves
        // the listener to the end of the lists, so it runs first.
        Remove(listener);
        registered[listener] =
        [
            (MinigameStates.ShowingIntro, listener.GetMinigameIntro()),
            (MinigameStates.PreGameDelay, listener.GetMinigamePreGame()),
            (MinigameStates.Started, listener.GetMinigameStarted()),
            (MinigameStates.InPlay, listener.GetMinigameUpdate()),
            (MinigameStates.PostGameDelay, listener.GetMinigamePostGame()),
            (MinigameStates.Success, listener.GetMinigameSuccess()),
            (MinigameStates.Fail, listener.GetMinigameFailed()),
            (MinigameStates.ShowingOutro, listener.GetMinigameOutro()),
            (MinigameStates.Paused, listener.GetPaused()),
            (MinigameStates.Unpaused, listener.GetUnpaused()),
        ];
        foreach ((MinigameStates state, Action? action) in registered[listener])
            Add(state, action);
    }

    public void Remove(MinigameEventListener listener)
    {
        if (!registered.Remove(listener, out var entries))
            return;

        foreach ((MinigameStates state, Action? action) in entries)
            Remove(state, action);
    }

    public void Add(MinigameStates state, Action? action)
    {
        if (action is not null)
            actionsByState.GetOrAdd(state).Add(action);
    }

    public void Remove(MinigameStates state, Action? action)
    {
        // Takes out one match, so an action added twice must be removed twice.
        if (action is not null)
            actionsByState.GetOrAdd(state).Remove(action);
    }

    /// <summary>Runs a state's actions, the last registered first. An action may remove listeners.</summary>
    public void Run(MinigameStates state)
    {
        List<Action> actions = actionsByState.GetOrAdd(state);
        // Counting down lets an action remove itself without another being skipped, as only
        // actions that have already run shift.
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            // One action may remove several. If the last of five removes three, two are left, so
            // indexes 3 and 2 are passed over and the run goes on at 1.
            if (i < actions.Count)
                actions[i]();
        }
    }
}
