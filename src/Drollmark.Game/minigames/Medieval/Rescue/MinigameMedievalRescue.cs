namespace MZ.Minigame;

/// <summary>A knight is led along the planks across the moat to the tower where the captive waits.</summary>
public sealed class MinigameMedievalRescue : MinigameDrawPathBase;
