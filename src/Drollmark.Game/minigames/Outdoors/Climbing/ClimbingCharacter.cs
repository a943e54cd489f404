/*
 * Carries its owner to a target in timed jumps. Init supplies the speed and the trunk's x and has
 * to come before the first target; SetTargetLocation then starts a jump, and OnFrame places the
 * owner from the elapsed share of the flight until it is close enough to land. Landing invokes
 * OnCharacterLandedDelegate, through which the minigame counts the step or schedules the next one.
 */
namespace MZ.Minigame;

/// <summary>A climber that leaps from point to point along a jump curve. It moves whatever the minigame's state, outros included.</summary>
public sealed class ClimbingCharacter : MinigameEventListener
{
    private const float kLandingReach = 0.1f;

    /// <summary>Reads the bool "IsJumping".</summary>
    public Animator anim = null!;

    /// <summary>The share of the height gained against the share of the jump's time; it must reach 1 at 1.</summary>
    public Func<float, float> jumpCurve = share => share;
    public Action? OnCharacterLandedDelegate;

    private float speed;
    private Vector3 targetLoc;
    private float treeX;
    private float jumpDist;
    private float jumpStartTime;
    private Vector3 jumpStartPos;

    public enum ClimingState
    {
        Idle,
        Jumping,
    }

    public ClimingState ClimbingState { get; private set; }

    public void Init(MiniGame minigame, float speed, float treeX)
    {
        (this.speed, this.treeX) = (speed, treeX);
        FaceTheTrunk();
    }

    public void SetTargetLocation(Vector3 point)
    {
        targetLoc = point;
        if (ClimbingState == ClimingState.Idle)
            SetClimbingState(ClimingState.Jumping);
    }

    public void SetClimbingState(ClimingState state)
    {
        ClimbingState = state;
        if (state == ClimingState.Jumping)
        {
            anim.SetBool("IsJumping", true);
            (jumpStartPos, jumpStartTime, jumpDist) = (Owner.Position, Time.Fixed, Vector3.Distance(Owner.Position, targetLoc));
            return;
        }

        anim.SetBool("IsJumping", false);
        OnCharacterLandedDelegate?.Invoke();
        FaceTheTrunk();
    }

    protected override void OnFrame()
    {
        if (ClimbingState != ClimingState.Jumping)
            return;

        // Tested before the division below, so a target at the climber's own place lands at once
        // instead of dividing by a zero distance. Z counts here but stays fixed in flight, so the
        // target has to share the climber's depth to within the reach.
        if (Vector3.Distance(Owner.Position, targetLoc) < kLandingReach)
        {
            Owner.Position = targetLoc;
            SetClimbingState(ClimingState.Idle);
            return;
        }

        // A jump of 1.4 units at speed 7 lasts 0.2 seconds, so share is 0.5 after 0.1.
        var share = (Time.Fixed - jumpStartTime) / (jumpDist / speed);
        Owner.Position = new Vector3(
            jumpStartPos.X + ((targetLoc.X - jumpStartPos.X) * Maths.Clamp01(share)),
            jumpStartPos.Y + ((targetLoc.Y - jumpStartPos.Y) * Maths.Clamp01(jumpCurve(share))),
            Owner.Position.Z);
    }

    private void FaceTheTrunk() => Owner.LocalScale = Owner.LocalScale with { X = Math.Abs(Owner.LocalScale.X) * (Owner.Position.X < treeX ? 1 : -1) };
}
