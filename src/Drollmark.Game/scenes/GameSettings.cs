namespace Drollmark.Game;

/// <summary>The shipped settings assets.</summary>
public static class GameSettings
{
    /// <summary>What a tournament round plays: a fixed set across the themes, so that every player of a tournament meets the same games.</summary>
    public static readonly string[] TournamentEvents =
    [
        "Space/Space_CowAbduction", "Extreme/Extreme_Anvil", "Medieval/Medieval_Potion", "Outdoors/Outdoors_Marshmallow", "Rio/Rio_Samba",
        "School/School_Sneeze", "Track/Track_Hammer", "Water/Water_Piranha", "Winter/Winter_Curling", "Space/Space_Tea",
    ];

    [Resource(GameGlobals.kResourcePath)]
    private static GameGlobals Globals() => new() { tournamentEvents = [.. TournamentEvents] };
}
