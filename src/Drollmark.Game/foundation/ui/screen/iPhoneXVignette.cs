namespace Drollmark.Game.Foundation;

/// <summary>An outline of a tall screen's cut-out, as a guide to layout. It never shows in the game.</summary>
public sealed class iPhoneXVignette : Component
{
    protected override void OnCreate() => Owner.Destroy();
}
