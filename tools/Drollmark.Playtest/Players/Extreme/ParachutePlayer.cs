namespace Drollmark.Playtest.Players;

/// <summary>Makes for the bag, and swerves round what is in the way.</summary>
[Plays("Extreme/Extreme_Parachute")]
internal sealed class ParachutePlayer : Player<MiniGameExtremeParachute>
{
    protected override IEnumerable<Deed> Good() =>
        new Helm(Hands).Chase(Game.playerBody, Game.bagBody, [.. Game.obstacles.Select(obstacle => obstacle.Owner)]);
}
