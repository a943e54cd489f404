namespace Drollmark.Game.GameFlow;

/// <summary>Holds its object part of the way from its parent's pose to another object's.</summary>
public sealed class TB_ParentConstraint : Component
{
    public bool isEnabled = true;
    public float weight;
    public SceneObject? targetParent;

    /// <summary>The object's own parent unless set.</summary>
    public SceneObject? parent;

    protected override void OnFrame()
    {
        parent ??= Owner.Parent;
        if (!isEnabled || !targetParent.IsAlive() || !parent.IsAlive())
            return;
        Owner.Position = Maths.Lerp(parent.Position, targetParent.Position, weight);
        Owner.Euler = Maths.Lerp(parent.Euler, targetParent.Euler, weight);
    }
}
