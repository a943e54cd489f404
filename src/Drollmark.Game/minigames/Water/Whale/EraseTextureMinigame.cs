/*
 * Plays the brush sound from tap to release; the end of play and destruction stop it too, since
 * the finger may still be down.
 */
namespace MZ.Minigame;

/// <summary>Rub one picture out before the time is up.</summary>
public sealed class EraseTextureMinigame : MinigameDrawTextureBase
{
    public string audioErasing = "Whale_Brush";

    public override void UpdateGamePlay()
    {
        if (Finger.Tapped)
            PlayAudio(audioErasing);
        if (Input.PointerUp)
            StopAudio(audioErasing);
        base.UpdateGamePlay();
    }

    /// <summary>
    /// Only the first surface counts, and it must be a DrawTextureErase.
    /// </summary>
    protected override bool CheckComplete() => ((DrawTextureErase)drawTextures[0]).IsErased();

    protected override void OnPostGameDelay(bool success) => StopAudio(audioErasing);

    protected override void OnDestroy() => StopAudio(audioErasing);
}
