/*
 * Shows a banner for a set time and then closes it. Show activates the object, plays "Open" and
 * sets the timer; OnFrame runs the timer down and calls Close, which leaves the object active
 * until OnFinishedClose switches it off. OnCreate has to come first, as it takes the singleton
 * slot and fetches the animator.
 */
namespace Drollmark.Game.Progression;

/// <summary>The banner that slides in when an achievement completes. Its animator has the states "Open" and "Close".</summary>
public sealed class AchievementBannerUI : Component
{
    /// <summary>How long it stays open, in seconds.</summary>
    public float duration;

    private Animator animator = null!;
    private OnHiddenF? OnHidden;
    private float closeTimer;
    private bool closing;

    public delegate void OnHiddenF();

    public static AchievementBannerUI? Instance => Singleton<AchievementBannerUI>.Instance;

    public bool IsShowing => Owner.IsActiveInHierarchy;

    /// <summary>Every achievement gets the same banner.</summary>
    public void Show(Achievement achievement, OnHiddenF? onHidden = null) => Show(achievement, duration, onHidden);

    public void Show(Achievement achievement, float duration, OnHiddenF? onHidden)
    {
        Owner.SetActive(true);
        animator.Play("Open");
        Audio.Play("Reward_Popup");
        (closeTimer, closing, OnHidden) = (duration, false, onHidden);
    }

    public void Close(bool instant)
    {
        if (instant)
        {
            OnFinishedClose();
            return;
        }

        animator.Play("Close");
        closing = true;
    }

    public void OnFinishedClose()
    {
        Owner.SetActive(false);
        (closeTimer, closing) = (0, false);
        // Comes last, after the state is reset, so that a callback may call Show again and its
        // timer stands.
        OnHidden?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            LongLived.Discard(this);
            return;
        }

        Singleton<AchievementBannerUI>.Instance = this;
        animator = Owner.Require<Animator>();
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The closing flag stops the countdown, or Close would restart its animation on every
        // frame after the time is up.
        if (!closing && (closeTimer -= Time.Delta) < 0)
            Close(instant: false);
    }
}
