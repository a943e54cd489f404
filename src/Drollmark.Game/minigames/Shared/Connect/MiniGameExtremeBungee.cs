namespace MZ.Minigame;

/// <summary>Connect every one of a difficulty-scaled share of the template's connectors before the time runs out.</summary>
public class MiniGameExtremeBungee : MiniGame
{
    public TouchCamera touchCamera = null!;

    /// <summary>All that the template places; after set-up, only those kept.</summary>
    public List<DragConnector> dragConnectors = [];
    public int minConnectors = 2;
    public int maxConnectors = 4;

    /// <summary>Shown from the start of play.</summary>
    public SceneObject? connectionAnim;

    private int numConnectors;

    public override bool TimeUpWasGameWon() => false;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (dragConnectors.TrueForAll(connector => connector.IsComplete()))
            GameSucceeded();
    }

    public void RemoveUnusedDragConnectors()
    {
        foreach (var unused in dragConnectors.Skip(numConnectors))
            unused.Owner.Destroy();
        dragConnectors.RemoveRange(numConnectors, dragConnectors.Count - numConnectors);
    }

    public void SwitchToAnim(SceneObject? animToShow) => connectionAnim?.SetActive(connectionAnim == animToShow);

    protected override void InitGame()
    {
        var difficulty = GameStateManager.Instance.Difficulty;
        numConnectors = Math.Min(minConnectors + (int)MathF.Floor(difficulty / minConnectors), Math.Min(maxConnectors, dragConnectors.Count));
        dragConnectors.RandomizeList();
        RemoveUnusedDragConnectors();
    }

    protected override void StartGame()
    {
        base.StartGame();

        // The order again, now that what it asks for can be done.
        HideTitle(immediate: true);
        ShowTitle();
        SwitchToAnim(connectionAnim);
    }
}
