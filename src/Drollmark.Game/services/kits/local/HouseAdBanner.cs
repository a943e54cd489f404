namespace Drollmark.Game.Services;

/// <summary>What the banner's template finds on its root.</summary>
public sealed class HouseAdBanner : Component
{
    /// <summary>The strip's size, at an edge of the screen.</summary>
    public static readonly Vector2 Size = new(728, 84);

    public required Vector2 Anchor { get; init; }

    public required Colour Background { get; init; }

    /// <summary>Expands the strip into a card.</summary>
    public required Action Click { get; init; }
}
