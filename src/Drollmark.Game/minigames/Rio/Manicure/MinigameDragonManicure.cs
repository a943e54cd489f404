namespace MZ.Minigame;

/// <summary>Rub out every one of several pictures before the time is up.</summary>
public sealed class MinigameDragonManicure : MinigameDrawTextureBase
{
    protected override bool CheckComplete() => Array.TrueForAll(drawTextures, surface => ((DrawTextureErase)surface).IsErased());
}
