namespace MZ.Minigame;

/// <summary>The little engine lays its line behind it as the finger leads it along the surveyed route to the station.</summary>
public sealed class MinigameExtraVonkerrestrial : MinigameDrawPathBase;
