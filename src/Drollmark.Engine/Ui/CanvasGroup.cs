namespace Drollmark.Engine;

/// <summary>Fades a part of the interface, or makes it deaf, as a whole.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Owner.Opacity;
        set => Owner.Opacity = value;
    }

    /// <summary>When false, the widgets below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksClicks { get; set; } = true;

    internal static bool Allows(SceneObject? target) =>
        target is null || (target.Get<CanvasGroup>() is not { Interactable: false } && Allows(target.Parent));
}
