namespace MZ.Minigame;

/// <summary>
/// What the row runners share about what comes at them: sets on a timer, each obstacle of a set in a row of its own, and the clearing of
/// what has gone by.
/// </summary>
public sealed class ObstacleRows
{
    private readonly List<int> freeRows = [];

    /// <summary>Counts down to the next set; true when one is due, until the spawning stops.</summary>
    public static bool SetIsDue(ref float timeTillSpawn, float interval, float stopSpawningTime)
    {
        timeTillSpawn -= Time.Delta;
        if (timeTillSpawn > 0 || Time.Fixed >= stopSpawningTime)
            return false;
        timeTillSpawn += interval;
        return true;
    }

    /// <summary>Destroys what has passed a line on the left; what is left is handed to <paramref name="kept"/>.</summary>
    public static void Clear(SceneObject root, float killX, Action<SceneObject>? kept = null)
    {
        var things = root.Children;
        for (var i = things.Count - 1; i >= 0; i--)
        {
            if (things[i].Position.X < killX)
                things[i].Destroy();
            else
                kept?.Invoke(things[i]);
        }
    }

    /// <summary>Places a set, no two in one row: <paramref name="count"/> is at most the number of rows.</summary>
    public void Place(int rows, int count, Action<int> place)
    {
        freeRows.Clear();
        for (var row = 0; row < rows; row++)
            freeRows.Add(row);
        for (var n = Math.Min(count, rows); n > 0; n--)
            place(freeRows.RemoveRandomInList());
    }
}
