namespace Drollmark.Playtest;

/// <summary>Steers with the arrow keys, allowing as a person does for what the keys already pressed have yet to bring about.</summary>
public sealed class Helm(Hands hands)
{
    private const float TiltPerSecond = 7;

    private readonly Queue<Vector2> tiltsToCome = new();
    private Vector2 tilt;

    /// <summary>The tilt still to come if the keys were let go now, summed over time.</summary>
    private Vector2 Committed =>
        (tiltsToCome.Aggregate(Vector2.Zero, Vector2.Add) * Time.FixedDelta) + (tilt * tilt.Length() / (2 * TiltPerSecond));

    /// <summary>One step of bringing a thing to within <paramref name="slack"/> of a place, where a held key moves it at a speed.</summary>
    public Deed Slide(float from, float to, float speed, float slack)
    {
        var gap = to - (from + (Committed.X * speed));
        var isUnderWay = hands.Steering.X * gap > 0;
        return Steer(Math.Abs(gap) > (isUnderWay ? slack / 4 : slack) ? new Vector2(gap, 0) : Vector2.Zero);
    }

    /// <summary>Chases a quarry for ever, round any hazards, where a held key accelerates the hunter up to a top speed.</summary>
    public IEnumerable<Deed> Chase(SceneObject hunter, SceneObject quarry, float acceleration, float topSpeed, params SceneObject[] hazards)
    {
        const float lead = 0.3f;
        var (hunterWas, quarryWas) = (hunter.XY, quarry.XY);
        while (true)
        {
            var (velocity, quarryVelocity) = ((hunter.XY - hunterWas) / Time.FixedDelta, (quarry.XY - quarryWas) / Time.FixedDelta);
            (hunterWas, quarryWas) = (hunter.XY, quarry.XY);
            var soon = (velocity + (Committed * acceleration)).ClampLength(topSpeed);
            var place = hunter.XY + ((velocity + soon) / 2 * Hands.ReactionTime);
            var meeting = quarry.XY + (quarryVelocity * (Hands.ReactionTime + lead));
            var heading = hazards.Aggregate((meeting - place).Normalised, (way, hazard) => Skirt(way, hazard.XY - place, meeting - place));
            yield return Steer((heading * topSpeed * 1.2f) - soon);
        }
    }

    private static Vector2 Skirt(Vector2 heading, Vector2 toHazard, Vector2 toGoal)
    {
        const float berth = 1.4f;
        const float lookAhead = 3;
        var (along, across) = (Vector2.Dot(toHazard, heading), Vector2.Dot(toHazard, heading.Rotated(90)));
        var isInTheWay = along > 0 && along < Math.Min(lookAhead, toGoal.Length()) && Math.Abs(across) < berth;
        return isInTheWay ? heading.Rotated(-Maths.Sign(across) * 60 * (1 - (Math.Abs(across) / berth))) : heading;
    }

    private Deed Steer(Vector2 direction)
    {
        hands.Steer(direction);
        tilt = Maths.MoveTowards(tilt, hands.Steering, TiltPerSecond * Time.FixedDelta);
        tiltsToCome.Enqueue(tilt);
        if (tiltsToCome.Count * Time.FixedDelta > Hands.ReactionTime)
            tiltsToCome.Dequeue();
        return Hands.Rest;
    }
}
