namespace MZ.Minigame;

/// <summary>A song round the campfire. A ring missed only sounds sour: the song goes on, and lasting to its end wins.</summary>
public sealed class MinigameOutdoorsKumbaya : MinigameRingTable
{
    public override void OnIndicatorSuccess(KumbayaIndicator indicator)
    {
        if (CharacterOf(indicator) is not { } character)
            return;
        character.SetTrigger("Tap");
        character.SetBool("TapStart", false);
    }

    public override void OnIndicatorFailed(KumbayaIndicator indicator)
    {
        if (CharacterOf(indicator) is not { } character)
            return;
        PlayMissSound(indicator);
        character.SetBool("Fail", true);
        character.SetBool("TapStart", false);
    }
}
