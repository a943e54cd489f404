namespace Drollmark.Playtest.Players;

/// <summary>
/// Watches the marker sweep, judges from its pace when it will next cross the middle of the green window, and makes the gesture a
/// reaction ahead, so that the finger lands then. The careless player waits to see the marker in the middle of the green, and so lands a
/// reaction too late.
/// </summary>
internal abstract class TimingBarPlayer<TGame> : Player<TGame>
    where TGame : MinigameTimedInteractBase
{
    /// <summary>Slower than this, in pixels a second, the marker is turning at an end of the bar, and its pace cannot be told.</summary>
    private const float Turning = 60;

    /// <summary>How far the pace may change from one step to the next and still be judged steady, as a share of it.</summary>
    private const float Steady = 0.1f;

    private float lastPace;

    /// <summary>Time to spare over the hand's reaction: a pass nearer than this is let go for the next.</summary>
    private const float Spare = 0.02f;

    private const float SwipeLength = 160;

    /// <summary>Where the hand rests to make the gesture, in screen pixels: over the scene, clear of the bar, the card and the buttons.</summary>
    protected virtual Vector2 Rest => Screen.Size / 2;

    /// <summary>The way to swipe, as the title card shows it, or zero for a tap.</summary>
    protected virtual Vector2 Stroke => Vector2.Zero;

    protected override IEnumerable<Deed> Good()
    {
        yield return Hands.MoveTo(Rest);
        while (true)
        {
            if (Crossing() is not { } due || due < Hands.ReactionTime + Spare)
            {
                yield return Hands.Rest;
                continue;
            }

            yield return Hands.Wait(due - Hands.ReactionTime);
            // The pass just answered is then too near to be taken again, and the next is judged afresh.
            yield return Gesture();
        }
    }

    protected override IEnumerable<Deed> Careless()
    {
        yield return Hands.MoveTo(Rest);
        while (true)
        {
            yield return Hands.WaitFor(() => Crossing() is < Hands.ReactionTime / 10, 5);
            yield return Gesture();
        }
    }

    /// <summary>
    /// Seconds until the marker next crosses the middle of the window, or null while its pace cannot be told. A marker heading away
    /// will turn at the end of the bar and come back at the same pace.
    /// </summary>
    private float? Crossing()
    {
        var (bar, window) = (Game.progressBar.Owner.Parent!, Game.innerBarImage);
        if (Look(bar["marker"]) is not { } marker || Look(window) is not { } green || Look(bar) is not { } whole)
            return null;

        // The pace is judged once the marker is seen to keep it: it changes as the marker turns at an end.
        var (pace, before) = (Sight.Motion(bar["marker"]).X, lastPace);
        lastPace = pace;
        if (Math.Abs(pace) < Turning || Math.Abs(pace - before) > Steady * Math.Abs(pace))
            return null;
        var (middle, at, speed) = (green.Box.Centre.X, marker.At.X, Math.Abs(pace));
        if (Math.Sign(middle - at) == Math.Sign(pace))
            return Math.Abs(middle - at) / speed;
        var end = pace > 0 ? whole.Box.Max.X - (marker.Box.Width / 2) : whole.Box.Min.X + (marker.Box.Width / 2);
        return (Math.Abs(end - at) + Math.Abs(end - middle)) / speed;
    }

    private Deed Gesture() => Stroke == Vector2.Zero
        ? Hands.Click()
        : Hands.InTurn(Hands.Press(), Hands.Rest, Hands.MoveTo(Rest + (Stroke * SwipeLength)), Hands.Rest, Hands.Release(), Hands.MoveTo(Rest));
}
