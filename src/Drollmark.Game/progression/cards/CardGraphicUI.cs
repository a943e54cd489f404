namespace Drollmark.Game.Progression;

/// <summary>A card's picture: its scene, with the character in it or, while the card is locked, a silhouette.</summary>
public sealed class CardGraphicUI : Component
{
    public SceneObject characterContainer = null!;
    public SceneObject lockedCharacterContainer = null!;

    /// <summary>The card's face, by which the zoom is measured.</summary>
    public Box background = null!;
}
