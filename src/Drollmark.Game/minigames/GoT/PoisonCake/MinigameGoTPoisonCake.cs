namespace MZ.Minigame;

/// <summary>The king's cakes come under covers, and a beetle has got into one: the taster must point out which.</summary>
public sealed class MinigameGoTPoisonCake : MinigameHiddenBugBase;
