namespace Drollmark.Game.Services;

/// <summary>What the banner's template finds on its root.</summary>
public sealed class HouseAdBanner : Component
{
    public required Vector2 Anchor { get; init; }

    public required Colour Background { get; init; }

    /// <summary>Expands the strip into a card.</summary>
    public required Action Click { get; init; }
}
