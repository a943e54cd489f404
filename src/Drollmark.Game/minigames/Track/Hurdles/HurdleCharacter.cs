/*
 * Moves the hurdler and keeps its jump as a cycle of four states. The action from
 * GetMinigameUpdate starts a jump and ends the hang, while the jump animation ends Rising and
 * Falling by calling SetState. Init must give a speed before the runner moves.
 */
namespace MZ.Minigame;

/// <summary>The hurdler: runs on by itself, jumps on a press, and is safe from a hurdle only at the top of the jump.</summary>
public sealed class HurdleCharacter : MinigameEventListener, IContactListener
{
    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>Seconds at the top of a jump.</summary>
    public float jumpHangTime;
    public Animator characterShadow = null!;
    public Action? DiedDelegate;

    private CharacterState characterState;
    private Vector3 startPos;
    private float jumpExitTime;
    private Vector2 velocity;

    public enum CharacterState
    {
        Grounded,
        Rising,
        JumpHang,
        Falling,
    }

    private Animator animator => Owner.Require<Animator>();

    public void Init(float speed, float jumpHang) => (this.speed, jumpHangTime) = (speed, jumpHang);

    public void SetAnimSpeed(float animSpeed) => animator.Speed = animSpeed;

    /// <summary>
    /// Entering JumpHang sets its end: entered at 10 with a hang time of 0.6, it lasts until the
    /// clock passes 10.6.
    /// </summary>
    public void SetState(CharacterState state)
    {
        characterState = state;
        if (state == CharacterState.JumpHang)
            jumpExitTime = Time.Fixed + jumpHangTime;
    }

    /// <summary>For the jump animation's events.</summary>
    public void SetState(int state) => SetState((CharacterState)state);

    /// <summary>
    /// Any phase but Exit counts, so coming down while still over a hurdle fails too. The delegate
    /// can be called repeatedly, and its listener must allow for that.
    /// </summary>
    public void OnTrigger2D(Collider2D other, ContactPhase phase)
    {
        if (phase != ContactPhase.Exit && characterState != CharacterState.JumpHang)
            DiedDelegate?.Invoke();
    }

    public override Action GetMinigameUpdate() => () =>
    {
        // A tap counts only when Grounded; one made in the air is dropped, not saved for the
        // landing.
        if (characterState == CharacterState.JumpHang && Time.Fixed > jumpExitTime)
            SetState(CharacterState.Falling);
        else if (characterState == CharacterState.Grounded && Finger.Tapped)
        {
            SetState(CharacterState.Rising);
            Audio.Play("Hurdle_Jump");
        }

        velocity = new Vector2(speed, 0);
        Owner.XY += velocity * Time.Delta;
        animator.SetInt("CharacterState", (int)characterState);
        characterShadow.SetInt("CharacterState", (int)characterState);
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        startPos = Owner.Position;
    }

    protected override void OnFrame()
    {
        var at = Owner.Position;
        // The shadow follows the runner but keeps the starting height.
        characterShadow.Owner.Position = new Vector3(at.X, startPos.Y, at.Z);
    }
}
