namespace MZ.Minigame;

/// <summary>One region of a grid of spots where bugs may sit: every x with every y, in the spawn parent's space.</summary>
public sealed record BugRegionInfo(float[] xPositions, float[] yPositions)
{
    public int SpotCount => xPositions.Length * yPositions.Length;

    /// <summary>
    /// Spots none of which is drawn twice, no more of them than there are. Each is as likely as a random region, then a random x and a
    /// random y of it, drawn again until a new spot comes up, would make it; but the choice is made among the free spots alone, so that
    /// it ends however full the grid is.
    /// </summary>
    public static List<Vector2> DrawDistinctSpots(BugRegionInfo[] regions, int count)
    {
        List<(Vector2 Spot, float Weight)> free = [];
        foreach (var region in regions)
        {
            foreach (var x in region.xPositions)
            {
                foreach (var y in region.yPositions)
                    free.Add((new Vector2(x, y), 1f / (regions.Length * region.SpotCount)));
            }
        }

        List<Vector2> drawn = [];
        while (drawn.Count < count && free.Count > 0)
        {
            var pick = Rng.Value * free.Sum(each => each.Weight);
            var index = 0;
            for (; index < free.Count - 1 && pick > free[index].Weight; index++)
                pick -= free[index].Weight;
            drawn.Add(free[index].Spot);
            free.RemoveAt(index);
        }

        return drawn;
    }
}
