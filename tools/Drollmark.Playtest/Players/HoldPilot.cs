namespace Drollmark.Playtest.Players;

/// <summary>
/// Steers a thing that sinks while the button is held and rises while it is free, from row to row, keeping clear of what comes along them.
/// The top and the bottom row are easy: let go, or hold on; so it keeps to them when it can, and makes for a row between with presses
/// that bring it there gently. It learns how hard the thing gathers speed, and where the rows lie, by watching. Before it sets off it
/// pictures the way, from where the thing will be when the hand answers, against what is coming down each row, and it may choose to
/// wait a moment before setting off.
/// </summary>
internal sealed class HoldPilot(Hands hands)
{
    /// <summary>A guess at how hard the thing gathers speed, in pixels a second squared, until it has been seen to.</summary>
    private const float FirstGuess = 2000;

    /// <summary>How far below the top the floor looks to go, in pixels, until something has been seen lower down.</summary>
    private const float FloorDepth = 200;

    /// <summary>Seconds ahead that it thinks about, and that it allows either side of a hazard passing.</summary>
    private const float Horizon = 2;
    private const float Margin = 0.1f;

    /// <summary>Seconds more of clearance that another row must offer before it is worth changing course.</summary>
    private const float Loyalty = 0.3f;

    /// <summary>Seconds of clearance that a row between is worth less than an end, where nothing need be done to stay.</summary>
    private const float Effort = 0.35f;

    /// <summary>Seconds that a new plan is kept before it is thought about again: a hand that has set off does not turn back at once.</summary>
    private const float Commitment = 0.2f;

    /// <summary>How near in height two things can pass without touching, in pixels: the feet are narrow. Nearer still, they touch.</summary>
    private const float Berth = 40;
    private const float Touch = 28;

    /// <summary>Pixels either side of a row between that it lets the thing swing to as it keeps to it, and pixels a second at the most.</summary>
    private const float Swing = 10;
    private const float Approach = 250;

    /// <summary>Seconds that a press lasts at the least: a tap is not shorter.</summary>
    private const float ShortestPress = 0.08f;

    /// <summary>Steps a second in which it pictures the way ahead, and the seconds after which it weighs making for another row.</summary>
    private const float Foresight = 30;
    private static readonly float[] Changes = [0.1f, 0.2f, 0.3f, 0.45f, 0.6f, 0.8f, 1, 1.25f];

    private readonly List<float> rows = [];
    private readonly List<float> heights = [];
    private readonly Queue<(float Due, bool Held)> sent = new();
    private readonly List<(float Row, float From, float To)> blocked = [];
    private bool inEffect;
    private float force = FirstGuess;
    private float lastVelocity;
    private bool holding;
    private float lastPress = float.MinValue;
    private float? top;
    private float? floorGuess;
    private (float First, float Then, float Change)? plan;
    private float keepPlanUntil;

    /// <summary>One step of steering: the thing as seen, how it moves, and what it has to keep clear of.</summary>
    public Deed Steer(Seen thing, Vector2 motion, IEnumerable<(Seen Seen, Vector2 Motion)> hazards)
    {
        Learn(thing, motion);
        blocked.Clear();
        foreach (var (seen, moving) in hazards)
        {
            if (moving.X >= -1 || seen.Box.Max.X < thing.Box.Min.X)
                continue;
            Remember(seen.At.Y);
            blocked.Add((seen.At.Y, (seen.Box.Min.X - thing.Box.Max.X) / -moving.X, (seen.Box.Max.X - thing.Box.Min.X) / -moving.X));
        }

        // Between two rows far apart there is room for another, even before anything has been seen in it.
        heights.Clear();
        heights.AddRange(rows.Order());
        for (var i = heights.Count - 1; i > 0; i--)
        {
            if (heights[i] - heights[i - 1] > 4 * Berth)
                heights.Insert(i, (heights[i] + heights[i - 1]) / 2);
        }

        var (y, v) = (thing.At.Y, motion.Y);
        if (plan is { } now && Time.Real >= now.Change)
            plan = (now.Then, now.Then, float.MaxValue);
        var was = plan is { } kept && heights.Contains(kept.First) && heights.Contains(kept.Then) ? kept.First : (float?)null;
        if (was is null || Time.Real >= keepPlanUntil)
        {
            var chosen = Choose(was, y, v);
            if (chosen.First != was || chosen.Then != plan?.Then)
                keepPlanUntil = Time.Real + Commitment;
            plan = chosen;
        }

        var soon = Predict(y, v);
        return Drive(soon.Y, soon.V, plan!.Value.First);
    }

    private float Top => top ?? 0;

    private float Bottom => rows.Min();

    // The way that keeps clear longest: a row now, and perhaps another a while later, an end before a row between, and no change of mind
    // unless it is worth it. A way that only comes near something is better than one that runs into it.
    private (float First, float Then, float Change) Choose(float? was, float y, float v)
    {
        var nearest = was ?? heights.MinBy(row => Math.Abs(row - y));
        var (best, bestScore) = ((nearest, nearest, float.MaxValue), float.MinValue);
        foreach (var first in heights)
        {
            var worth = (first == was ? Loyalty : 0) - (Math.Abs(first - y) / 2000);
            foreach (var then in heights)
            {
                foreach (var after in first == then ? [Horizon] : Changes)
                {
                    var score = Clearance(first, after, then, y, v) + worth - (IsEnd(then) ? 0 : Effort);
                    if (score > bestScore)
                        (best, bestScore) = ((first, then, first == then ? float.MaxValue : Time.Real + after), score);
                }
            }
        }

        return best;
    }

