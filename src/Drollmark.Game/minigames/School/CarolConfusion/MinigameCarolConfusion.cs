namespace MZ.Minigame;

/// <summary>The school's carol concert: every player must come in on their ring, and one who misses it spoils the carol at once.</summary>
public sealed class MinigameCarolConfusion : MinigameRingTable
{
    private const float kShakeDelay = 2;

    public DirectionalCameraShake cameraShake = null!;

    public override void OnIndicatorSuccess(KumbayaIndicator indicator)
    {
        if (CharacterOf(indicator) is not { } character)
            return;
        character.SetBool("TapStart", false);
        PlayAudio("SFX_CarolConfusion_Sing");
    }

    public override void OnIndicatorFailed(KumbayaIndicator indicator)
    {
        if (CharacterOf(indicator) is not { } character)
            return;
        PlayMissSound(indicator);
        GameFailed();
        character.SetBool("Fail", true);
    }

    public void DelayedCameraShake() => cameraShake.Init(-Vector2.UnitX);

    protected override void OnGameComplete(bool success)
    {
        foreach (var indicator in indicators)
            indicator.TapAnimOver();
        if (!success)
            After(kShakeDelay, DelayedCameraShake);
    }
}
