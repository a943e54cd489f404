namespace Drollmark.Game.GameFlow;

/// <summary>Lets an animation switch its own object off.</summary>
public sealed class AnimGameObjectNotifier : Component
{
    public void DisableGameObject() => Owner.SetActive(false);
}
