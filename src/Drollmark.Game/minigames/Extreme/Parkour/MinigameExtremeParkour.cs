/*
 * Draws up a random course, spawns it and judges the run. InitGame scales the track settings,
 * CreateMapData fills the column list and PlaceMap turns each entry into a piece chosen by its
 * neighbours. That list is the shared state: GetGameTime takes the length of the round from its
 * last entry and the character's speed, so it needs a filled list and a scaled speed. During play
 * only the runner's height is checked here; the character moves itself.
 */
namespace MZ.Minigame;

/// <summary>
/// A side-scrolling run over columns of platforms with animal traps between them. The runner runs by itself and a tap jumps; falling
/// into a trap fails, and lasting to the end of the time wins.
/// </summary>
public sealed class MinigameExtremeParkour : MiniGame
{
    /// <summary>Columns from one trap to the next at the least, whatever the scene asks: with none, every column would be a trap.</summary>
    public const int kFewestColumnsBetweenTraps = 1;

    /// <summary>
    /// Seconds taken off the round, so that it ends before the runner leaves the last roof.
    /// </summary>
    private const float kTimeShort = 0.6f;

    public SceneObject gameplayContainer = null!;
    public ParkourCharacter character = null!;
    /// <summary>
    /// Compared with the runner's origin, not its feet.
    /// </summary>
    public float killY = -1;
    public required Template platformLeft;
    public required Template platformMiddle;
    public required Template platformRight;
    public required Template platformSingle;
    public List<Template> animalTraps = [];
    public required ScaledFloat trackLengthColumns;
    public required ScaledFloat minNumColumnsBetweenTraps;
    public required ScaledFloat maxNumColumnsBetweenTraps;
    public float columnWidth;
    /// <summary>
    /// Distance from a trap's x to the platform after it; the step onto a trap still uses
    /// columnWidth.
    /// </summary>
    public float trapColumnWidth;
    public float minGroundHeight;
    public float maxGroundHeight;
    /// <summary>
    /// Must hold at least one entry before GetGameTime is called.
    /// </summary>
    public List<ParkourMapData> parkourMapData = [];

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    /// <summary>
    /// With 14 columns of width 4, three traps and a step of 4.5 after each, the last x is 10 * 4 +
    /// 3 * 4.5 = 53.5. At speed 9 that gives 57.5 / 9 - 0.6, about 5.8 seconds.
    /// </summary>
    public override float GetGameTime() => ((parkourMapData[^1].XValue + columnWidth) / character.speed.CurrentVal) - kTimeShort;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (character.Owner.XY.Y < killY)
            GameFailed();
    }

    public override void GameFailed()
    {
        // Only failing clears the delay; a win keeps the one the scene set.
        PostGameTime = 0;
        base.GameFailed();
    }

    public float GetTrackUnitLength() => columnWidth;

    /// <summary>
    /// A column outside the list, such as -1, gives false and null. PlaceMap relies on this to
    /// recognise both ends of the course.
    /// </summary>
    public bool GetParkourMapData(int column, out ParkourMapData? data)
    {
        data = column >= 0 && column < parkourMapData.Count ? parkourMapData[column] : null;
        return data is not null;
    }

    public void CreateMapData()
    {
        parkourMapData = [];
        var columns = (int)trackLengthColumns.CurrentVal;
        var fewest = Math.Max((int)minNumColumnsBetweenTraps.CurrentVal, kFewestColumnsBetweenTraps);
        // Keeps the range from being empty: a minimum and maximum of 2 become 2 and 3.
        var most = Math.Max((int)maxNumColumnsBetweenTraps.CurrentVal, fewest + 1);
        var first = new ParkourMapData(ParkourBlockTypes.Platform, Rng.Range(minGroundHeight, maxGroundHeight), 0);
        parkourMapData.Add(first);
        // Added to the runner's height, not set, so it keeps its distance above the first roof. A
        // second call would raise it again.
        character.Owner.XY += new Vector2(0, first.YValue);
        int? nextTrap = null;
        for (var column = 1; column < columns; column++)
        {
            var previous = parkourMapData[^1];
            // Drawn once and kept until that column is reached. After a trap at 4, column 5 draws
            // again: a gap of 3 gives 8, with platforms at 5, 6 and 7.
            nextTrap ??= column + Rng.Range(fewest, most);
            if (column == nextTrap)
            {
                // A trap keeps the height before it, and a new height is drawn only for the
                // platform after it, so each stretch between traps is level.
                parkourMapData.Add(new ParkourMapData(ParkourBlockTypes.AnimalTrap, previous.YValue, previous.XValue + columnWidth));
                nextTrap = null;
            }
            else if (previous.BlockType == ParkourBlockTypes.AnimalTrap)
                parkourMapData.Add(new ParkourMapData(ParkourBlockTypes.Platform, Rng.Range(minGroundHeight, maxGroundHeight), previous.XValue + trapColumnWidth));
            else
                parkourMapData.Add(new ParkourMapData(ParkourBlockTypes.Platform, previous.YValue, previous.XValue + columnWidth));
        }
    }

    public void PlaceMap()
    {
        for (var column = 0; column < parkourMapData.Count; column++)
        {
            var data = parkourMapData[column];
            var before = GetParkourMapData(column - 1, out var left) ? left!.BlockType : (ParkourBlockTypes?)null;
            var after = GetParkourMapData(column + 1, out var right) ? right!.BlockType : (ParkourBlockTypes?)null;
            // A trap in the last column spawns nothing, as it has no platform beyond it.
            var piece = data.BlockType == ParkourBlockTypes.AnimalTrap
                ? (before is null || after is null ? null : animalTraps.GetRandomInList())
                : PlatformFor(column, before, after);
            piece?.Spawn(gameplayContainer, new Vector3(data.XValue, data.YValue, 0));
        }
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(trackLengthColumns, minNumColumnsBetweenTraps, maxNumColumnsBetweenTraps);
        CreateMapData();
        PlaceMap();
    }

    /// <summary>
    /// Picks the piece whose edges face the gaps: a trap before and a platform after gives
    /// platformLeft.
    /// </summary>
    private Template PlatformFor(int column, ParkourBlockTypes? before, ParkourBlockTypes? after)
    {
        const ParkourBlockTypes trap = ParkourBlockTypes.AnimalTrap;
        // The first column never gets a left edge, so the roof seems to come from off screen.
        if (column == 0)
            return after == trap ? platformRight : platformMiddle;
        if (after is null)
            return before == trap ? platformSingle : platformRight;
        return (before == trap, after == trap) switch
        {
            (false, false) => platformMiddle,
            (false, true) => platformRight,
            (true, false) => platformLeft,
            _ => platformSingle,
        };
    }
}

public enum ParkourBlockTypes
{
    Platform,
    AnimalTrap,
}

/// <summary>One column of the course: what it is, the height of its ground and its x.</summary>
public sealed record ParkourMapData(ParkourBlockTypes BlockType, float YValue, float XValue);
