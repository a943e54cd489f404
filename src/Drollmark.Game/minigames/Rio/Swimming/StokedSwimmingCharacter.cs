/*
 * Drifts one swimmer towards the boundary and lets a finger hold it for a limited time. The
 * minigame calls Init first, which supplies the velocity, limits and animator that the rest relies
 * on. A drag sets IsTouching, which stops the drift, and either the end of the drag or the timer
 * in OnFrame clears it. Drift runs as the minigame's update and reports a crossing to the parent.
 */
namespace MZ.Minigame;

/// <summary>A drifting swimmer, who slips from the finger after a while.</summary>
public sealed class StokedSwimmingCharacter : MinigameEventListener, IMZDraggable
{
    public AudioOptions dragStartAudio;
    public AudioOptions dragEndAudio;

    private Vector3 moveVelocity;
    private Bounds placementBounds;
    private Plane killBoundary;
    private float holdTime;
    private float holdTimer;
    private MinigameStokedStomachSwimming parentMinigame = null!;
    private Animator animator = null!;

    public bool IsTouching
    {
        get;
        private set
        {
            // A hold that has timed out is cleared again when the finger lifts. This return keeps
            // the end sound from playing twice.
            if (field == value)
                return;

            field = value;
            animator.Speed = value ? 0 : 1;
            var sounds = value ? dragStartAudio : dragEndAudio;
            Audio.Stop(sounds.stopAudio);
            Audio.Play(sounds.startAudio);
        }
    }

    public void Init(MinigameStokedStomachSwimming parentMinigame, Vector3 moveVelocity, Bounds placement, Plane boundary, float holdTime)
    {
        (this.parentMinigame, this.moveVelocity, this.holdTime) = (parentMinigame, moveVelocity, holdTime);
        (placementBounds, killBoundary, animator) = (placement, boundary, Owner.Require<Animator>());
    }

    public override Action? GetMinigameUpdate() => Drift;

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera) => (IsTouching, holdTimer) = (true, 0);

    public void OnDragUpdate(Vector3 pos)
    {
        // Once the hold has run out, the same drag can no longer move the swimmer; it takes a new
        // OnDragBegin.
        if (IsTouching)
            Owner.Position = placementBounds.ClosestPoint(pos);
    }

    public void OnDragEnd(Vector3 pos) => IsTouching = false;

    public bool AutoMove() => false;

    public bool IsSlippy() => false;

    protected override void OnFrame()
    {
        if (IsTouching && (holdTimer += Time.Delta) >= holdTime)
            IsTouching = false;
    }

    private void Drift()
    {
        if (!IsTouching)
            Owner.Position += moveVelocity * Time.Delta;
        // The result is positive on the side that the normal points to. With a normal of (1, 0, 0)
        // through x = 3.5, x = 3.6 gives 0.1 and fails, while 3.4 gives -0.1. A held swimmer is
        // tested too.
        if (Plane.DotCoordinate(killBoundary, Owner.Position) > 0)
            parentMinigame.GameFailed(this);
    }

    /// <summary>A sound to start and one to stop; either may be left out.</summary>
    public readonly record struct AudioOptions(string? startAudio, string? stopAudio = null);
}
