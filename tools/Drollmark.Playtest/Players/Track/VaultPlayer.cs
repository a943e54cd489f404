/*
 * Sets a non-zero Stroke, so the inherited Gesture presses, swipes upwards and releases instead of
 * clicking.
 */
namespace Drollmark.Playtest.Players;

[Plays("Track/Track_Vault")]
internal sealed class VaultPlayer : TimingBarPlayer<MinigameTrackVault>
{
    protected override Vector2 Stroke => Vector2.UnitY;
}
