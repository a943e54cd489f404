namespace Drollmark.Game.Foundation;

/// <summary>The scenes that the rules ask for by name.</summary>
public static class SceneNames
{
    public const string Intro = "Intro";
    public const string Game = "Game";
    public const string Shop = "Shop";
    public const string Overworld = "Overworld";
    public const string Loading = "Loading";
    public const string Pledging = "Pledging";
}
