namespace Drollmark.Game.Overworld;

/// <summary>Copies the chosen axes of another object's position.</summary>
public sealed class FollowTransform : Component
{
    public SceneObject target = null!;

    /// <summary>When the target has a baked part of this name, that is followed instead.</summary>
    public string targetChildName = "";
    public bool includeX = true, includeY = true, includeZ = true;

    protected override void OnFirstFrame() => target = target.GetInChildren<BakedTransforms>()?.Get(targetChildName) ?? target;

    protected override void OnFrame()
    {
        var (own, other) = (Owner.Position, target.Position);
        Owner.Position = new Vector3(includeX ? other.X : own.X, includeY ? other.Y : own.Y, includeZ ? other.Z : own.Z);
    }
}
