/*
 * Passes the kids mode setting, read once per round, to the stations in allStations when the map
 * is enabled and after OverworldStation.ResetAllShields; a station left out of that array is not
 * refreshed.
 */
namespace Drollmark.Game.Overworld;

/// <summary>Keeps the shields of all stations up to date.</summary>
public sealed class RailNetworkManager : Component
{
    public OverworldStation[] allStations = [];

    public static RailNetworkManager? Instance => Singleton<RailNetworkManager>.Instance;

    public void RefreshAllStationsShields()
    {
        var kidsMode = SaveState.GetBool(SaveState.kIsKidsMode);
        foreach (var station in allStations)
            station.RefreshShield(kidsMode);
    }

    protected override void OnCreate() => SceneSingleton.Claim(this, "Singleton instance already created");

    protected override void OnEnable() => RefreshAllStationsShields();
}
