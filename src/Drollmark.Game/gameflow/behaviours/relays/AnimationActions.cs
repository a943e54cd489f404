namespace Drollmark.Game.GameFlow;

/// <summary>An action with a name.</summary>
public sealed record AnimationAction(string name, Action? actionEvent)
{
    public void InvokeAnimationAction() => actionEvent?.Invoke();
}

/// <summary>Actions that an animation raises by name. Every one with the name runs.</summary>
public sealed class AnimationActions : Component
{
    public AnimationAction[] events = [];

    public void InvokeAnimationAction(string name)
    {
        foreach (AnimationAction action in events)
        {
            if (action.name == name)
                action.InvokeAnimationAction();
        }
    }
}
