namespace Drollmark.Playtest;

/// <summary>
/// Steers with the arrow keys, allowing as a person does for what the keys already pressed have yet to bring about. It knows nothing of
/// how the game answers the keys beforehand: it learns how fast the steered thing goes and how quickly it gathers speed by watching it.
/// </summary>
public sealed class Helm(Hands hands)
{
    private readonly Queue<Vector2> keysToCome = new();
    private Vector2? lastSeen;
    private Vector2? velocity;

    /// <summary>The fastest that the thing has been seen to go, in its units a second.</summary>
    private float topSpeed;

    /// <summary>The most that its speed has been seen to change in a second.</summary>
    private float quickest;

    /// <summary>Whether it has been seen to stop gathering speed: until then, there is no telling how fast it might go.</summary>
    private bool hasReachedTopSpeed;

    private float TopSpeed => hasReachedTopSpeed ? topSpeed : float.MaxValue;

    private Vector2 Velocity => velocity ?? Vector2.Zero;

    /// <summary>One step of bringing a thing to within <paramref name="slack"/> of a place, along one line, by its place as seen.</summary>
    public Deed Slide(float from, float to, float slack)
    {
        Watch(new Vector2(from, 0));
        var gap = to - (from + ComingAlong(Velocity.X, keysToCome.Select(keys => keys.X)));
        var isUnderWay = hands.Steering.X * gap > 0;
        return Steer(Math.Abs(gap) > (isUnderWay ? slack / 4 : slack) ? new Vector2(gap, 0) : Vector2.Zero);
    }

    /// <summary>As the other <see cref="Slide(float, float, float)"/>; the speed is learnt by watching, whatever is given.</summary>
    public Deed Slide(float from, float to, float speed, float slack) => Slide(from, to, slack);

    /// <summary>Chases a quarry for ever, round any hazards, where a held key speeds the hunter up to a top speed that it learns.</summary>
    public IEnumerable<Deed> Chase(SceneObject hunter, SceneObject quarry, params SceneObject[] hazards)
    {
        const float lead = 0.3f;
        var quarryWas = quarry.XY;
        while (true)
        {
            Watch(hunter.XY);
            var quarryVelocity = (quarry.XY - quarryWas) / Time.FixedDelta;
            quarryWas = quarry.XY;
            var pending = keysToCome.Aggregate(Vector2.Zero, Vector2.Add) * Time.FixedDelta;
            var soon = (Velocity + (pending * quickest)).ClampLength(TopSpeed);
            var place = hunter.XY + ((Velocity + soon) / 2 * Hands.ReactionTime);
            var meeting = quarry.XY + (quarryVelocity * (Hands.ReactionTime + lead));
            var heading = hazards.Aggregate((meeting - place).Normalised, (way, hazard) => Skirt(way, hazard.XY - place, meeting - place));
            yield return Steer(hasReachedTopSpeed ? (heading * topSpeed * 1.2f) - soon : heading);
        }
    }

    /// <summary>As the other <see cref="Chase(SceneObject, SceneObject, SceneObject[])"/>; the figures are learnt by watching, whatever is given.</summary>
    public IEnumerable<Deed> Chase(SceneObject hunter, SceneObject quarry, float acceleration, float topSpeed, params SceneObject[] hazards) =>
        Chase(hunter, quarry, hazards);

    private static Vector2 Skirt(Vector2 heading, Vector2 toHazard, Vector2 toGoal)
    {
        const float berth = 1.4f;
        const float lookAhead = 3;
        var (along, across) = (Vector2.Dot(toHazard, heading), Vector2.Dot(toHazard, heading.Rotated(90)));
        var isInTheWay = along > 0 && along < Math.Min(lookAhead, toGoal.Length()) && Math.Abs(across) < berth;
        return isInTheWay ? heading.Rotated(-Maths.Sign(across) * 60 * (1 - (Math.Abs(across) / berth))) : heading;
    }

    /// <summary>How much further a thing moving at a speed will go along a line under the keys still to come and then none, as learnt.</summary>
    private float ComingAlong(float speed, IEnumerable<float> keys)
    {
        if (quickest <= 0)
            return 0;
        var distance = 0f;
        foreach (var key in keys)
        {
            speed = Maths.MoveTowards(speed, key * TopSpeed, quickest * Time.FixedDelta);
            distance += speed * Time.FixedDelta;
        }

        return distance + (speed * Math.Abs(speed) / (2 * quickest));
    }

    /// <summary>
    /// Takes in where the thing is now, and what that says of how the keys move it. What the keys cannot have done, such as a knock from
    /// something else, teaches nothing of them.
    /// </summary>
    private void Watch(Vector2 place)
    {
        if (lastSeen is { } was)
        {
            var now = (place - was) / Time.FixedDelta;
            var acting = keysToCome.Count > 0 ? keysToCome.Peek() : Vector2.Zero;
            if (Vector2.Dot(now, acting) > 0)
                topSpeed = Math.Max(topSpeed, now.Length());
            if (velocity is { } before && Vector2.Dot(now - before, acting) > 0)
            {
                var change = (now - before).Length() / Time.FixedDelta;
                hasReachedTopSpeed |= quickest > 0 && now != Vector2.Zero && change < quickest / 4;
                quickest = Math.Max(quickest, change);
            }

            velocity = now;
        }

        lastSeen = place;
    }

    private Deed Steer(Vector2 direction)
    {
        hands.Steer(direction);
        keysToCome.Enqueue(hands.Steering);
        if (keysToCome.Count * Time.FixedDelta > Hands.ReactionTime)
            keysToCome.Dequeue();
        return Hands.Rest;
    }
}
