namespace MZ.Minigame;

/// <summary>
/// Six steps across the pool, one tap each: a tap before the last step has finished is a slip. The sixth step wins, and the time left
/// counts.
/// </summary>
public sealed class MinigameWaterPool : MiniGame
{
    /// <summary>Takes "Success" for a step and "Fail" for a slip; the outros set the same triggers, and its animations end them.</summary>
    public Animator characterAnim = null!;
    public bool canStep;
    public int numSteps;
    public int currentStep;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (!Finger.Tapped)
            return;

        var stepping = canStep;
        canStep = false;
        if (!stepping)
        {
            characterAnim.SetTrigger("Fail");
            GameFailed();
            return;
        }

        characterAnim.SetTrigger("Success");
        if (++currentStep >= numSteps)
            GameSucceeded();
    }

    /// <summary>The end of a step's animation: the next may begin.</summary>
    public void StepFinished() => canStep = true;

    protected override void InitGame() => (canStep, numSteps, currentStep) = (true, 6, 0);

    protected override void ShowOutroVictory() => characterAnim.SetTrigger("Success");

    protected override void ShowOutroDefeat() => characterAnim.SetTrigger("Fail");
}
