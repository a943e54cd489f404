namespace Drollmark.Engine;

public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
}

/// <summary>Turns a press and a release on its box into a click. How it looks is up to whoever reads its state.</summary>
public sealed class Button : Component
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public ButtonState State { get; internal set; }

    /// <summary>Running, interactable, and in no group that forbids it.</summary>
    public bool CanBeClicked => IsRunning && Interactable && CanvasGroup.Allows(Owner);

    /// <summary>Whether a click on its middle would get to it: nothing in front is in the way.</summary>
    public bool IsWithinReach => CanBeClicked && UiHitTest.At(ScreenCentre)?.GetInParents<Button>() == this;

    public Vector2 ScreenCentre => Owner.ToWorld(Owner.Require<Box>().Rect.Centre.WithZ()).XY;

    /// <summary>Does what a click does, if the button can be clicked.</summary>
    public void Click()
    {
        if (CanBeClicked)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => State = ButtonState.Idle;

    private protected override void OnAttach() => Owner.GetOrAdd<Box>().BlocksClicks = true;
}
