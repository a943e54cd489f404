namespace Drollmark.Engine;

/// <summary>Everything outside the game. The window hands in the real things; tests hand in their own.</summary>
public sealed record AppHost
{
    /// <summary>Where saves and logs live. With none, preferences are kept in memory only.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public RuntimePlatform Platform { get; init; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS : RuntimePlatform.Linux;

    /// <summary>The player's own language, as a two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The player's own country, as a two-letter code, or empty when the system does not say.</summary>
    /// <remarks>Read before the switch to the invariant culture, after which every system reads as "IV".</remarks>
    public string SystemRegion { get; init; } = "";

    /// <summary>Receives every log line, possibly from a background thread.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>What the sound device pulls from. With none the game is silent and makes no samples.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Opens a link that has passed <see cref="LinkPolicy"/>.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>Sends a request to the web. Unless one is handed in, there is no web.</summary>
    public WebSend Web { get; init; } = NoWeb.Send;

    /// <summary>Services that the host starts, by name, the first time the game asks for them; the host stops them with the game.</summary>
    public IReadOnlyDictionary<string, Func<CancellationToken, Task<LocalService>>> LocalServices { get; init; } =
        new Dictionary<string, Func<CancellationToken, Task<LocalService>>>();

    /// <summary>Text resources, by path, that take the place of the shipped files.</summary>
    public IReadOnlyDictionary<string, string> TextOverrides { get; init; } = new Dictionary<string, string>();
}
