namespace MZ.Minigame;

/// <summary>A relay race: the player drags one runner's hand to the other's before the time is up.</summary>
public sealed class MinigameTrackDynamite : MiniGame
{
    /// <summary>The end of the arm that is dragged.</summary>
    public SceneObject playerArm = null!;
    public SceneObject otherArm = null!;
    public float batonPassDist;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Vector3.Distance(playerArm.Position, otherArm.Position) <= batonPassDist)
            GameSucceeded();
    }
}
