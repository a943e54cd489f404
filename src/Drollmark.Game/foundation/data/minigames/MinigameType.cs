namespace MZ.Minigame;

/// <summary>A minigame's theme. The names are written in tables and in saved keys.</summary>
public enum MinigameType
{
    None = -1,
    Extreme,
    Medieval,
    Outdoors,
    Rio,
    Track,
    Space,
    Train,
    Water,
    Winter,
    WheelOfMisfortune,
    School,
    TrainSafety,
    AlienInvasion,
    Christmas,
    GoT,
    KillerClown,
    Count,
}
