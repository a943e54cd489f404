/*
 * Counts a timer down by frame time and raises the action at most once a frame. Overshoot is
 * dropped: with a period of 1 and frames of 0.3 seconds, it fires every 1.2 seconds.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Raises an action again and again, at a fixed or a random interval.</summary>
public sealed class IntervalEvent : Component
{
    public bool useRandomInterval;
    public float constantIntervalPeriod = 1;
    public float minRandomInterval = 1;
    public float maxRandomInterval = 1;
    public bool waitOnIntialInterval = true;
    public Action? onIntervalElapsed;

    private float timer;

    /// <summary>
    /// Starting from 0 raises the action in the first frame.
    /// </summary>
    protected override void OnEnable() => timer = waitOnIntialInterval ? NextPeriod() : 0;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;

        timer = NextPeriod();
        onIntervalElapsed?.Invoke();
    }

    private float NextPeriod() => useRandomInterval ? Rng.Range(minRandomInterval, maxRandomInterval) : constantIntervalPeriod;
}
