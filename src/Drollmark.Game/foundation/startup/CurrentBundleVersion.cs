namespace Drollmark.Game.Foundation;

/// <summary>The release that this build is.</summary>
public static class CurrentBundleVersion
{
    public const string Version = "5.1.13";
    public const string BuildDate = "2023-12-12";
}
