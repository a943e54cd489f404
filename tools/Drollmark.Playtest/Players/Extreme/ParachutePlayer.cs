namespace Drollmark.Playtest.Players;

/// <summary>Makes straight for the bag, and takes the knocks as they come.</summary>
[Plays("Extreme/Extreme_Parachute")]
internal sealed class ParachutePlayer : Player<MiniGameExtremeParachute>
{
    protected override IEnumerable<Deed> Good() => new Helm(Hands).Chase(
        Game.playerBody, Game.bagBody, Game.playerMoveForce.CurrentVal * Game.acceleration.CurrentVal, Game.playerMaxVelocity.CurrentVal);
}
