/*
 * Tells the inherited hazard jumping which object is the character.
 */
namespace Drollmark.Playtest.Players;

[Plays("Winter/Winter_Skating")]
internal sealed class SkatingPlayer : HazardJumpingPlayer<MinigameWinterSkating>
{
    protected override SceneObject Character => Game.charAnim.Owner;
}
