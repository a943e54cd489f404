namespace Drollmark.Game.Foundation;

/// <summary>The release that brought a minigame.</summary>
public enum ReleaseVersion
{
    Unknown,
    Version_1_9_4,
    Version_1_9_5,
    Version_1_9_6,
    Version_1_9_7,
    Version_1_9_8,
}
