namespace MZ.Minigame;

/// <summary>A hiding place with an alien in it, which can be touched from the moment it starts to come out until it is back in.</summary>
public sealed class SpacePhotographyAlien : TouchableObject
{
    /// <summary>Takes the bool "Show"; the end of its show animation calls <see cref="OnShowFinished"/>.</summary>
    public Animator animator = null!;

    private float timeToHide;
    private float activeTime;
    private bool idle;

    private CircleCollider2D Collider => Owner.Require<CircleCollider2D>();

    public void Show(float seconds)
    {
        activeTime = seconds;
        animator.SetBool("Show", true);
        Collider.Enabled = true;
    }

    public void Hide()
    {
        idle = false;
        animator.SetBool("Show", false);
        Collider.Enabled = false;
    }

    public void OnShowFinished() => (idle, timeToHide) = (true, Time.Fixed + activeTime);

    protected override void OnFrame()
    {
        if (idle && Time.Fixed > timeToHide)
            Hide();
    }
}
