/*
 * Turns the country code that the system reports into one of a fixed list of regions. GetRegion
 * passes the code through the "Region" preference and compares it with the enum names. Only a
 * match is cached, so an unlisted country stays Unknown and is looked up again on the next call.
 */
namespace Drollmark.Game.Services;

/// <summary>The player's country, for the attributes of tournament requests.</summary>
public static class RegionDetect
{
    private static readonly AppStatic<Regions> Region = new(() => Regions.Unknown);

    public enum Regions
    {
        Unknown, US, CA, AU, GB, BE, NZ, ES, MX, HK, CN, TW, TH, JP, BR, FR, DE, NL, IT, RU, CH, AR, BO, CL, CO, PA, PR, UY, VE, PE,

        /// <summary>No region: the end of the list.</summary>
        Count,
    }

    public static Regions currentRegion
    {
        get => Region.Value;
        set => Region.Value = value;
    }

    public static Regions GetRegion()
    {
        if (currentRegion != Regions.Unknown)
            return currentRegion;
        GetAndroidRegion();
        var code = Prefs.GetString("Region").ToUpperInvariant();
        // The member names are the codes compared: "ca" is raised to "CA" and matches. A new
        // region must stand between US and Count to be found.
        for (var region = Regions.US; region < Regions.Count; region++)
        {
            if (region.ToString() == code)
            {
                currentRegion = region;
                break;
            }
        }

        Prefs.SetString("Reg", code);
        return currentRegion;
    }

    /// <summary>Stores the country that the system reports.</summary>
    public static void GetAndroidRegion() => Prefs.SetString("Region", App.Current.Host.SystemRegion);
}
