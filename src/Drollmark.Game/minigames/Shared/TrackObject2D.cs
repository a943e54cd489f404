namespace MZ.Minigame;

/// <summary>Keeps its object at a fixed offset from a target along x, y or both; depth and the other axis stay its own.</summary>
public sealed class TrackObject2D : Component
{
    public required SceneObject target;
    public bool keepOriginalOffset = true;
    public TrackType trackType;
    public Vector2 offset;

    public enum TrackType
    {
        XOnly,
        YOnly,
        Both,
    }

    protected override void OnCreate() => offset = keepOriginalOffset ? Owner.XY - target.XY : Vector2.Zero;

    // After the frame, so that it follows where the target has just gone.
    protected override void OnLateFrame()
    {
        var (at, to) = (Owner.Position, target.XY + offset);
        Owner.Position = trackType switch
        {
            TrackType.XOnly => at with { X = to.X },
            TrackType.YOnly => at with { Y = to.Y },
            _ => new Vector3(to, at.Z),
        };
    }
}
