namespace Drollmark.Game.Foundation;

/// <summary>A countdown that its owner steps. A new one is running.</summary>
public class UTimer(float duration, UTimer.OnComplete? onComplete = null)
{
    public bool paused;
    public float duration = duration;
    public OnComplete? onComplete = onComplete;
    public bool autoLoop;

    /// <summary>The loops after which looping stops; 0 or less means never.</summary>
    public int maxLoops = -1;
    public int numLoops;

    private float timer;

    public delegate void OnComplete();

    /// <summary>Completes at most one loop, however long the step.</summary>
    public virtual void Step(float dt)
    {
        if (paused)
            return;

        timer += dt;
        if (timer < duration)
            return;

        numLoops++;
        if (!autoLoop || (maxLoops >= 1 && numLoops >= maxLoops))
            paused = true;
        else
            timer = 0;
        onComplete?.Invoke();
    }

    public virtual bool isComplete() => timer >= duration;

    public virtual void Stop() => (timer, paused) = (0, true);

    public virtual void Start() => paused = false;

    public virtual void Restart() => (timer, paused) = (0, false);

    public void Reset() => (numLoops, timer, paused) = (0, 0, false);
}
