/*
 * Drives the runner as a small state machine. Each update acts on the current state, then moves
 * the runner forward and by its vertical velocity, and last reports the state to the animator.
 * SetState is where the state changes, and it also sets the vertical velocity and the height or
 * time that ends the new state. The pre-game action must scale the values first, since both
 * SetState and the update read them. The runner starts out falling, so it lands before it can
 * jump.
 */
namespace MZ.Minigame;

/// <summary>The free runner: runs on by itself, jumps on a press, hangs a moment at the top and falls until it finds ground.</summary>
public sealed class ParkourCharacter : MinigameEventListener
{
    private const float kFallStart = -2;

    /// <summary>Units a second.</summary>
    public required ScaledFloat speed;

    /// <summary>Upward speed of a jump.</summary>
    public required ScaledFloat jumpStrength;

    /// <summary>How far it rises before the hang.</summary>
    public float jumpHeight = 6;
    public required ScaledFloat jumpHangTime;

    /// <summary>Fall speed added each frame.</summary>
    public required ScaledFloat fallStrength;
    /// <summary>
    /// Longer than groundOffset: a standing runner's line reaches 0.3 below the surface, so it
    /// keeps finding the ground.
    /// </summary>
    public float verticalCheck = 2;
    public float horizontalCheck = 2.4f;

    /// <summary>Height of its origin above the ground.</summary>
    public float groundOffset = 1.7f;
    public Animator animator = null!;

    private CharacterState characterState = CharacterState.Falling;
    private float leftGroundHeight;
    private float jumpExitTime;
    private Vector2 velocity = new(0, kFallStart);
    /// <summary>
    /// Taps do nothing until the started action sets this.
    /// </summary>
    private bool minigameInProgress;

    public enum CharacterState
    {
        Grounded,
        Rising,
        JumpHang,
        Falling,
    }

    public CharacterState State => characterState;

    public void SetState(CharacterState state)
    {
        characterState = state;
        velocity.Y = state switch
        {
            CharacterState.Rising => jumpStrength.CurrentVal,
            CharacterState.Falling => kFallStart,
            _ => 0,
        };
        if (state == CharacterState.Rising)
            leftGroundHeight = Owner.XY.Y;
        else if (state == CharacterState.JumpHang)
            jumpExitTime = Time.Fixed + jumpHangTime.CurrentVal;
    }

    /// <summary>
    /// When nothing is hit, groundY is 0 and means nothing; use it only if the result is true.
    /// </summary>
    public bool CheckGround(out float groundY)
    {
        var from = Owner.XY;
        var hit = Physics2D.Linecast(from, from - new Vector2(0, verticalCheck));
        groundY = hit?.Point.Y ?? 0;
        return hit is not null;
    }

    /// <summary>
    /// Looks ahead from 1 below the origin, about 0.7 above the feet, so the roof being run on
    /// isn't taken for a wall.
    /// </summary>
    public bool CheckWall()
    {
        var from = Owner.XY - new Vector2(0, 1);
        return Physics2D.Linecast(from, from + new Vector2(horizontalCheck, 0)) is not null;
    }

    public override Action GetMinigamePreGame() => () =>
    {
        foreach (var value in (ReadOnlySpan<ScaledFloat>)[speed, jumpStrength, jumpHangTime, fallStrength])
            value.UpdateScaling(GameStateManager.Instance.Difficulty);
    };

    public override Action GetMinigameStarted() => () => minigameInProgress = true;

    public override Action GetMinigameUpdate() => () =>
    {
        switch (characterState)
        {
            case CharacterState.Grounded:
                velocity.Y = 0;
                if (!CheckGround(out _))
                    SetState(CharacterState.Falling);
                // Comes after the ground check, so a tap on the very frame the roof ends still
                // jumps: Rising replaces Falling.
                if (minigameInProgress && Finger.Tapped)
                {
                    SetState(CharacterState.Rising);
                    Audio.Play("Parkour_Jump");
                }

                break;
            // Until the guard holds no case matches, so the runner climbs at a steady speed.
            case CharacterState.Rising when Owner.XY.Y > leftGroundHeight + jumpHeight:
                SetState(CharacterState.JumpHang);
                break;
            case CharacterState.JumpHang when Time.Fixed > jumpExitTime:
                SetState(CharacterState.Falling);
                break;
            case CharacterState.Falling:
                velocity.Y -= fallStrength.CurrentVal;
                if (CheckGround(out var ground))
                {
                    // The check finds ground up to 2 below, but standing height is 1.7, so the
                    // runner is set exactly: ground at 0.5 puts it at 2.2.
                    Owner.Position = new Vector3(Owner.XY.X, ground + groundOffset, 0);
                    SetState(CharacterState.Grounded);
                    Audio.Play("Parkour_Land");
                }

                break;
        }

        // A wall stops only the forward motion. A runner that drops beside a roof keeps falling
        // and ends up below the kill height.
        var forward = CheckWall() ? 0 : speed.CurrentVal;
        Owner.XY += new Vector2(forward, velocity.Y) * Time.Delta;
        animator.SetInt("CharacterState", (int)characterState);
    };
}
