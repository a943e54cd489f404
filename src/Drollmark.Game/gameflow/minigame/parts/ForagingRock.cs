/*
 * Works through the callbacks it hands to the minigame: Prepare scales the delays, Start draws the
 * moment of opening, and Step opens the cover, closes it and looks for taps. Both moments are
 * absolute readings of Time.Fixed, so Step only has to compare. A tap is not judged here; the
 * subscriber gets the rock and can read isOpen and ContainsBug.
 */
namespace MZ.Minigame;

/// <summary>A cover that lifts once, briefly, and reports every tap on its box collider, open or not.</summary>
public sealed class ForagingRock : MinigameEventListener
{
    /// <summary>Takes the bools "Empty" and "Open".</summary>
    public Animator animator = null!;
    public ScaledFloat openDelayMin = new(0, 0);
    public ScaledFloat openDelayMax = new(0, 0);
    public ScaledFloat closeDelay = new(0, 0);
    public OnRockClicked? OnClickedDelegate;
    public TouchCamera touchCamera = null!;

    private bool hasOpened;
    private float openTime;
    private float closeTime;

    public delegate void OnRockClicked(ForagingRock rock);

    public bool ContainsBug { get; set; }

    public bool isOpen { get; private set; }

    public void Clicked() => OnClickedDelegate?.Invoke(this);

    public override Action? GetMinigamePreGame() => Prepare;

    public override Action? GetMinigameStarted() => Start;

    public override Action? GetMinigameUpdate() => Step;

    private void Prepare()
    {
        foreach (var delay in (ReadOnlySpan<ScaledFloat>)[openDelayMin, openDelayMax, closeDelay])
            delay.UpdateScaling(GameStateManager.Instance.Difficulty);
        animator.SetBool("Empty", !ContainsBug);
    }

    private void Start()
    {
        // Sent a second time, so a ContainsBug changed since Prepare still reaches the animator.
        animator.SetBool("Empty", !ContainsBug);
        // With delays of 1 and 3 and a start at 10, the cover lifts between 11 and 13.
        openTime = Time.Fixed + Rng.Range(openDelayMin.CurrentVal, openDelayMax.CurrentVal);
    }

    private void Step()
    {
        // hasOpened stays true after the cover closes, which is what keeps it from lifting again.
        if (!hasOpened && Time.Fixed > openTime)
        {
            (hasOpened, closeTime) = (true, Time.Fixed + closeDelay.CurrentVal);
            animator.SetBool("Open", isOpen = true);
            Audio.Play("Foraging_RockTurn");
        }

        if (isOpen && Time.Fixed > closeTime)
            animator.SetBool("Open", isOpen = false);
        if (Finger.Tapped && Owner.Require<BoxCollider2D>().Contains(touchCamera.Get3DPos(Finger.Position).XY))
            Clicked();
    }
}
