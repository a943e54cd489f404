/*
 * Holds back the cancel button for three seconds while an image drains. Init restarts the
 * countdown, OnFrame runs it down, and ShowLock derives the image and both buttons from the time
 * left.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The layout of the extra-life offer, whose cancel button is locked at first.</summary>
public sealed class PopupExtraLife : PopupWindowContainer
{
    private const float kTimerDuration = 3;

    public SceneObject cancelOnButton = null!;
    public SceneObject cancelLockedButton = null!;
    public Image timerImage = null!;

    private float timer;

    public override void Init(PopupWindowUI parent)
    {
        base.Init(parent);
        timer = kTimerDuration;
        ShowLock();
    }

    public void OnCancelPressed()
    {
        // The locked button's active state is the lock itself.
        if (!cancelLockedButton.IsActive)
            parent.PopupCancelled();
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        ShowLock();
    }

    private void ShowLock()
    {
        // Half the time left gives a fill of 0.5; the timer runs on below zero, hence the clamp.
        timerImage.FillAmount = Maths.Clamp01(timer / kTimerDuration);
        cancelOnButton.SetActive(timer <= 0);
        cancelLockedButton.SetActive(timer > 0);
    }
}
