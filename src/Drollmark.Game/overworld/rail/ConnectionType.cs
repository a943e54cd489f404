/*
 * Tells whether a track is taken from one end or both.
 */
namespace Drollmark.Game.Overworld;

public enum ConnectionType
{
    OneWay,
    TwoWay,
}
