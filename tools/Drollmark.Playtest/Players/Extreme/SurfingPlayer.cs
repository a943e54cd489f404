namespace Drollmark.Playtest.Players;

/// <summary>Keeps the surfer in whichever row of the wave's face is clear of what floats towards it.</summary>
[Plays("Extreme/Extreme_Surfing")]
internal sealed class SurfingPlayer : HoldSteeringPlayer<MinigameExtremeSurfing>
{
    // The board and its rider: the spray flying off behind is not what meets things.
    protected override SceneObject Rider => Game.surfer.svgRenderer;

    protected override SceneObject Hazards => Game.obstacleRoot;
}
