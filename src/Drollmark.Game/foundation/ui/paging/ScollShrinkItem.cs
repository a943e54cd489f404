namespace Drollmark.Game.Foundation;

/// <summary>An item of a scrolling list that shrinks near the list's edges.</summary>
public sealed class ScollShrinkItem : Component
{
    /// <summary>Its float "Scale" is 0 at the near edge, 0.5 in the open and 1 at the far edge.</summary>
    public Animator anim = null!;

    public void SetScale(float scale)
    {
        if (Owner.IsActive)
            anim.SetFloat("Scale", scale);
    }
}
