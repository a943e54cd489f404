/*
 * Plays a clip by turning each advance into a signed step in seconds, walked lap by lap. Advance
 * takes at most one transition, then Travel moves the time, poses the tracks and raises events,
 * and Complete reports an edge that was reached. Enter counts up entries; Advance, Travel and
 * Complete compare that count after calling out, so a handler that changes the state stops what is
 * left of the old one's advance.
 */
namespace Drollmark.Engine;

/// <summary>Plays one state at a time. An event may change the state or switch the object off, which ends the advance under way.</summary>
internal sealed class AnimatorLayer(Animator animator)
{
    private const float Tolerance = 1e-4f;

    private float time;
    private int laps;
    private int entries;
    private bool justEntered;
    private bool loops;
    /// <summary>
    /// Holds Completed back while a clip that does not loop rests at its edge; moving off the edge
    /// clears it.
    /// </summary>
    private bool finished;

    public AnimatorState? Default { get; set; }

    public AnimatorState? Current { get; private set; }

    public List<AnimatorState.Transition> AnyStateExits { get; } = [];

    public float NormalisedTime => Current is { Clip.Length: > 0 } ? laps + (time / Current.Clip.Length) : 1;

    public void Enter(AnimatorState? state, float normalisedTime = 0, bool? loop = null)
    {
        // Old tracks leave before new ones enter, so an added offset is gone before the next clip
        // finds the object.
        Current?.Clip.Tracks.ForEach(track => track.Leave());
        Current?.Behaviours.ForEach(behaviour => behaviour.OnStateExit());
        (Current, justEntered, finished, laps) = (state, true, false, 0);
        entries++;
        if (state is null)
            return;
        loops = (loop ?? state.Clip.Loops) && state.Clip.Length > 0;
        // With a length of 2, a normalised 1.25 starts a loop at 0.5 seconds but any other clip at
        // 2.
        time = (loops ? Maths.Repeat(normalisedTime, 1) : Maths.Clamp01(normalisedTime)) * state.Clip.Length;
        state.Clip.Tracks.ForEach(track => track.Enter());
        Pose(state);
        state.Behaviours.ForEach(behaviour => behaviour.OnStateEnter());
    }

    public void Advance(float delta)
    {
        if (!TakeExit(AnyStateExits) && Current is not null)
            TakeExit(Current.Exits);
        if (Current is not { } state)
            return;

        var entry = entries;
        state.Behaviours.ForEach(behaviour => behaviour.OnStateUpdate());
        var length = state.Clip.Length;
        var step = state.TimeParameter is { } parameter
            ? (Maths.Clamp01(animator.GetFloat(parameter)) * length) - time
            : delta * state.Speed * (state.SpeedParameter is { } speed ? animator.GetFloat(speed) : 1);
        if (justEntered && step < 0 && time == 0 && state.TimeParameter is null)
            time = length;
        var (edge, otherEdge) = step < 0 ? (0f, length) : (length, 0f);
        while (entry == entries)
        {
            var toEdge = edge - time;
            // A clip of length 0 is at its edge even when the step is 0, so it completes at once;
            // a time parameter never completes a clip.
            var reachesEdge = state.TimeParameter is null && (step != 0 || length == 0) && Math.Abs(step) >= Math.Abs(toEdge) - Tolerance;
            Travel(state, reachesEdge ? edge : time + step);
            finished &= reachesEdge || step == 0;
            if (!reachesEdge || entry != entries)
                return;
            Complete(state);
            if (!loops || entry != entries)
                return;
            // What is left goes into the next lap: at 0.9 of 1 second, a step of 0.3 leaves 0.2.
            step = Math.Abs(step) > Math.Abs(toEdge) ? step - toEdge : 0;
            (time, justEntered, finished, laps) = (otherEdge, true, false, laps + 1);
            state.Clip.Tracks.ForEach(track => (track as SpanTrack)?.Enter());
            if (step == 0)
                return;
        }
    }

    private bool TakeExit(List<AnimatorState.Transition> exits)
    {
        foreach (var exit in exits)
        {
            if (exit.Condition())
            {
                // The overload with a time restarts even the current state, which an any-state
                // exit may name.
                animator.Play(exit.To, 0);
                return true;
            }
        }

        return false;
    }

    private void Travel(AnimatorState state, float to)
    {
        var (from, includesStart, entry) = (time, justEntered, entries);
        if (from == to && !includesStart)
            return;
        (time, justEntered) = (to, false);
        Pose(state);
        var events = state.Clip.Events;
        for (var i = 0; i < events.Count && entry == entries; i++)
        {
            var (at, raise) = events[to < from ? events.Count - 1 - i : i];
            // An event at the starting time counts only on a fresh entry or lap; otherwise the
            // travel that ended there has raised it.
            if (at == from ? includesStart : at >= Math.Min(from, to) && at <= Math.Max(from, to))
                raise(animator);
        }
    }

    private void Complete(AnimatorState state)
    {
        if (finished)
            return;
        finished = true;
        var entry = entries;
        animator.RaiseCompleted(state.Name);
        if (state.Next is not null && entry == entries)
            animator.Play(state.Next, 0);
    }

    private void Pose(AnimatorState state)
    {
        foreach (var track in state.Clip.Tracks)
            track.Apply(time);
    }
}
