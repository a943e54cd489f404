namespace Drollmark.Game.GameFlow;

public delegate void AnimRelayDelegate();

/// <summary>Lets an animation tell the minigame or screen above it that something has happened.</summary>
public sealed class AnimEventRelay : Component
{
    public Action?[] CustomCallback = [];

    private readonly Dictionary<AnimationRelayEvents, List<AnimRelayDelegate>> m_callbacks = [];

    /// <summary>Adds a callback, unless it is there already.</summary>
    public void RegisterCallback(AnimRelayDelegate function, AnimationRelayEvents type)
    {
        List<AnimRelayDelegate> callbacks = m_callbacks.GetOrAdd(type);
        if (!callbacks.Contains(function))
            callbacks.Add(function);
    }

    public void OnIntroFinished() => Raise(AnimationRelayEvents.IntroFinished);

    public void OnOutroFinished() => Raise(AnimationRelayEvents.OutroFinished);

    public void OnFasterFinished() => Raise(AnimationRelayEvents.FasterFinished);

    public void NotifyGameFailed() => Raise(AnimationRelayEvents.GameFailed);

    public void NotifyGameSuccess() => Raise(AnimationRelayEvents.GameSucceeded);

    public void ShowOutro() => Raise(AnimationRelayEvents.ShowOutro);

    public void CustomTrigger(int index)
    {
        if (CustomCallback.IsValidIndex(index))
            CustomCallback[index]?.Invoke();
    }

    private void Raise(AnimationRelayEvents type)
    {
        // By index, because a callback may register another.
        List<AnimRelayDelegate> callbacks = m_callbacks.GetOrAdd(type);
        for (int i = 0; i < callbacks.Count; i++)
            callbacks[i]();
    }
}
