namespace Drollmark.Playtest.Players;

/// <summary>Keeps the runner in whichever row of the hallway is clear of the clutter coming at it.</summary>
[Plays("School/School_Hallway")]
internal sealed class HallwayPlayer : HoldSteeringPlayer<MinigameSchoolHallway>
{
    protected override SceneObject Rider => Game.runner.Owner;

    protected override SceneObject Hazards => Game.obstacleRoot;
}
