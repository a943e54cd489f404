/*
 * Fills the queue of load items that a round works through. SetMinigameSet picks a set, orders it
 * and wraps the first definitions in items; TryLoadNextMinigameAsync starts loading the head;
 * AdvanceQueue drops the head and, once the queue is empty, refills it from the current set.
 * BuildDefaultMinigameSet chooses a set by round type.
 */
namespace MZ.Minigame;

// Which minigames a round may play, and in what order.
public sealed partial class MinigameManager
{
    public const int kNumQueuedGames = 7;
    private const string kEmptyQueueMessage = "No minigames found in queue!";

    private readonly List<MinigameLoadItem> minigamesQueue = [];
    private MinigameSet defaultMinigameSet = new();

    public MinigameSet? currentMinigameSet { get; private set; }

    /// <summary>Every minigame, theme by theme.</summary>
    public static MinigameSet GetAllMiniGameSet() =>
        new(Enumerable.Range(0, (int)MinigameType.Count).SelectMany(type => Defs.minigames.GetMinigames((MinigameType)type)));

    /// <summary>Replaces the round's set and refills the queue from it. Null or empty means the round's default set.</summary>
    public void SetMinigameSet(MinigameSet? set)
    {
        currentMinigameSet = set is { minigames.Count: > 0 } ? set : defaultMinigameSet;
        // A copy, so the shuffle leaves the set's own list in its order.
        List<MinigameDef> order = [.. currentMinigameSet.minigames];
        if (currentMinigameSet.order == MinigameOrder.WeightedRandom)
            Helpers.WeightedShuffle(order, def => def.weight);

        minigamesQueue.Clear();
        // A set of 3 gives 3 items, and a larger one is cut off at kNumQueuedGames. The items are
        // new at each refill, so their templates are requested afresh.
        minigamesQueue.AddRange(order.Take(kNumQueuedGames).Select(def => new MinigameLoadItem(def, logger)));
        if (minigamesQueue.Count == 0)
            logger.LogError(kEmptyQueueMessage);
    }

    /// <summary>
    /// Leaves currentMinigameSet alone, so AdvanceQueue can still refill from it.
    /// </summary>
    public void ClearMinigameQueue() => minigamesQueue.Clear();

    /// <summary>Starts loading the head of the queue; false when there is none.</summary>
    public bool TryLoadNextMinigameAsync()
    {
        // Can be called repeatedly, because LoadPrefab does nothing for an item that is loaded or
        // already loading. The result tells only that there is a head, not that it is ready.
        minigamesQueue.FirstOrDefault()?.LoadPrefab(async: true);
        return minigamesQueue.Count > 0;
    }

    /// <summary>
    /// OfType drops nulls, so an id that resolves to nothing is left out of the set.
    /// </summary>
    private static MinigameSet SetOfIds(params IEnumerable<string> ids) =>
        new(Helpers.ResolveIds([.. ids], Defs.minigames.Get, id => $"There is no minigame '{id}' to play").OfType<MinigameDef>());

    private MinigameSet BuildDefaultMinigameSet()
    {
        // This and the tournament list are checked for each round type, so a missing one throws
        // even in a round that does not use it.
        GameGlobals globals = GameStateManager.Instance.GameGlobals
            ?? throw new NullReferenceException("GameStateManager.Instance.GameGlobals is null");
        List<string> tournamentEvents = globals.tournamentEvents
            ?? throw new NullReferenceException("GameStateManager.Instance.GameGlobals.tournamentEvents is null");

        return roundType switch
        {
            RoundType.Debug => SetOfIds(globals.debugGameId),
            RoundType.Tournament => SetOfIds(tournamentEvents),
            RoundType.QuickPlay or RoundType.VonkestOfTheVonk => GetAllMiniGameSet(),
            _ => new MinigameSet(Defs.minigames.GetMinigames(minigameType)),
        };
    }

    private void AdvanceQueue()
    {
        if (minigamesQueue.Count > 0)
            minigamesQueue.RemoveAt(0);
        // A round of a single minigame is left with an empty queue once its game is dropped.
        // Without roundParams the round counts as a longer one and the queue is refilled.
        if (minigamesQueue.Count == 0 && roundParams is not { singleMinigameRound: true })
            SetMinigameSet(currentMinigameSet);
    }
}
