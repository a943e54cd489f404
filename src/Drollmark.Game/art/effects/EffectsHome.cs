namespace Drollmark.Game.Art;

/// <summary>Marks the object under which the bursts of everything below it are kept, so that they go when it goes.</summary>
public sealed class EffectsHome : Component
{
    /// <summary>For a world seen from further away than the standard camera's.</summary>
    public float Scale { get; init; } = 1;
}
