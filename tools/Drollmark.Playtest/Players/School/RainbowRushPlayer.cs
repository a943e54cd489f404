/*
 * Leaves the timing to HazardJumpingPlayer, supplying only the character that jumps.
 */
namespace Drollmark.Playtest.Players;

[Plays("School/School_RainbowRush")]
internal sealed class RainbowRushPlayer : HazardJumpingPlayer<MinigameRainbowRush>
{
    protected override SceneObject Character => Game.charAnim.Owner;
}
