namespace Drollmark.Engine;

/// <summary>Shows one of several pictures, by number, on its object's sprite. It starts on the last.</summary>
public sealed class FrameAnimator(params Picture[] frames) : Component
{
    /// <summary>Raised when another frame is shown.</summary>
    public event Action? Changed;

    public int Frame
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke();
        }
    } = frames.Length - 1;

    private protected override void OnAttach() => Show();

    private void Show() => Owner.GetOrAdd<Sprite>().Picture = frames[Frame];
}
