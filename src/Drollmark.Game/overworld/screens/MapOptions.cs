using System.Text.Json;

namespace Drollmark.Game.Overworld;

/// <summary>The build's settings for the map's screens. A button whose link is empty is not shown.</summary>
public sealed record MapOptions
{
    public const string kResourcePath = "Settings/Map";

    private static readonly AppStatic<MapOptions> loaded = new(() =>
        JsonSerializer.Deserialize<MapOptions>(Resources.LoadText(kResourcePath) ?? "{}", JsonSerializerOptions.Web) ?? new());

    public static MapOptions Current => loaded.Value;

    /// <summary>The year in whose December the advent calendar runs.</summary>
    public int AdventYear { get; init; }

    public string VideosLink { get; init; } = "";

    public string MallLink { get; init; } = "";

    /// <summary>The store pages of the series' titles, in order of release.</summary>
    public string[] TitleLinks { get; init; } = [];

    /// <summary>Titles count from 1; an unknown one has an empty link.</summary>
    public string LinkOfTitle(int title) => TitleLinks.ElementAtOrDefault(title - 1) ?? "";
}
