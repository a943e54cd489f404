namespace MZ.Minigame;

/// <summary>Objects that appear and disappear as a minigame enters a state.</summary>
public sealed class MinigameHideData
{
    public MinigameStates State;
    public List<SceneObject> hideObjects = [];
    public List<SceneObject> showObjects = [];
}
