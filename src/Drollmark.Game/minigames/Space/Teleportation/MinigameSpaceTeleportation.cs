/*
 * Switches off random connectors at the start until a number set by the difficulty is left, then
 * wins in the first update that finds those complete. The removed ones also leave their lists, so
 * the victory check does not wait for them.
 */
namespace MZ.Minigame;

/// <summary>Connect every kept connector of two groups before the time runs out; the harder, the more are kept.</summary>
public sealed class MinigameSpaceTeleportation : MiniGame
{
    private const int kFewestKept = 2;
    private const int kMostKept = 4;

    public List<DragConnector> dragConnectors1 = [];
    public List<DragConnector> dragConnectors2 = [];

    public override bool TimeUpWasGameWon() => false;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        CheckVictory();
    }

    public void CheckVictory()
    {
        if (dragConnectors1.TrueForAll(IsDone) && dragConnectors2.TrueForAll(IsDone))
            GameSucceeded();
    }

    protected override void InitGame()
    {
        // Counts both groups together: difficulty 0 keeps 2, 3 keeps 1 + 2 = 3, and 4 or more
        // keeps 4.
        var keep = (int)MathF.Min(MathF.Floor(GameStateManager.Instance.Difficulty * 0.5f) + kFewestKept, kMostKept);
        for (var removals = dragConnectors1.Count + dragConnectors2.Count - keep; removals > 0; removals--)
        {
            var group = ExtensionMethods.RandomBool() ? dragConnectors2 : dragConnectors1;
            // A group down to its last connector is spared, so both stay in use.
            if (group.Count < 2)
                group = group == dragConnectors1 ? dragConnectors2 : dragConnectors1;
            group.RemoveRandomInList()!.Owner.SetActive(false);
        }
    }

    private static bool IsDone(DragConnector connector) => connector.IsComplete();
}
