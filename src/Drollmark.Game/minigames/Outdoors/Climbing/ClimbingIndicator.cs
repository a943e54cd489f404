namespace MZ.Minigame;

/// <summary>The mark on the node to jump to next. It answers a press that begins on it, once, while it is shown in play.</summary>
public sealed class ClimbingIndicator : MinigameEventListener
{
    /// <summary>Its state "Shown" is restarted when shown; its trigger "Pop" plays the tap, whose end calls <see cref="OnTapAnimOver"/>.</summary>
    public Animator anim = null!;
    public bool tappable;
    public TouchCamera touchCamera = null!;
    public Action? OnClickedDelegate;

    private CircleCollider2D circle => Owner.Require<CircleCollider2D>();

    public void Show()
    {
        tappable = true;
        Owner.SetActive(true);
        anim.Play("Shown", 0);
    }

    public void Hide() => Owner.SetActive(false);

    public void Tapped()
    {
        anim.SetTrigger("Pop");
        tappable = false;
        Audio.Play("Climbing_Jump");
        OnClickedDelegate?.Invoke();
    }

    /// <summary>For the end of the tap's animation.</summary>
    public void OnTapAnimOver() => Hide();

    public override Action? GetMinigameUpdate() => () =>
    {
        if (tappable && Input.PointerDown && !ExtensionMethods.IsOverUI() && circle.Contains(touchCamera.Get3DPos(Input.PointerPosition).XY))
            Tapped();
    };
}
