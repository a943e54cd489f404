/*
 * Spawns bugs of random kinds at random spots in the yeti's fur and wins the round once all of
 * them are flicked. InitGame makes each bug and hands it this game, and the bug calls BugPulled
 * when it is flicked during play. A bug must mark itself as flicked before that call, or the last
 * one would not count.
 */
namespace MZ.Minigame;

/// <summary>Bugs have settled in a yeti's fur; each must be flicked off before the time is up.</summary>
public sealed class MinigameWinterYeti : MiniGame
{
    public required Template[] bugPrefabs;
    public SceneObject spawnParent = null!;
    public required BugRegionInfo[] bugRegions;
    public ScaledFloat bugsToSpawn = new(4, 10, 13);

    /// <summary>Spin of a flicked bug, in degrees a second.</summary>
    public float bugFlickedRotateSpeedMin = 180;
    public float bugFlickedRotateSpeedMax = 360;
    public WinterYetiBug[] bugs = [];

    /// <summary>
    /// A flicked bug stops counting at once, while it is still flying or shrinking.
    /// </summary>
    public int BugsLeft => Array.FindAll(bugs, bug => !bug.Flicked).Length;

    public void BugPulled(WinterYetiBug bug)
    {
        if (state == MinigameStates.InPlay && Array.TrueForAll(bugs, each => each.Flicked))
            GameSucceeded();
    }

    public Vector3 GetFlickedBugRotation() => new(0, 0, Rng.Range(bugFlickedRotateSpeedMin, bugFlickedRotateSpeedMax));

    protected override void InitGame()
    {
        ScaleToDifficulty(bugsToSpawn);
        List<WinterYetiBug> spawned = [];
        while (spawned.Count < bugsToSpawn.CurrentVal)
        {
            var made = bugPrefabs[Rng.Range(0, bugPrefabs.Length)].Spawn(spawnParent);
            var bug = made.Get<WinterYetiBug>()
                ?? throw new InvalidOperationException($"Could not find WinterYetiBug component attached to '{made.Name}'");
            var region = bugRegions[Rng.Range(0, bugRegions.Length)];
            // Across and up are drawn separately, so any pairing within a region can come up, and
            // bugs may share a spot.
            bug.Init(this, spawnParent, region.xPositions[Rng.Range(0, region.xPositions.Length)], region.yPositions[Rng.Range(0, region.yPositions.Length)]);
            spawned.Add(bug);
            made.SortingOrder = spawned.Count;
        }

        bugs = [.. spawned];
    }
}
