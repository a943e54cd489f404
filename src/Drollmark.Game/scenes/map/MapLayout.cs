namespace Drollmark.Game;

/// <summary>Where everything stands on the table, in the pixels of board.svg. The track is laid from these numbers.</summary>
internal static class MapLayout
{
    /// <summary>All that the camera may show.</summary>
    public static readonly Rect Table = Rect.Between(At(-40, 2200), At(3340, -40));

    /// <summary>
    /// The middle of a new player's first view: the northern stations whole, and the southern signs just out of sight rather than under
    /// the buttons along the bottom.
    /// </summary>
    public static readonly Vector2 FirstView = At(1400, 565);

    public static readonly Place
        Winter = new(640, 600, Station: StationType.Winter),
        Extreme = new(1260, 520, Station: StationType.Extreme),
        Medieval = new(2060, 540, Station: StationType.Medieval),
        Space = new(2680, 620, Station: StationType.Space),
        Outdoors = new(710, 1150, Station: StationType.Outdoors),
        Booth = new(1510, 1140, Station: StationType.VonkestOfTheVonk),
        School = new(2440, 1160, Station: StationType.School),
        Water = new(720, 1700, Station: StationType.Water),
        Rio = new(1570, 1720, Station: StationType.Rio),
        Track = new(2400, 1720, Station: StationType.Track);

    public static readonly Place
        CastleCrossing = new(2380, 580, -14, IsCrossing: true),
        VillageCrossing = new(1830, 820, -35, IsCrossing: true),
        ForestCrossing = new(280, 810, 90, IsCrossing: true),
        LakeCrossing = new(1120, 1420, 90, IsCrossing: true),
        BeachCrossing = new(1990, 1670, IsCrossing: true),
        FarmCrossing = new(3030, 1450, 90, IsCrossing: true);

    // Every junction is a triangle, so that a train can take it from any side without turning on the spot.
    private static readonly Junction
        North = new(new(1530, 520), new(1790, 520), new(1660, 650, 90)),
        West = new(new(280, 990, 90), new(280, 1250, 90), new(410, 1120)),
        MidWest = new(new(980, 1130), new(1240, 1130), new(1110, 1260, 90)),
        MidEast = new(new(1840, 1130), new(2100, 1130), new(1970, 1000, 90)),
        East = new(new(3030, 980, 90), new(3030, 1240, 90), new(2900, 1110)),
        South = new(new(1000, 1700), new(1260, 1700), new(1130, 1570, 90));

    /// <summary>Runs of track, each through its places in order. A station needs a train's length to itself on either side.</summary>
    public static readonly Place[][] Lines =
    [
        [West.A, ForestCrossing, Winter, Extreme, North.A],
        [North.B, Medieval, CastleCrossing, Space, East.A],
        [North.C, VillageCrossing, MidEast.C],
        [West.C, Outdoors, MidWest.A],
        [MidWest.B, Booth, MidEast.A],
        [MidEast.B, School, East.C],
        [MidWest.C, LakeCrossing, South.C],
        [West.B, Water, South.A],
        [South.B, Rio, BeachCrossing, Track, new(2740, 1740), FarmCrossing, East.B],
        .. new[] { North, West, MidWest, MidEast, East, South }
            .Select(junction => new[] { junction.A, junction.B, junction.C, junction.A }),
    ];

    /// <summary>The world point of a pixel of the board.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, -y) / Sprite.StandardPixelsPerUnit;

    /// <summary>The sorting order of whatever stands at a world height: the nearer the table's front edge, the later.</summary>
    public static int OrderAt(float y) => (int)(-y * Sprite.StandardPixelsPerUnit);

    /// <summary>A node of the railway, and the line in degrees along which the track runs through it.</summary>
    public sealed record Place(float X, float Y, float Axis = 0, StationType Station = StationType.Unknown, bool IsCrossing = false)
    {
        public Vector2 Position => At(X, Y);
    }

    private sealed record Junction(Place A, Place B, Place C);
}
