/*
 * Gives the inherited hazard jumping the character it plays for.
 */
namespace Drollmark.Playtest.Players;

[Plays("Water/Water_Shark")]
internal sealed class SharkPlayer : HazardJumpingPlayer<MinigameWaterShark>
{
    protected override SceneObject Character => Game.charAnim.Owner;
}
