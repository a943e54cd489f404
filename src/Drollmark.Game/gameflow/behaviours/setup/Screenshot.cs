namespace Drollmark.Game.GameFlow;

/// <summary>The place for a developer's screenshot key, which the shipped game keeps switched off.</summary>
public sealed class Screenshot : Component
{
    protected override void OnEnable() => Enabled = false;
}
