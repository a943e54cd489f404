namespace MZ.Minigame;

/// <summary>Commuters edge towards the platform's edge on their own; each tap sends one back a step. Whoever starts a third step is hit.</summary>
public sealed class MinigameTrainSafetyStayingBehind : MiniGame
{
    private const int kFatalStep = 3;
    private static readonly Vector3 kOutOfSight = new(1000, 0, 0);

    public StayingBehindCommuter[] commuters = [];
    public required ScaledFloat initialIdleDelayMin;
    public required ScaledFloat idleDelayMin;
    public required ScaledFloat initialIdleDelayMax;
    public required ScaledFloat idleDelayMax;
    public required ScaledFloat animSpeed;
    public Animator trainAnimator = null!;
    public SceneObject bloodSplat = null!;
    public StayingBehindCommuter? failedCommuter;

    public override bool TimeUpWasGameWon() => true;

    public void OnStepBegin(StayingBehindCommuter commuter, int step, bool forward)
    {
        if (step < kFatalStep || !forward || failedCommuter is not null)
            return;

        failedCommuter = commuter;
        commuter.disableInput = true;
        GameFailed();
        foreach (var other in commuters)
        {
            if (other != commuter)
                other.disableMovement = true;
        }
    }

    public void OnStepComplete(StayingBehindCommuter commuter, int step, bool forward)
    {
        if (commuter != failedCommuter)
            return;

        commuter.disableMovement = true;
        trainAnimator.SetTrigger("Train");
    }

    /// <summary>Bound to the train's animation as it reaches each commuter.</summary>
    public void ShowDeathAnim(string commuterName)
    {
        if (failedCommuter is not { } hit || hit.commuterName != commuterName)
            return;

        hit.animator.SetTrigger("Death");
        StartRoutine(Splat(hit));
    }

    public void ShowDeathIdleAnims() => failedCommuter?.animator.SetTrigger("DeathIdle");

    protected override void InitGame()
    {
        bloodSplat.SetActive(false);
        ScaleToDifficulty(initialIdleDelayMin, idleDelayMin, initialIdleDelayMax, idleDelayMax, animSpeed);
        foreach (var commuter in commuters)
        {
            commuter.animator.Speed = animSpeed.CurrentVal;
            var each = commuter;
            commuter.onStepBegin += (step, forward) => OnStepBegin(each, step, forward);
            commuter.onStepComplete += (step, forward) => OnStepComplete(each, step, forward);
        }
    }

    // Counted from the start of play, so that no commuter can be lost during the intro.
    protected override void StartGame()
    {
        base.StartGame();
        foreach (var commuter in commuters)
        {
            commuter.Init(
                new Vector2(initialIdleDelayMin.CurrentVal, initialIdleDelayMax.CurrentVal),
                new Vector2(idleDelayMin.CurrentVal, idleDelayMax.CurrentVal));
        }
    }

    // Once the time is up everyone stays where they are, so that a late third step cannot report a second result.
    protected override void OnGameComplete(bool success)
    {
        if (!success)
            return;
        foreach (var commuter in commuters)
            commuter.disableMovement = true;
    }

    private IEnumerator<Wait> Splat(StayingBehindCommuter hit)
    {
        hit.bloodPool?.SetActive(true);
        bloodSplat.Position = kOutOfSight;
        bloodSplat.SetActive(true);
        yield return Wait.Frame;
        bloodSplat.Position = hit.touchableObject.Owner.Position;
    }
}
