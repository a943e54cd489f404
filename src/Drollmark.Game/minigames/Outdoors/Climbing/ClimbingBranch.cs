namespace MZ.Minigame;

/// <summary>A bough of a climbing tree, with the places on it where a climber can land.</summary>
public sealed class ClimbingBranch : Component
{
    /// <summary>At least one.</summary>
    public SceneObject[] nodeLocs = [];

    /// <summary>One of the landing places, drawn uniformly, in the world.</summary>
    public Vector3 GetTargetLocation() => nodeLocs.GetRandomInArray().Position;
}
