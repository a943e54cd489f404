namespace Drollmark.Game.GameFlow;

/// <summary>Takes, as its local position, the place of one part of an animated figure within that figure.</summary>
public sealed class FollowSpineBone : Component
{
    public Animator animator = null!;

    /// <summary>Empty for the figure's root.</summary>
    public string boneName = "";

    private SceneObject? bone;

    protected override void OnFrame()
    {
        if (bone.OrNull()?.Name != boneName)
            bone = boneName.Length == 0 ? animator.Owner : FindBone();
        if (bone is null)
            Log.Error($"failed to find bone '{boneName}' on '{Owner.Name}'");
        else
            Owner.LocalPosition = animator.Owner.ToLocal(bone.Position).XY.WithZ(Owner.Position.Z);
    }

    private SceneObject? FindBone() => animator.Owner.Descendants().FirstOrDefault(part => part.Name == boneName);
}
