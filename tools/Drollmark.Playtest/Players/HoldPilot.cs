namespace Drollmark.Playtest.Players;

/// <summary>
/// Steers a thing that sinks while the button is held and rises while it is free, from row to row, into the one that stays clear
/// longest. The top and the bottom row are easy: let go, or hold on. A row between them is kept with short even presses. It learns how
/// hard the thing gathers speed, and where the rows lie, by watching; and it allows for its reaction time.
/// </summary>
internal sealed class HoldPilot(Hands hands)
{
    /// <summary>A guess at how hard the thing gathers speed, in pixels a second squared, until it has been seen to.</summary>
    private const float FirstGuess = 2000;

    /// <summary>How far below the top the floor looks to go, in pixels, until something has been seen lower down.</summary>
    private const float FloorDepth = 200;

    /// <summary>Seconds ahead that it thinks about, and that it allows either side of a hazard passing.</summary>
    private const float Horizon = 2;
    private const float Margin = 0.15f;

    /// <summary>Seconds more of clearance that another row must offer before it is worth changing course.</summary>
    private const float Loyalty = 0.3f;

    /// <summary>Seconds that a new course is kept before it is thought about again: a hand that has set off does not turn back at once.</summary>
    private const float Commitment = 0.2f;

    /// <summary>How near in height two things can pass without touching, in pixels: the feet are narrow.</summary>
    private const float Berth = 40;

    /// <summary>Seconds from one press to the next while keeping to a row between: about as quick as a hand goes.</summary>
    private const float Pulse = 0.18f;

    private readonly List<float> rows = [];
    private readonly List<float> heights = [];
    private readonly Queue<(float Due, bool Held)> sent = new();
    private bool inEffect;
    private readonly List<(float Row, float From, float To)> blocked = [];
    private float force = FirstGuess;
    private float lastVelocity;
    private bool holding;
    private bool pulseHeld;
    private float pulseEnds;
    private float? top;
    private float? aim;
    private float keepAimUntil;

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

        var y = thing.At.Y;
        // Between two rows far apart there is room for another, even before anything has been seen in it.
        heights.Clear();
        heights.AddRange(rows.Order());
        for (var i = heights.Count - 1; i > 0; i--)
        {
            if (heights[i] - heights[i - 1] > 4 * Berth)
                heights.Insert(i, (heights[i] + heights[i - 1]) / 2);
        }

        // It makes for whichever stays clear longest, but a change of mind has to be worth it.
        var was = aim;
        var soon = Predict(y, motion.Y);
        if (was is null || !heights.Contains(was.Value) || Time.Real >= keepAimUntil)
            aim = heights.MaxBy(row => Clearance(row, soon) + (row == was ? Loyalty : 0) - (Math.Abs(row - y) / 2000));
        if (aim != was)
            keepAimUntil = Time.Real + Commitment;
        return Drive(y, motion.Y, aim!.Value);
    }

    private float Top => top ?? 0;

    private float Bottom => rows.Min();

    // How long a row stays clear once the thing has got there, counting the rows it must cross on the way: negative when too late.
    // It sets off from where it will be when the hand answers, as fast as it will be going then.
    private float Clearance(float row, (float Y, float V) soon)
    {
        var isEnd = row == Top || row == Bottom;
        var travel = Math.Abs(row - soon.Y) < 4 ? 0 : Hands.ReactionTime + ((isEnd ? 1 : 1.4f) * TimeToCover(row, soon));
        var clear = Horizon;
        foreach (var (at, start, end) in blocked)
        {
            if (Math.Abs(at - row) < Berth)
                clear = Math.Min(clear, end + Margin < travel - Margin ? Horizon : start - travel);
            else if (Math.Abs(at - soon.Y) > Berth / 2 && (at - soon.Y) * (at - row) < 0
                && Hands.ReactionTime + TimeToCover(at, soon) is var crossing && start - Margin < crossing && end + Margin > crossing)
                clear = Math.Min(clear, -1);
        }

        return clear;
    }

    // Setting off towards a height at full pull, with the speed it has.
    private float TimeToCover(float height, (float Y, float V) from)
    {
        var toward = from.V * Math.Sign(height - from.Y);
        var pull = toward < 0 ? 2 * force : force;
        return (-toward + MathF.Sqrt((toward * toward) + (2 * pull * Math.Abs(height - from.Y)))) / pull;
    }

    private Deed Drive(float y, float v, float target)
    {
        // From where it will be when the hand answers.
        (y, v) = Predict(y, v);
        bool hold;
        if (target >= Top - 4)
            hold = false;
        else if (target <= Bottom + 4)
            hold = true;
        else if (Math.Abs(target - y) < Berth && Math.Abs(v) < 250)
            hold = Pulsed(target - y - (v * Pulse / 2));
        else
        {
            // Heading for it as hard as it goes, and turning round in time.
            var stopping = v * v / (4 * force);
            hold = target < y ? !(v < 0 && stopping >= y - target) : v > 0 && stopping >= target - y;
        }

        if (hold == holding)
            return Hands.Rest;
        holding = hold;
        sent.Enqueue((Time.Real + Hands.ReactionTime, hold));
        return hold ? hands.Press() : hands.Release();
    }

    // It goes on as the hand has it now, and as what has been sent will have it when that lands; turning pulls twice as hard.
    private (float Y, float V) Predict(float y, float v)
    {
        while (sent.TryPeek(out var next) && next.Due <= Time.Real)
            inEffect = sent.Dequeue().Held;
        var held = inEffect;
        for (var t = 0f; t < Hands.ReactionTime; t += 1 / 60f)
        {
            foreach (var (due, change) in sent)
                held = due <= Time.Real + t ? change : held;
            v += (held ? (v > 0 ? -2 : -1) : (v < 0 ? 2 : 1)) * force / 60;
            y = Math.Clamp(y + (v / 60), Bottom, Top);
        }

        return (y, v);
    }

    // Each press lasts a little longer the higher the thing is than it should be.
    private bool Pulsed(float gap)
    {
        if (Time.Real < pulseEnds)
            return pulseHeld;
        var pressing = Math.Clamp((Pulse / 2) - (gap * 0.0015f), 0.04f, Pulse - 0.04f);
        pulseHeld = !pulseHeld;
        pulseEnds = Time.Real + (pulseHeld ? pressing : Pulse - pressing);
        return pulseHeld;
    }

    private void Learn(Seen thing, Vector2 motion)
    {
        if (!holding && (top is null || thing.At.Y > top))
        {
            rows.Remove(Top);
            top = thing.At.Y;
            rows.Add(Top);
            if (rows.Count == 1)
                rows.Add(Top - FloorDepth);
        }

        var change = Math.Abs(motion.Y - lastVelocity) / Math.Max(Time.RealDelta, 1e-4f);
        // Only while it gathers speed one way, well clear of the edges, where it stops dead.
        if (Math.Abs(motion.Y) > 60 && Math.Abs(motion.Y) > Math.Abs(lastVelocity) && Math.Sign(motion.Y) == Math.Sign(lastVelocity))
            force = float.Lerp(force, Math.Clamp(change, force / 2, force * 2), 0.2f);
        lastVelocity = motion.Y;
    }

    // A hazard lower down than the floor was thought to go moves the bottom row there.
    private void Remember(float row)
    {
        if (rows.Any(known => Math.Abs(known - row) < Berth / 2))
            return;
        if (row < Bottom && rows.Count == 2 && Math.Abs(Bottom - (Top - FloorDepth)) < 1)
            rows.Remove(Bottom);
        rows.Add(row);
    }
}
