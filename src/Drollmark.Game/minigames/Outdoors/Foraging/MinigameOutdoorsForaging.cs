namespace MZ.Minigame;

/// <summary>Stones on the forest floor tip up one after another, and a beetle hides under one of them.</summary>
public sealed class MinigameOutdoorsForaging : MinigameHiddenBugBase;
