namespace MZ.Minigame;

/// <summary>Tap to feed a beast faster than it digests.</summary>
public sealed class MiniGameMedievalBeastFeeding : MiniGameTapBase;
