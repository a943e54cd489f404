namespace Drollmark.Playtest.Players;

/// <summary>
/// Follows each fish from the moment it leaves the water, reads its arc from the way it has moved so far, and clicks where it will be
/// once the hand gets there: at the top of the leap if there is time, where it is slowest, else as soon as it can.
/// </summary>
[Plays("Outdoors/Outdoors_Salmon")]
internal sealed class SalmonPlayer : Player<MinigameOutdoorsSalmon>
{
    /// <summary>Seconds between the sightings that an arc is read from.</summary>
    private const float Spacing = 1 / 60f;

    /// <summary>A click tends to land a little late, and a fish keeps moving; the hand leads it by this much.</summary>
    private const float Lead = 0.015f;

    /// <summary>The least time to spare between the click and the splash.</summary>
    private const float Margin = 0.06f;

    private readonly Dictionary<Salmon, List<(float T, Vector2 At)>> sightings = [];
    private readonly HashSet<Salmon> clicked = [];

    protected override IEnumerable<Deed> Good()
    {
        // Between leaps the hand rests over the middle of the river, where the fish are highest.
        var waiting = OnScreen(Game.gameplayParent.Position + new Vector3(1.5f, 1.2f, 0));
        Hands.Aim(waiting);
        while (true)
        {
            Watch();
            if (Plan() is not { } plan)
            {
                yield return Hands.Rest;
                continue;
            }

            clicked.Add(plan.Fish);
            Hands.Aim(plan.At);
            yield return Hands.Wait(plan.PressAt - Hands.ReactionTime - Time.Real);
            yield return Hands.Click();
            Hands.Aim(waiting);
        }
    }

    /// <summary>Notes where every fish in the air is now; a fish seen again after the water is a new leap.</summary>
    private void Watch()
    {
        foreach (var fish in All<Salmon>())
        {
            var inTheAir = fish.fishAnim.Owner.IsActiveInHierarchy && !fish.IsFinished;
            if (!inTheAir)
            {
                sightings.Remove(fish);
                clicked.Remove(fish);
                continue;
            }

            if (!sightings.TryGetValue(fish, out var seen))
                sightings[fish] = seen = [];
            seen.Add((Time.Real, OnScreen(fish.fishColliderTransform)));
        }
    }

    /// <summary>The fish that will be back in the water soonest, where to click it, and when the click must land.</summary>
    private (Salmon Fish, Vector2 At, float PressAt)? Plan()
    {
        (Salmon Fish, Vector2 At, float PressAt, float Lands)? best = null;
        foreach (var (fish, seen) in sightings)
        {
            if (clicked.Contains(fish) || seen[^1].T - seen[0].T < 2 * Spacing)
                continue;

            var (first, middle, last) = (seen[0], seen.FindLast(sight => sight.T <= seen[^1].T - Spacing), seen[^1]);
            Vector2 At(float t) => Through(first, middle, last, t);

            // Screen y grows downwards: the top of the leap is where it stops rising.
            var top = Top(first, middle, last);
            var lands = first.T + (2 * (top - first.T));
            var soonest = Time.Real + Hands.ReactionTime + (Vector2.Distance(Hands.Pointer, At(Time.Real + Hands.ReactionTime)) / Hands.TopSpeed) + (1 / 60f);
            var pressAt = Math.Max(soonest, top);
            if (pressAt < lands - Margin && (best is null || lands < best.Value.Lands))
                best = (fish, At(pressAt + Lead), pressAt, lands);
        }

        return best is { } found ? (found.Fish, found.At, found.PressAt) : null;
    }

    /// <summary>Where a thing moving evenly across and under constant pull up and down is at a time, from three sightings.</summary>
    private static Vector2 Through((float T, Vector2 At) a, (float T, Vector2 At) b, (float T, Vector2 At) c, float t)
    {
        var la = (t - b.T) * (t - c.T) / ((a.T - b.T) * (a.T - c.T));
        var lb = (t - a.T) * (t - c.T) / ((b.T - a.T) * (b.T - c.T));
        var lc = (t - a.T) * (t - b.T) / ((c.T - a.T) * (c.T - b.T));
        return (a.At * la) + (b.At * lb) + (c.At * lc);
    }

    /// <summary>The time at which the height through three sightings turns.</summary>
    private static float Top((float T, Vector2 At) a, (float T, Vector2 At) b, (float T, Vector2 At) c)
    {
        var (slope1, slope2) = ((b.At.Y - a.At.Y) / (b.T - a.T), (c.At.Y - b.At.Y) / (c.T - b.T));
        var bend = (slope2 - slope1) / ((c.T - a.T) / 2);
        var slopeAtB = slope1 + (bend * (b.T - a.T) / 2);
        return bend == 0 ? c.T : b.T - (slopeAtB / bend);
    }
}
