using System.Globalization;

namespace Drollmark.Desktop;

/// <summary>The player's country as the system's settings give it.</summary>
public static class SystemRegion
{
    /// <summary>Two upper-case letters, or empty when the system names none.</summary>
    /// <remarks>Read it before switching to the invariant culture: after that every system is "IV".</remarks>
    public static string Read()
    {
        try
        {
            return Of(RegionInfo.CurrentRegion.TwoLetterISORegionName);
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    public static string Of(string code) => code.Length == 2 && code.All(char.IsAsciiLetter) && code != "IV" ? code.ToUpperInvariant() : "";
}
