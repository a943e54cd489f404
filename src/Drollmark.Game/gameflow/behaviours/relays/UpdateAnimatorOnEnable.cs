namespace Drollmark.Game.GameFlow;

/// <summary>Poses the object as soon as it appears, so that it is never drawn as it was built.</summary>
public sealed class UpdateAnimatorOnEnable : Component
{
    protected override void OnEnable() => Owner.Get<Animator>()?.Advance(0);
}
