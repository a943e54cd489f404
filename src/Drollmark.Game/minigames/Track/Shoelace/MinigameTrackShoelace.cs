namespace MZ.Minigame;

/// <summary>Draw a lace through every eyelet before the time is up.</summary>
public sealed class MinigameTrackShoelace : MinigamePaintOverBase
{
    public TouchableObject[] touchableObjects = [];

    protected override bool CheckComplete() => numObjectsTouched == touchableObjects.Length;
}
