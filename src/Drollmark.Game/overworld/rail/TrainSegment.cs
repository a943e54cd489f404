namespace Drollmark.Game.Overworld;

/// <summary>One car of the train.</summary>
public sealed class TrainSegment : SplineFollower
{
    /// <summary>Turned round when the train reverses, so that the car keeps facing the same way.</summary>
    public SceneObject trainArt = null!;

    /// <summary>The car ahead; none for the leading car.</summary>
    public TrainSegment? FollowSegment { get; private set; }

    public float Seperation { get; private set; }

    public void SetFollowSegment(TrainSegment? segment, float seperation) => (FollowSegment, Seperation) = (segment, seperation);

    public void UpdateDistance(float speed)
    {
        if (Spline is not { Length: > 0 and var length })
            return;
        if (FollowSegment is null)
        {
            Distance += speed / length * Time.Delta;
            return;
        }

        var (before, wanted) = (Owner.Position, FollowSegment.Distance - (Seperation / length));
        Distance = wanted;
        if (wanted < 0)
            Tow(before, FollowSegment.Owner.Position);
    }

    // A route begins at the leading car. Those behind are pulled onto it instead of piling up on its first point.
    private void Tow(Vector3 from, Vector3 ahead)
    {
        var pull = (ahead - from).Normalised;
        (Owner.Position, Owner.LocalAngle) = (ahead - (pull * Seperation), pull.XY.Angle);
    }
}
