namespace MZ.Minigame;

/// <summary>An explorer is led down a ridge of cooled rock between streams of lava, to the jeep that waits below.</summary>
public sealed class MinigameExtremeVolcano : MinigameDrawPathBase;
