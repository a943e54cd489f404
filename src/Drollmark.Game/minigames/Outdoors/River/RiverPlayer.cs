/*
 * Drives the hopping toy as a small state machine, stepped each frame. A tap in Idle calls Jump,
 * which lets go of the float; the curve then lifts the toy until its time is over, and JumpEnded
 * counts the row and decides between victory, a fall and a ride. Riding is done by parenting to
 * the float, so its drift and dip carry the toy. Dying and Victory take no further taps.
 * riverMinigame must be set before the first hop, since the row heights come from it.
 */
namespace MZ.Minigame;

/// <summary>The one crossing: hops a row at a press, rides the float it lands on, and falls in when it lands beside one.</summary>
public sealed class RiverPlayer : MinigameEventListener
{
    /// <summary>Height of the hop, in rows, over its time.</summary>
    public required Curve jumpCurve;
    public Animator animController = null!;
    public SceneObject svgRenderer = null!;
    public MinigameOutdoorsRiver riverMinigame = null!;
    public Action? CharacterDiedDelegate;
    public Action? CharacterWonDelegate;

    private SceneObject? originalParent;
    private float jumpStartTime;
    private float jumpEndTime;
    private float jumpStartY;
    private CharacterState characterState;

    public enum CharacterState
    {
        Idle,
        Jumping,
        Dying,
        Victory,
    }

    /// <summary>-1 on the near bank.</summary>
    public int CurrentRow { get; private set; } = -1;

    public void SetCharacterState(CharacterState state)
    {
        characterState = state;
        switch (state)
        {
            case CharacterState.Idle:
                // Idle is the start of the Jump animation held at speed 0, so Jumping and Dying
                // must set the speed back to 1.
                animController.Play("Jump", 0);
                animController.Speed = 0;
                break;
            case CharacterState.Jumping:
                animController.Play("Jump", 0);
                animController.Speed = 1;
                break;
            case CharacterState.Dying:
                animController.Play("Fail", 0);
                animController.Speed = 1;
                CharacterDiedDelegate?.Invoke();
                break;
            case CharacterState.Victory:
                CharacterWonDelegate?.Invoke();
                break;
        }
    }

    public void Jump()
    {
        Audio.Play("River_Jump");
        jumpStartTime = Time.Fixed;
        jumpEndTime = jumpStartTime + jumpCurve.Duration;
        // Snaps to the row's own height, as the toy may still be partway through the float's dip
        // and each hop must start level.
        Owner.XY = Owner.XY with { Y = riverMinigame.GetRowHeight(CurrentRow) };
        jumpStartY = Owner.XY.Y;
        SetCharacterState(CharacterState.Jumping);
        var at = Owner.Position;
        Owner.SetParent(originalParent);
        Owner.Position = at;
    }

    public void JumpEnded()
    {
        // Idle is the default; Victory or Dying below replaces it.
        SetCharacterState(CharacterState.Idle);
        CurrentRow++;
        svgRenderer.SortingOrder = 3002 - (int)(riverMinigame.GetRowHeightFromBottom(CurrentRow) * 100);
        if (CurrentRow >= riverMinigame.Rows)
        {
            SetCharacterState(CharacterState.Victory);
            return;
        }

        if (riverMinigame.GetObstacleInRow(CurrentRow) is not { } under)
            return;

        // Only X is compared, and both edges count as a hit: a log 2.4 wide centred on 1 holds
        // from -0.2 to 2.2.
        var (bounds, x) = (under.GetBounds(), Owner.XY.X);
        if (x < bounds.Min.X || x > bounds.Max.X)
        {
            SetCharacterState(CharacterState.Dying);
            return;
        }

        var at = Owner.Position;
        Owner.SetParent(under.Owner);
        Owner.Position = at;
        under.Bob();
    }

    public override Action GetMinigameUpdate() => () =>
    {
        if (characterState == CharacterState.Jumping)
        {
            if (Time.Fixed > jumpEndTime)
            {
                JumpEnded();
                Audio.Play("River_Land");
            }
            else
                Owner.XY = Owner.XY with { Y = jumpStartY + (jumpCurve.Evaluate(Time.Fixed - jumpStartTime) * riverMinigame.HeightPerColumn) };
        }
        else if (characterState == CharacterState.Idle && Finger.Tapped)
        {
            Jump();
            Audio.Play("River_Jump");
        }
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        originalParent = Owner.Parent;
        characterState = CharacterState.Idle;
    }
}