    private bool IsEnd(float row) => row >= Top - 4 || row <= Bottom + 4;

    // How well the thing keeps clear if it makes for one row and, from a while later, for another: it pictures the way, with what the
    // hand has already sent landing first. The way counts until it first runs into something, and again until it first comes near.
    private float Clearance(float first, float after, float then, float y, float v)
    {
        var held = inEffect;
        var since = float.MaxValue;
        var (near, hit) = (Horizon, Horizon);
        for (var t = 0f; t < Horizon; t += 1 / Foresight)
        {
            foreach (var (at, start, end) in blocked)
            {
                if (t < near && Math.Abs(at - y) < Berth && start - Margin < t && end + Margin > t)
                    near = t;
                if (Math.Abs(at - y) < Touch && start < t && end > t)
                    hit = t;
            }

            if (hit < Horizon)
                break;
            since += 1 / Foresight;
            var want = held;
            if (t < Hands.ReactionTime)
            {
                foreach (var (due, change) in sent)
                    want = due <= Time.Real + t ? change : want;
            }
            else
                want = Steady(Course(t < Hands.ReactionTime + after ? first : then, y, v, held), held, since);

            if (want && !held)
                since = 0;
            held = want;
            (y, v) = Move(y, v, held, 1 / Foresight);
        }

        return hit + Math.Min(near, hit);
    }

    // Whether to hold to make for a row: an end is kept by holding or letting go. A row between is kept by bouncing about it: while the
    // thing falls it lets go in time to turn a little below, and while it rises it presses in time to turn a little above. It never
    // lets it go so fast that a press or a letting go that lands late would carry it into the next row.
    private bool Course(float row, float y, float v, bool held)
    {
        if (row >= Top - 4)
            return false;
        if (row <= Bottom + 4)
            return true;
        var turning = v * Math.Abs(v) / (4 * force);
        return v >= -Approach && (v > Approach || y + turning > (held ? row - Swing : row + Swing));
    }

    // A hand presses no quicker than it can, and a press lasts a moment at the least.
    private static bool Steady(bool hold, bool held, float sincePress) =>
        held ? hold || sincePress < ShortestPress : hold && sincePress >= 1 / Person.PressesPerSecond;

    // The thing a moment on, held or free; turning pulls twice as hard, and the ends stop it dead.
    private (float Y, float V) Move(float y, float v, bool held, float dt)
    {
        v += (held ? (v > 0 ? -2 : -1) : (v < 0 ? 2 : 1)) * force * dt;
        y += v * dt;
        return y > Top || y < Bottom ? (Math.Clamp(y, Bottom, Top), 0) : (y, v);
    }

    private Deed Drive(float y, float v, float target)
    {
        // A press too soon after the last does not come: it waits for the hand rather than counting on it.
        var hold = Steady(Course(target, y, v, holding), holding, Time.Real - lastPress);
        if (hold == holding)
            return Hands.Rest;
        holding = hold;
        if (hold)
            lastPress = Time.Real;
        sent.Enqueue((Time.Real + Hands.ReactionTime, hold));
        return hold ? hands.Press() : hands.Release();
    }

    // It goes on as the hand has it now, and as what has been sent will have it when that lands.
    private (float Y, float V) Predict(float y, float v)
    {
        while (sent.TryPeek(out var next) && next.Due <= Time.Real)
            inEffect = sent.Dequeue().Held;
        var held = inEffect;
        for (var t = 0f; t < Hands.ReactionTime; t += 1 / 60f)
        {
            foreach (var (due, change) in sent)
                held = due <= Time.Real + t ? change : held;
            (y, v) = Move(y, v, held, 1 / 60f);
        }

        return (y, v);
    }

    private void Learn(Seen thing, Vector2 motion)
    {
        if (!holding && (top is null || thing.At.Y > top))
        {
            rows.Remove(Top);
            top = thing.At.Y;
            rows.Add(Top);
            if (rows.Count == 1)
                rows.Add((floorGuess = Top - FloorDepth).Value);
        }

        var change = Math.Abs(motion.Y - lastVelocity) / Math.Max(Time.RealDelta, 1e-4f);
        // Only while it gathers speed one way, well clear of the edges, where it stops dead.
        if (Math.Abs(motion.Y) > 60 && Math.Abs(motion.Y) > Math.Abs(lastVelocity) && Math.Sign(motion.Y) == Math.Sign(lastVelocity))
            force = float.Lerp(force, Math.Clamp(change, force / 2, force * 2), 0.2f);
        lastVelocity = motion.Y;
    }

    // A hazard seen about as low as the floor was guessed to go, or lower, puts the bottom row where it is.
    private void Remember(float row)
    {
        if (floorGuess is { } guess && row < guess + Berth)
        {
            rows.Remove(guess);
            floorGuess = null;
        }

        if (!rows.Any(known => Math.Abs(known - row) < Berth / 2))
            rows.Add(row);
    }
}
