namespace Drollmark.Game.Art;

/// <summary>A toy's face and, while it stands still, what it does with its hands.</summary>
public enum Mood
{
    Idle,
    Cheer,
    Worry,
    Strain,
    Alarm,

    /// <summary>The head pops off on its spring.</summary>
    Broken,
}
