/*
 * Converts the finger's angle around the dial into a rotation and a running count of turns.
 * OnDragBegin stores the dial's rotation and the finger's angle; OnDragUpdate has StepTo derive
 * the wanted rotation from these two and applies it only if RotationAllowed accepts the step.
 * Complete locks the dial by setting RotationDir to Stuck. Before play, StartHint opens a span of
 * time in which OnFrame sets the rotation from a curve.
 */
namespace MZ.Minigame;

public delegate void OnRotated(float degrees);

/// <summary>A dial turned with the finger. It works as a ratchet: it stays put while the finger goes the wrong way.</summary>
public class RotatableCircle : MinigameEventListener, ICompletable, IMZDraggable, IMZDragConditionValidDrag
{
    public RotateDirection RotationDir;
    public bool completable;
    public ScaledFloat completedTurns = new(1, 1);

    /// <summary>The hint before play: degrees to add, by the seconds of the hint that are left.</summary>
    public Curve? rotateHintRotationCurve;
    public float rotateHintTime = 1;
    public bool slippyDrag;
    public string rotatingSound = "";
    public string rotationCompleteSound = "";
    public Image? fillImage;
    public OnRotated? OnRotatedDelegate;

    protected bool complete;

    /// <summary>Turns so far; anticlockwise is positive.</summary>
    protected float currentCompletion;

    private float rotateHintEndTime;
    private float startHintRotation;
    private Quaternion grabStartRotation = Quaternion.Identity;
    private float touchStartAngle;

    public enum RotateDirection
    {
        Both,
        CW,
        CCW,
        Stuck,
    }

    public virtual bool IsComplete() => complete;

    public virtual void OnDragBegin(Vector3 startPos, TouchCamera dragCamera)
    {
        grabStartRotation = Owner.Rotation;
        touchStartAngle = FingerAngle(startPos);
    }

    public virtual void OnDragUpdate(Vector3 pos)
    {
        Audio.PlayUnlessPlaying(rotatingSound);
        // The step runs from the dial's present rotation, not from the finger's last place, so
        // after a refused move the finger must pass the point where the dial stopped. With CCW and
        // a grab at 0, a finger at 30 turns the dial by 30, going back to 10 is refused, and 40
        // then turns it by 10.
        float step = StepTo(pos, out Quaternion rotation);
        if (!RotationAllowed(step))
            return;

        Owner.Rotation = rotation;
        currentCompletion += step / 360;
        fillImage?.FillAmount = Maths.Clamp01(currentCompletion / completedTurns.CurrentVal);
        // Math.Abs lets clockwise turns, which count as negative, complete the dial too. With
        // Both, turns in opposite directions cancel out.
        if (completable && Math.Abs(currentCompletion) > completedTurns.CurrentVal)
            Complete();
        OnRotatedDelegate?.Invoke(step);
    }

    public virtual void OnDragEnd(Vector3 pos)
    {
    }

    public virtual bool AutoMove() => false;

    public virtual bool IsSlippy() => slippyDrag;

    public virtual bool IsValidDrag(Vector3 pos) => RotationAllowed(StepTo(pos, out _));

    /// <summary>
    /// A step of exactly 0 is refused for CW and CCW, so a finger at rest reports no rotation
    /// there.
    /// </summary>
    public bool RotationAllowed(float difference) => RotationDir switch
    {
        RotateDirection.Both => true,
        RotateDirection.CW => difference < 0,
        RotateDirection.CCW => difference > 0,
        _ => false,
    };

    public virtual void Complete()
    {
        Audio.Stop(rotatingSound);
        Audio.Play(rotationCompleteSound);
        // From here on RotationAllowed refuses each step, so the dial stays where it was
        // completed.
        RotationDir = RotateDirection.Stuck;
        complete = true;
    }

    public override Action? GetMinigamePreGame() => StartHint;

    public override Action? GetMinigameOutro() => () => Audio.Stop(rotatingSound);

    protected override void OnFrame()
    {
        // The curve is read backwards, from rotateHintTime down towards 0, and its value is an
        // offset from startHintRotation. A curve that is 0 at time 0 therefore brings the dial
        // back to about where it began.
        if (Time.Fixed < rotateHintEndTime && rotateHintRotationCurve is { } hint)
            Owner.Rotation = Rotations.AboutZ(startHintRotation + hint.Evaluate(rotateHintEndTime - Time.Fixed));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Audio.Stop(rotatingSound);
        Audio.Stop(rotationCompleteSound);
    }

    private void StartHint()
    {
        completedTurns.UpdateScaling(GameStateManager.Instance.Difficulty);
        startHintRotation = Owner.Euler.Z;
        rotateHintEndTime = Time.Fixed + rotateHintTime;
    }

    // Only changes in this angle matter, so it is measured from the x axis, which also serves a dial at the origin.
    private float FingerAngle(Vector3 pos) => (Owner.XY - pos.XY).Angle;

    private float StepTo(Vector3 pos, out Quaternion rotation)
    {
        // A grab at a finger angle of 90 followed by a move to 120 gives the grabbed rotation plus
        // 30 degrees.
        rotation = grabStartRotation * Rotations.AboutZ(FingerAngle(pos) - touchStartAngle);
        return ExtensionMethods.DeltaZRotation(Owner.Rotation, rotation);
    }
}
