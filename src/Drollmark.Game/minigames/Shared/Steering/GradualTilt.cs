namespace MZ.Minigame;

/// <summary>For a minigame that reads how far the device is tilted, not just which way: see <see cref="Input.IsTiltGradual"/>.</summary>
public sealed class GradualTilt : MinigameEventListener
{
    // Keys tried out before play have moved nothing that the player could see, so play starts level again.
    public override Action? GetMinigameStarted() => OnEnable;

    protected override void OnEnable() => Input.IsTiltGradual = true;

    protected override void OnDisable() => Input.IsTiltGradual = false;
}
