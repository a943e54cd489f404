namespace Drollmark.Game.GameFlow;

/// <summary>Moves its object under another as it is created.</summary>
public sealed class ChildToTransform : Component
{
    public bool maintainOffset;
    public SceneObject? targetParent;

    protected override void OnCreate()
    {
        Owner.SetParent(targetParent, keepWorldPlace: maintainOffset);
        if (!maintainOffset)
            Owner.LocalPosition = Vector3.Zero;
    }
}
