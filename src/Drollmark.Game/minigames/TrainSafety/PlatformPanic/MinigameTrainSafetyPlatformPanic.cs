namespace MZ.Minigame;

/// <summary>Steps in time with the bar: enough in a row wins, and a step out of time fails.</summary>
public sealed class MinigameTrainSafetyPlatformPanic : MinigameTimedInteractBase
{
    public Animator characterAnim = null!;
    public int maxSteps = 5;

    /// <summary>Cleared, hits and misses only animate, and the steps made are judged when the time runs out.</summary>
    public bool playOutroAutomatically = true;
    public string correctTapAudio = "";
    public string failTapAudio = "";

    public int numSteps { get; private set; }

    public int currentStep { get; private set; }

    public override bool TimeUpWasGameWon() => currentStep >= numSteps;

    protected override void InitGame()
    {
        base.InitGame();
        (currentStep, numSteps) = (0, maxSteps);
    }

    protected override void OnTouchBar()
    {
        if (IsBarInCenter())
        {
            characterAnim.SetTrigger("Success");
            PlayAudio(correctTapAudio);
            currentStep++;
            if (currentStep == numSteps && playOutroAutomatically)
                GameSucceeded();
        }
        else if (playOutroAutomatically)
            GameFailed();
        else
        {
            characterAnim.SetTrigger("Fail");
            PlayAudio(failTapAudio);
        }
    }
}
