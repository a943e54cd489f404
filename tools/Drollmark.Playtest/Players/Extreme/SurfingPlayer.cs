namespace Drollmark.Playtest.Players;

/// <summary>Keeps the surfer in whichever row of the wave's face is clear of what floats towards it.</summary>
[Plays("Extreme/Extreme_Surfing")]
internal sealed class SurfingPlayer : HoldSteeringPlayer<MinigameExtremeSurfing>
{
    protected override SceneObject Rider => Game.surfer.Owner;

    protected override SceneObject Hazards => Game.obstacleRoot;
}
