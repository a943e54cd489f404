namespace MZ.Minigame;

/// <summary>A feather of a carnival costume, pulled out upwards.</summary>
public sealed class SambaFeather : PluckableObject;
