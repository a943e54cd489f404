namespace MZ.Minigame;

/// <summary>The safe-zone game over a camp fire: a marshmallow spins and toasts for as long as the player lasts.</summary>
public sealed class MinigameOutdoorsMarshmallow : MinigameSafeZoneBase
{
    public Marshmallow marshmallow = null!;

    protected override void OnBarTurned() => marshmallow.SpinSpeed = -barDirection * Math.Abs(marshmallow.SpinSpeed);
}
