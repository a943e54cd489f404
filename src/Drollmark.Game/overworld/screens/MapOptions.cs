namespace Drollmark.Game.Overworld;

/// <summary>The build's settings for the map's screens. Any of the links may be empty.</summary>
public static class MapOptions
{
    public const string FileName = "map-settings";

    private static readonly AppStatic<SettingsFile> Values = new(() => SettingsFile.Load(FileName));

    /// <summary>The year in whose December the advent calendar runs.</summary>
    public static int AdventYear => Values.Value.Get("adventYear", 0);

    public static string VideosLink => Values.Value.Get("videosLink", "");

    public static string MallLink => Values.Value.Get("mallLink", "");

    /// <summary>The store page of a title of the series, counted from 1.</summary>
    public static string LinkOfTitle(int title) => Values.Value.Get($"titleLink.{title}", "");
}
