/*
 * Wraps a dimmer's canvas, button and image for DarkenatorUI, which calls Init as it pushes the
 * item on its stack.
 */
namespace Drollmark.Game.Foundation;

/// <summary>One dimmer. It takes the clicks meant for what lies behind it.</summary>
public sealed class DarkenatorItemUI : Component
{
    public OnPressedF? onPressed;

    public delegate void OnPressedF();

    public Canvas canvas { get; private set; } = null!;

    public Button button { get; private set; } = null!;

    /// <summary>
    /// Call once per item, as each call adds another click handler. onPressed is read at the click,
    /// so it can be set afterwards.
    /// </summary>
    public void Init(int sortingOrder)
    {
        canvas = Owner.GetOrAdd<Canvas>();
        Owner.SortingOrder = sortingOrder;
        button = Owner.GetOrAdd<Button>();
        button.Clicked += () => onPressed?.Invoke();
    }

    public void SetAlpha(float a)
    {
        if (Owner.GetInChildren<Image>() is { } image)
            image.Tint = image.Tint.WithAlpha(a);
    }

    /// <summary>
    /// Goes through the stack so that no entry for a destroyed dimmer remains.
    /// </summary>
    public void Destroy() => DarkenatorUI.Instance.Destroy(this);
}
