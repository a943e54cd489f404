/*
 * Draws one achievement's state and passes on its claim. Populate binds the achievement, and
 * Refresh derives the row from its completion and claim state. While enabled, the row listens for
 * signals and acts on those of its own achievement. OnClaimPressed asks for the claim, the
 * AchievementClaimed signal starts the animation, and OnClaimPressAnimComplete hides the row and
 * tells the screen to rebuild.
 */
namespace Drollmark.Game.Progression;

/// <summary>An achievement's row. Its animator has bools "Completed" and "Claimed" and triggers "Complete" and "Claim".</summary>
public sealed class AchievementsItemUI : Component
{
    public SceneObject defaultFillBarContainer = null!;
    public SceneObject claimBarContainer = null!;
    public SceneObject completeBarContainer = null!;
    public Label desc = null!;
    public Image rewardIcon = null!;
    public SceneObject completedIcon = null!;
    public SceneObject claimButton = null!;

    /// <summary>Lets the template picture the achievement and its reward.</summary>
    public Action<AchievementDef>? onPopulated;

    private Animator animator = null!;

    public Achievement? achievement { get; private set; }

    public void Populate(Achievement shown)
    {
        (achievement, animator) = (shown, Owner.Require<Animator>());
        onPopulated?.Invoke(shown.def);
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can run before Populate, when neither the achievement nor the animator is set.
        if (achievement is null)
            return;

        var (complete, claimed) = (achievement.IsComplete(), achievement.IsClaimed());
        animator.SetBool("Completed", complete);
        animator.SetBool("Claimed", claimed);
        completedIcon.SetActive(complete && claimed);
        claimButton.SetActive(complete && !claimed);
        rewardIcon.Owner.SetActive(!complete);
        ShowBar(!complete ? defaultFillBarContainer : claimed ? completeBarContainer : claimBarContainer, achievement.GetProgress());
        desc.Owner.Require<LocaleTextUI>().SetLocaleText(achievement.def.GetDescLocaleId(), achievement.GetDescLocaleContext());

        // A hidden row keeps its one celebration for when it is shown.
        if (complete && IsRunning && achievement.saveData?.hasSeenCompleteAnim is { value: false } hasSeen)
        {
            animator.SetTrigger("Complete");
            // Set along with the trigger, so that the next Refresh no longer matches and the
            // animation is not started twice.
            hasSeen.value = true;
        }
    }

    public void OnClaimPressed()
    {
        if (achievement?.CanClaim() == true)
            achievement.Claim();
    }

    public void OnClaimPressAnimComplete()
    {
        Owner.SetActive(false);
        animator.Enabled = false;
        // Dispatched last, because the screen answers by clearing its rows, this one included.
        Observers.system.Dispatch(new SystemObserver.AchievementClaimAnimComplete(achievement!));
    }

    protected override void OnEnable()
    {
        Refresh();
        Observers.system.ListenSignal<SystemObserver.AchievementComplete>(this, OnCompleted);
        Observers.system.ListenSignal<SystemObserver.AchievementClaimed>(this, OnClaimed);
    }

    protected override void OnDisable() => Observers.RemoveAll(this);

    private void OnCompleted(SystemObserver.AchievementComplete completed)
    {
        if (completed.achievement == achievement)
            Refresh();
    }

    private void OnClaimed(SystemObserver.AchievementClaimed claimed)
    {
        if (claimed.achievement != achievement)
            return;

        // Moves the animator alone. A Refresh here would hide the claim button and swap the bars
        // before the animation has played.
        animator.SetTrigger("Claim");
        animator.SetBool("Claimed", true);
    }

    private void ShowBar(SceneObject chosen, float progress)
    {
        foreach (var bar in (SceneObject[])[defaultFillBarContainer, claimBarContainer, completeBarContainer])
            bar.SetActive(bar == chosen);
        // Inactive children are searched too, so the slider is found even where part of the chosen
        // bar is switched off.
        chosen.GetInChildren<Slider>(includeInactive: true)?.Value = progress;
    }
}
