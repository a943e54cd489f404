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

    /// <summary>Chases a quarry for ever, where a held key accelerates the hunter up to a top speed.</summary>
    public IEnumerable<Deed> Chase(SceneObject hunter, SceneObject quarry, float acceleration, float topSpeed)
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
            yield return Steer(((meeting - place).Normalised * topSpeed * 1.2f) - soon);
        }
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
