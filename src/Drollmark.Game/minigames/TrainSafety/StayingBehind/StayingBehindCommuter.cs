namespace MZ.Minigame;

public delegate void OnStepCompleteF(int currentStep, bool forward);

public delegate void OnStepBeginF(int currentStep, bool forward);

/// <summary>A commuter who edges towards the platform's edge a step at a time; a tap sends it one step back.</summary>
public sealed class StayingBehindCommuter : MinigameEventListener
{
    private const string kSpeed = "Speed";
    private const string kStepForward = "StepForward";
    private const string kStepBackward = "StepBackward";

    /// <summary>A reversed step is over once its clip is back this close to its start.</summary>
    private const float kBackAtStart = 0.05f;

    public SceneObject? bloodPool;
    public OnStepCompleteF? onStepComplete;
    public OnStepBeginF? onStepBegin;
    public Animator animator = null!;
    public TouchableObject touchableObject = null!;
    public bool initialised;

    public bool idle = true;
    public float idleDelayTimer;
    public float initialIdleDuration;
    public float idleDuration;

    /// <summary>Steps taken from where the commuter started.</summary>
    public int currentStep;
    public bool stepping;
    public bool steppingBackward;
    public float stepTimer;
    public bool disableMovement;
    public bool disableInput;

    private Action? onPerStepComplete;

    /// <summary>Its stand-in in the train's animation events.</summary>
    public string commuterName => Owner.Parent?.Name ?? Owner.Name;

    /// <param name="initialIdleDelayRange">Least and most seconds before the first step.</param>
    /// <param name="idleDelayRange">Least and most seconds between the steps after it, drawn once.</param>
    public void Init(Vector2 initialIdleDelayRange, Vector2 idleDelayRange)
    {
        initialised = true;
        initialIdleDuration = Rng.Range(initialIdleDelayRange.X, initialIdleDelayRange.Y);
        idleDuration = Rng.Range(idleDelayRange.X, idleDelayRange.Y);
        idleDelayTimer = initialIdleDuration;
    }

    public void StepForward()
    {
        if (disableMovement || disableInput || !idle || stepping)
            return;

        idle = false;
        currentStep++;
        animator.SetBool(kStepForward, true);
        animator.Play(StepState(currentStep), 0);
        animator.Advance(0);
        stepping = true;
        stepTimer = animator.CurrentState()!.Clip.Length;
        animator.SetFloat(kSpeed, 1);
        onStepBegin?.Invoke(currentStep, true);
    }

    /// <summary>The answer to a tap. A commuter halfway through a step forward turns back from where it is.</summary>
    public void StepBackward()
    {
        if (disableMovement || disableInput || currentStep == 0 || steppingBackward)
            return;

        animator.SetBool(kStepBackward, true);
        animator.SetFloat(kSpeed, -1);
        if (idle)
        {
            animator.Play(StepState(currentStep), 1);
            animator.Advance(0);
        }

        idle = false;
        stepTimer = 0;
        stepping = steppingBackward = true;
        currentStep--;
        var standAt = currentStep + 1;
        onPerStepComplete = () =>
        {
            animator.Play("Idle_" + standAt, 0);
            animator.Advance(0);
        };
        onStepBegin?.Invoke(currentStep, false);
    }

    /// <summary>Bound to the start of each step's clip.</summary>
    public void OnBeginStep() => onStepBegin?.Invoke(currentStep, !steppingBackward);

    public void ReverseAnimator(bool reverse) => animator.SetFloat(kSpeed, reverse ? -1 : 1);

    protected override void OnFrame()
    {
        if (!initialised)
            return;

        if (idle)
        {
            if (disableMovement)
                return;
            idleDelayTimer -= Time.Delta;
            if (idleDelayTimer <= 0)
                StepForward();
        }
        else if (stepping)
        {
            stepTimer -= Time.Delta;
            var done = stepTimer <= 0 && (!steppingBackward || animator.NormalisedTime() <= kBackAtStart);
            if (done)
                CompleteStep();
        }
    }

    private static string StepState(int step) => "Step_" + step;

    private void CompleteStep()
    {
        var forward = !steppingBackward;
        (stepping, steppingBackward, idle, idleDelayTimer) = (false, false, true, idleDuration);
        animator.SetFloat(kSpeed, 1);
        animator.SetBool(kStepForward, false);
        animator.SetBool(kStepBackward, false);
        onStepComplete?.Invoke(currentStep, forward);
        var then = onPerStepComplete;
        onPerStepComplete = null;
        then?.Invoke();
    }
}
