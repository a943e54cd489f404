/*
 * Spawns bugs on distinct spots when the game is set up, and wins once all of them are popped.
 * InitGame gives a bug its place and this game as parent. During play a squashed bug calls
 * BugPulled, which looks through the bugs array.
 */
namespace MZ.Minigame;

/// <summary>Bugs have got at the food; each one must be squashed before the time is up.</summary>
public sealed class MinigameInsectoidMash : MiniGame
{
    public required Template[] bugPrefabs;
    public SceneObject spawnParent = null!;
    public required BugRegionInfo[] bugRegions;
    public ScaledFloat bugsToSpawn = new(4, 10, 13);
    public InsectoidMashBug[] bugs = [];

    public int BugsLeft => Array.FindAll(bugs, bug => !bug.Popped).Length;

    public void BugPulled(InsectoidMashBug bug)
    {
        // The bug sets Popped before it calls here, so the last one squashed is already counted.
        if (state == MinigameStates.InPlay && Array.TrueForAll(bugs, each => each.Popped))
            GameSucceeded();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(bugsToSpawn);
        var spots = bugRegions.Sum(region => region.SpotCount);
        // Spots are not shared, so their number caps the count. A fraction rounds up: 4.2 gives 5
        // bugs.
        var count = (int)MathF.Ceiling(Math.Min(bugsToSpawn.CurrentVal, spots));
        List<InsectoidMashBug> spawned = [];
        foreach (var spot in BugRegionInfo.DrawDistinctSpots(bugRegions, count))
        {
            var made = bugPrefabs[Rng.Range(0, bugPrefabs.Length)].Spawn(spawnParent);
            if (made.Get<InsectoidMashBug>() is not { } bug)
            {
                Log.Error($"Could not find InsectoidMashBug component attached to '{made.Name}'");
                break;
            }

            bug.Init(this, spawnParent, spot.X, spot.Y);
            spawned.Add(bug);
            made.SortingOrder = spawned.Count;
        }

        bugs = [.. spawned];
    }
}
