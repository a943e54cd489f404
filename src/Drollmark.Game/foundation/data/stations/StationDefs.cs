/*
 * Loads the stations keyed by the first cell's enum value; a later row for the same station
 * replaces the earlier one.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The stations.</summary>
public sealed class StationDefs : BaseDefs
{
    public readonly Dictionary<StationType, StationDef> defs = [];

    internal void Init()
    {
        Init("station");
        Parse("Defs/Stations", row => defs[row.Enum<StationType>(0)] = new StationDef(row));
    }
}
