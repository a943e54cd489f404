namespace Drollmark.Game.GameFlow;

/// <summary>Callbacks that an animation raises by name.</summary>
public sealed class AnimEventListener : Component
{
    private readonly Dictionary<string, Action> listeners = [];

    /// <summary>A name can be taken only once; call <see cref="Reset"/> before listening again.</summary>
    public void Listen(string listenerName, Action action) => listeners.Add(listenerName, action);

    public void Dispatch(string listenerName) => listeners.GetValueOrDefault(listenerName)?.Invoke();

    public void Reset() => listeners.Clear();
}
