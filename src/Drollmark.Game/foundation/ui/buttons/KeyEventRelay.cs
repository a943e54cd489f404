namespace Drollmark.Game.Foundation;

/// <summary>Raises actions as a key goes down, is held and goes up.</summary>
public sealed class KeyEventRelay : Component
{
    public KeyCode key;
    public Action? onKeyDownEvent;
    public Action? onKeyHeldEvent;
    public Action? onKeyUpEvent;

    protected override void OnFrame()
    {
        if (Input.KeyDown(key))
            onKeyDownEvent?.Invoke();
        if (Input.KeyHeld(key))
            onKeyHeldEvent?.Invoke();
        if (Input.KeyUp(key))
            onKeyUpEvent?.Invoke();
    }
}
