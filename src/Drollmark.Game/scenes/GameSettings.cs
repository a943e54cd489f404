namespace Drollmark.Game;

/// <summary>The shipped settings assets.</summary>
public static class GameSettings
{
    [Resource(GameGlobals.kResourcePath)]
    private static GameGlobals Globals() => new() { tournamentEvents = [] };
}
